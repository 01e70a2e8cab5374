namespace Vantrel.Content;

/// <summary>The kit's texts and read-outs. Letters are white in an ink outline, and shrink rather than spill.</summary>
public static class Labels
{
    public const float SmallText = 28;
    public const float BodyText = 36;
    public const float LargeText = 46;
    public const float TitleText = 58;

    private const float LeastSize = 22;
    private const float LineRoom = 1.3f;

    /// <summary>One line, centred, 400 wide until it is given another size.</summary>
    public static SceneObject Label(string name, string text = "", float size = BodyText) =>
        Text(name, new TextWidget(), text, size);

    /// <summary>Lines that wrap; give it a size.</summary>
    public static SceneObject Paragraph(string name, string text = "", float size = BodyText) =>
        Text(name, new TextWidget { Wraps = true }, text, size);

    /// <summary>A label with inline sprites, by their numbers in the text.</summary>
    public static SceneObject RichLabel(
        string name, string text = "", float size = BodyText, params (int Index, string Sprite)[] sprites)
    {
        var byIndex = sprites.ToDictionary(entry => entry.Index, entry => Sprite.Named(entry.Sprite));
        return Text(name, new RichText { Sprites = byIndex }, text, size);
    }

    /// <summary>An icon with its amount to the right of it.</summary>
    public static SceneObject Amount(string name, string icon, string label, string text = "0", float size = BodyText) =>
        Widget(name,
            Icon(icon, size * 1.5f).Left(size * 0.75f),
            Label(label, text, size).AlignedLeft().Fill(size * 1.75f, 0, 0, 0)).Size(size * 6, size * 1.6f);

    /// <summary>A dark pill with an icon over its left end and an amount inside: 280 × 68.</summary>
    /// <param name="roomRight">What to keep free at the right end, for a button.</param>
    public static SceneObject Counter(string name, string icon, string label, float roomRight = 24) =>
        Surface(name, "ui/frames/pill",
            Icon(icon, 80).Left(26),
            Label(label, "0").AlignedRight().Fill(74, 0, roomRight, 0)).Size(280, 68);

    /// <summary>A dark track, 420 × 60, whose child <paramref name="fill"/> shows its fill amount.</summary>
    public static SceneObject Bar(string name, Color color, string fill = "Fill", params IEnumerable<SceneItem> items) =>
        Surface(name, "ui/frames/pill", Surface(fill, "ui/frames/fill").Tinted(color).Fill(7)).Size(420, 60).With(items);

    /// <summary>A bar that is set through its slider's value.</summary>
    public static SceneObject Slider(string name, Color color, params IEnumerable<SceneItem> items)
    {
        var bar = Bar(name, color, items: items);
        return bar.With(new SliderWidget { Fill = bar.Node.GetChild(0).Require<ImageWidget>() });
    }

    /// <summary>A red disc with a count, for the corner of a button.</summary>
    public static SceneObject Badge(string name, string label, string text = "0") =>
        Picture(name, "ui/frames/disc", Label(label, text, 30).Fill(4)).Tinted(Palette.Red).Size(56).TopRight(10, 10);

    extension(SceneObject label)
    {
        public SceneObject AlignedLeft() => label.Set<TextWidget>(text => text.Align = TextAlign.Left);

        public SceneObject AlignedRight() => label.Set<TextWidget>(text => text.Align = TextAlign.Right);

        /// <summary>Changes its width only.</summary>
        public SceneObject Wide(float width) => label.Size(width, label.Ui.SizeDelta.Y);
    }

    private static SceneObject Text(string name, TextWidget label, string text, float size)
    {
        (label.Text, label.Size, label.MinSize, label.Outline) = (text, size, MathF.Min(size, LeastSize), Palette.Ink);
        return Widget(name, label).Size(400, size * LineRoom);
    }
}
