/*
 * Builds the pieces that frame the home screen, which MenuScene then places along the edges and
 * over the base. The pieces are mostly plain trees, but a tab also carries an animator with two
 * states, open and shut, which it changes between on the triggers isOpen and isClose. The clips
 * find their targets by node name, so the names in Tab and in the clips have to agree.
 */
using static Vantrel.Engine.Condition;

namespace Vantrel.Content;

/// <summary>What frames the home screen: its header, its tab bar, and the two buttons that float over the base.</summary>
internal static class HomeBars
{
    /// <summary>
    /// A third of the canvas, so that tabs set at -TabWidth, 0 and TabWidth fill the bar without a
    /// gap.
    /// </summary>
    private const float TabWidth = Canvas.Width / 3f;

    private static readonly Clip TabShut = new Clip("Shut", 0.12f).Hide("Face").Tint("Text", Palette.Muted, 1, 1);

    /// <summary>
    /// The keys are shares of the clip's length: at 0.6, or 0.144 seconds, the face and the icon
    /// pass their mark (6 and 34), then settle at 0 and 26.
    /// </summary>
    private static readonly Clip TabOpen = new Clip("Open", 0.24f)
        .MoveY("Face", (0, -40), (0.6f, 6), (1, 0))
        .MoveY("Icon", (0, 0), (0.6f, 34), (1, 26))
        .Scale("Icon", (0, 1), (0.6f, 1.35f), (1, 1.22f))
        .Scale("Text", 1, 1.2f);

    /// <summary>
    /// It ends at the scale it began with, so the loop has no jump.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 1.6f).Scale("", 1, 1.035f, 1).Looping();

    /// <summary>
    /// The two counters with a shop button keep 74 pixels free at their right for it, where the one
    /// without keeps 20.
    /// </summary>
    public static SceneObject Header() =>
        Strip("TopUI",
            Widget("btnAvatar", HomeSprites.Framed("imgAvatar", "heroes/jackal/portrait")).Size(108).Left(70, 2).Clickable(),
            Counter("CoinArea", "icons/money/gold", "TextCoinGame", roomRight: 74).With(ShopButton()).Wide(290).Left(297, 2),
            Counter("PartArea", "icons/money/part", "TextPartGame", roomRight: 20).Wide(226).Left(577, 2),
            Counter("E99Area", "icons/money/crystal", "TextE99Game", roomRight: 74).With(ShopButton()).Wide(248).Left(830, 2),
            IconButton("btnSetting", Tone.Navigate, "icons/signs/gear", 100).Right(62, 2));

    public static SceneObject TabBar() =>
        Strip("BotUI",
            Tab("btnAdventure", "ADVENTURE", "adventure").At(-TabWidth, 0),
            Tab("btnBarracks", "BARRACKS", "barracks", startsOpen: true),
            Tab("btnShop", "SHOP", "shop").At(TabWidth, 0));

    /// <summary>The bar is made full, which is how it stays once the whole track has been reached.</summary>
    public static SceneObject BtagButton() =>
        Panel("btnB-tag",
            Icon("icons/money/btag", 76).Left(56),
            Slider("sldBtag", Palette.Gold, Label("txtBtag", "MAX", 34)).Set<SliderWidget>(bar => bar.Value = 1).Size(430, 58),
            Icon("icons/signs/gift", 68, "Gift").Right(56, 2)).Size(650, 100).Clickable();

    public static SceneObject BattleButton() =>
        Button("btnQuickPlay", Tone.Main,
            Label("txtBattle", "BATTLE", 76).At(0, 30),
            Label("txtLevel", "", 38).Tinted(Palette.Cream).At(0, -38)).Size(490, 178).Playing(Beckon);

    // The face is small to fit the counter, but the whole button is as large as a finger needs.
    private static SceneObject ShopButton() =>
        Widget("btnGoShop", Surface("Face", Face(Tone.Buy).Path, Icon("icons/signs/plus", 40).At(0, 3)).Size(64, 68))
            .Size(96).Right(32).Clickable();

    /// <summary>
    /// The tab's height comes from MenuScene.TabBarHeight, the same constant that sizes the bar.
    /// </summary>
    private static SceneObject Tab(string name, string text, string icon, bool startsOpen = false)
    {
        // The graph starts in the clip it is given first, so the tab that starts open gets the
        // same two clips in the other order.
        var graph = (startsOpen ? new AnimatorGraph(TabOpen, TabShut) : new AnimatorGraph(TabShut, TabOpen))
            .FromAny(to: "Open", Trigger("isOpen"))
            .FromAny(to: "Shut", Trigger("isClose"));
        return Widget(name, new ButtonWidget { Sinks = false }, new Animator { Graph = graph, UsesRealTime = true },
            Surface("Face", Face(Tone.Navigate).Path).Fill(0, -32, 0, -50),
            Picture("Icon", $"home/tabs/{icon}").Size(130, 106).At(0, 22),
            Label("Text", text).Wide(270).At(0, -56)).Size(TabWidth, MenuScene.TabBarHeight);
    }
}
