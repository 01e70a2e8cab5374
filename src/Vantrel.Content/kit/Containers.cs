namespace Vantrel.Content;

/// <summary>The kit's ways of arranging widgets, and the frames of popups and pages.</summary>
public static class Containers
{
    /// <summary>Its active children side by side, centred.</summary>
    public static SceneObject Row(string name, float gap, params IEnumerable<SceneItem> items) =>
        Widget(name, new StackLayout { Spacing = new Vector2(gap) }).With(items);

    /// <summary>Its active children one below the other, centred.</summary>
    public static SceneObject Column(string name, float gap, params IEnumerable<SceneItem> items) =>
        Widget(name, new StackLayout { IsColumn = true, Spacing = new Vector2(gap) }).With(items);

    /// <summary>Its active children in rows of equal cells, centred.</summary>
    public static SceneObject Grid(string name, int columns, Vector2 cell, float gap, params IEnumerable<SceneItem> items) =>
        Widget(name, new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap) }).With(items);

    /// <summary>
    /// Scrolls a row, a column or a grid, which grows with its children, or any widget that has a height of its own.
    /// </summary>
    /// <param name="sideways">A row always scrolls sideways.</param>
    public static SceneObject Scrolling(
        SceneObject content, string name = "Scroll View", float padding = 16, bool sideways = false)
    {
        sideways |= content.GetComponent<StackLayout>() is { IsColumn: false };
        if (content.GetComponent<Layout>() is { } layout)
        {
            (layout.FitsContent, layout.Padding) = (true, new Vector2(padding));
        }

        var node = content.Ui;
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.SizeDelta) = sideways
            ? (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f), node.SizeDelta with { Y = 0 })
            : (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), node.SizeDelta with { X = 0 });
        return Widget(name, new Mask(),
            new ScrollView { Content = node, Horizontal = sideways, Vertical = !sideways }, content.At(0, 0));
    }

    /// <summary>Dims the screen and takes its touches.</summary>
    public static SceneObject Backdrop(string name) => Block(name, Palette.Dim).Blocking();

    /// <summary>The blue ribbon that heads a popup; its label is "txtTitle".</summary>
    public static SceneObject Ribbon(string title, float width = 680) =>
        Surface("Ribbon", "ui/frames/ribbon", Label("txtTitle", title, TitleText).Fill(70, 0, 70, 26)).Size(width, 128);

    /// <summary>
    /// A popup's frame, which pops in: the top 90 pixels lie under its ribbon. Add a <see cref="Buttons.CloseButton"/>.
    /// </summary>
    public static SceneObject Popup(string name, string title, float width, float height, params IEnumerable<SceneItem> items) =>
        Panel(name, Ribbon(title, MathF.Min(680, width - 170)).Top(10))
            .Size(width, height).Blocking().Playing(Motions.PopIn).With(items);

    /// <summary>
    /// A page that covers its parent and slides in: the top 130 pixels are a band with its title and its back button.
    /// </summary>
    public static SceneObject Page(string name, string title, string back, params IEnumerable<SceneItem> items) =>
        Block(name, Palette.Slate, new FadeGroup(), Vignette("Shade", Palette.Ink.WithAlpha(0.55f)))
            .Blocking().Playing(Motions.SlideIn)
            .With(items)
            .With(Strip("TitleBar",
                Label("txtTitle", title, TitleText).Wide(700),
                IconButton(back, Tone.Navigate, "icons/signs/back", 96).Left(76)).AcrossTop(130));
}
