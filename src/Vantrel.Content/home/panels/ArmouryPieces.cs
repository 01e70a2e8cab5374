namespace Vantrel.Content;

/// <summary>What the heroes, weapons and fusion pages share: a workbench above a grid of cards.</summary>
internal static class ArmouryPieces
{
    public const float BenchHeight = 810;

    private const float TitleHeight = 130;
    private const float CardGap = 20;

    public static readonly Vector2 CardSize = new(240, 324);

    private static readonly Clip Hop = new Clip("Hop", 0.28f).Scale("", (0, 1), (0.35f, 1.1f), (1, 1));
    private static readonly Clip Flash = new Clip("Flash", 0.8f)
        .Show("Flare").Scale("", 0.4f, 1.1f, 1.3f).Fade("", (0, 0), (0.1f, 1), (0.4f, 1), (1, 0)).Turn("", 0, -40);

    public static SceneObject Workbench(
        string name, string title, BaseSidePanel panel, string cardPath, params IEnumerable<SceneItem> bench)
    {
        var cards = Scrolling(Grid("Content", CardGrid.Columns, CardSize, CardGap), padding: CardGap / 2);

        // The grid is told its full height before all its cards have been dealt.
        var layout = cards.GetComponentInChildren<GridLayout>(includeInactive: true)!;
        (layout.FitsContent, layout.Alignment) = (false, new Vector2(0.5f, 1));
        return Page(name, title, "btnBack", panel,
            Block("Shelf", Palette.Night, Block("Edge", Palette.Ink).AcrossTop(8)).Fill(0, TitleHeight + BenchHeight, 0, 0),
            cards.With(new CardGrid { cardPath = cardPath }).Fill(0, TitleHeight + BenchHeight + 8, 0, 0),
            Widget("TopUpdate", bench).AcrossTop(BenchHeight, TitleHeight));
    }

    /// <summary>A button with a word over a price in gold.</summary>
    public static SceneObject GoldButton(string name, Tone tone, string text) =>
        Button(name, tone,
            Label("UpgradeText", text, 38).AcrossTop(50, 16, 20),
            Widget("UpgradeBack",
                Icon("icons/money/gold", 54).Left(27),
                Label("UpdateRequireCoinText", "0", 44).Fill(58, 0, 0, 0)).Size(230, 56).Bottom(54)).Size(400, 150);

    /// <summary>A line with an icon, what it measures, and the number.</summary>
    public static SceneObject Stat(string name, string icon, string caption, string label, float width, float height) =>
        Well(name,
            Icon($"icons/signs/{icon}", height * 0.64f).Left(height * 0.56f),
            Label("Caption", caption, 30).AlignedLeft().Tinted(Palette.Muted).Fill(height + 4, 0, 130, 0),
            Label(label, "0", height * 0.5f).AlignedRight().Size(150, height).Right(97)).Size(width, height);

    /// <summary>A level on a dark tab, for the corner of a picture.</summary>
    public static SceneObject LevelTab(string label) =>
        Surface("LevelTab", "ui/frames/pill",
            Label("Lv", "Lv", 26).Tinted(Palette.Gold).Wide(36).Left(29, -1),
            Label(label, "1", 30).Fill(46, 0, 12, 0)).Size(112, 50).TopLeft(68, 38);

    /// <summary>Faint rays that turn slowly behind what is on show.</summary>
    public static SceneObject Rays(float size) =>
        Surface("Rays", "home/crates/rays").Tinted(Color.White.WithAlpha(0.14f)).Size(size).Playing(Motions.Wheel);

    /// <summary>Rays that flare up once, when the game plays them.</summary>
    public static SceneObject Burst(float size) =>
        Widget("Burst", new FadeGroup(), OnCue(Flash),
            Widget("Flare", Glow("Light", Palette.Gold, size), Surface("Rays", "home/crates/rays").Additive()).Hidden())
        .Size(size);

    /// <summary>Lets the game make a widget hop.</summary>
    public static SceneObject Hopping(this SceneObject widget) => widget.With(OnCue(Hop));

    private static ClipPlayer OnCue(Clip clip) => new() { Clip = clip, PlaysOnActivate = false, UsesRealTime = true };
}
