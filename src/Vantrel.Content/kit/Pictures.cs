namespace Vantrel.Content;

/// <summary>The kit's pictures and surfaces.</summary>
public static class Pictures
{
    /// <summary>A sprite at its own size, never stretched; with no sprite, an empty frame for the game to fill.</summary>
    public static SceneObject Picture(string name, string? sprite = null, params IEnumerable<SceneItem> items)
    {
        var image = new ImageWidget { Sprite = sprite is null ? null : Sprite.Named(sprite), KeepsAspect = true };
        var size = image.Sprite?.Size ?? new Vector2(100);
        return Widget(name, image).Size(size.X, size.Y).With(items);
    }

    /// <summary>A picture fitted into a square.</summary>
    public static SceneObject Icon(string sprite, float size = 72, string name = "Icon") => Picture(name, sprite).Size(size);

    /// <summary>A sprite stretched over the widget.</summary>
    public static SceneObject Surface(string name, string sprite, params IEnumerable<SceneItem> items) =>
        Widget(name, new ImageWidget { Sprite = Sprite.Named(sprite) }).With(items);

    /// <summary>Flat colour.</summary>
    public static SceneObject Block(string name, Color color, params IEnumerable<SceneItem> items) =>
        Widget(name, new ImageWidget { Color = color }).With(items);

    /// <summary>Flat colour with round corners.</summary>
    public static SceneObject Patch(string name, Color color, params IEnumerable<SceneItem> items) =>
        Surface(name, "ui/frames/round", items).Tinted(color);

    /// <summary>A raised slate plate: a card, a row, the body of a popup.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneItem> items) => Surface(name, "ui/frames/panel", items);

    /// <summary>A dark hollow that holds things.</summary>
    public static SceneObject Well(string name, params IEnumerable<SceneItem> items) => Surface(name, "ui/frames/well", items);

    /// <summary>A slate band from edge to edge of the screen, which keeps touches from what lies behind.</summary>
    public static SceneObject Strip(string name, params IEnumerable<SceneItem> items) =>
        Surface(name, "ui/frames/strip", items).With(new TouchArea());

    /// <summary>A round-cornered ink line over the edge of a picture.</summary>
    public static SceneObject Rim() => Surface("Rim", "ui/frames/rim").Fill(-3);

    /// <summary>The bright frame round what is selected.</summary>
    public static SceneObject Highlight(string name) => Surface(name, "ui/frames/highlight").Tinted(Palette.Gold).Fill(-10);

    /// <summary>Soft light, to put behind something precious.</summary>
    public static SceneObject Glow(string name, Color color, float size) =>
        Surface(name, "ui/frames/glow").Tinted(color).Size(size);

    /// <summary>Colour that gathers towards the edges.</summary>
    public static SceneObject Vignette(string name, Color color) => Surface(name, "ui/frames/vignette").Tinted(color);
}
