/*
 * Stacks the popup's layers from back to front: shade, crate, large card, and a scroll view with
 * the summary and the press button. PopupTreasures on the root receives the looks of the
 * currencies and skills. The summary and its three kinds of card start hidden. Summary hands out
 * its grid so that the scroll view can take it as content, which works because arguments are
 * evaluated from left to right.
 */
namespace Vantrel.Content;

/// <summary>The reward popup, which fills the screen: the crate, the card that comes out of it and the summary.</summary>
public static class TreasuresPopup
{
    /// <summary>
    /// Four cards need 4 * 236 + 3 * 20 = 1004, and 1044 with the padding of Gap at both sides,
    /// which has to fit into the width of the canvas.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 20;

    /// <summary>
    /// Both the cell of the grid and the size of the cards, so that a card fills its cell.
    /// </summary>
    private static readonly Vector2 SummaryCard = new(236, 290);
    private static readonly Color Dusk = Color.Hex(0x2b2450);

    // The press button covers the screen. It lies inside the scroll view so that a drag on it scrolls the summary.
    public static SceneObject Build() =>
        Block("PopupTreasures", Dusk, new PopupTreasures { ItemTypes = RewardLooks.Cards() },
            Vignette("Shade", Palette.Ink),
            OpeningCrate.Build(),
            RevealCards.Build(),
            Widget("Scroll View", Summary(out var grid), new ScrollView { Content = grid }, PressButton())
                .Size(Canvas.Width, 1420)).Blocking();

    /// <summary>
    /// As large as the canvas, and so taller than the scroll view of 1420 that holds it. Sinks is
    /// off, unlike on the kit's ordinary buttons.
    /// </summary>
    private static SceneObject PressButton() =>
        Widget("btnPress", new ButtonWidget { Sinks = false },
            Label("Hint", "Tap to continue", 44).Wide(700).Tinted(Palette.Muted).Bottom(110).Playing(Motions.Pulse))
            .Size(Canvas.Width, Canvas.Height);

    /// <summary>
    /// The grid has no height at first and its pivot is at the top, so it extends downwards as it
    /// gets taller. The three cards lie outside the Viewport and its mask.
    /// </summary>
    private static SceneObject Summary(out UiNode grid) =>
        Widget("Summary",
            Sparks.Rays("Light", Palette.Violet.WithAlpha(0.3f), 1700).With(Sparks.Twinkle(1000, 1500, rate: 12)),
            Widget("Viewport", new Mask(),
                Grid("GridView", Columns, SummaryCard, Gap).Set<GridLayout>(layout => layout.Padding = new Vector2(Gap))
                    .Size(Canvas.Width, 0).Top(0).Pivoted(0.5f, 1).As(out grid)),
            Ribbon("You got").Top(-90).Playing(Motions.PopIn),
            Card("prefabRewardHero",
                Picture("imgReward", null, Rim()).Size(176).Top(118),
                NameBar(),
                Corners()),
            Card("prefabRewardWeapon",
                RevealCards.WeaponPicture(196).Top(132),
                NameBar().With(RevealCards.Stars(38).Top(-16)),
                Corners()),
            Card("prefabRewardItem",
                Picture("imgReward").Size(170).Top(122),
                Bar(Label("txtAmount", size: 40).Fill(8, 0, 8, 0)))).Hidden();

    /// <summary>
    /// The same back and border as the large cards, so both have a widget named Border.
    /// </summary>
    private static SceneObject Card(string name, params IEnumerable<SceneItem> items) =>
        Surface(name, "home/ranks/back0", RevealCards.Border()).Size(SummaryCard.X, SummaryCard.Y).With(items).Hidden();

    private static SceneObject Bar(SceneObject label) =>
        Patch("BackBar", Palette.Night, label).AcrossBottom(56, gap: 16, sides: 14);

    /// <summary>
    /// For heroes and weapons, whose amount stands in Corners; the item card puts its amount in the
    /// bar instead.
    /// </summary>
    private static SceneObject NameBar() => Bar(Label("txtName", size: 30).Fill(6, 0, 6, 0));

    /// <summary>
    /// Level(26) is 26 * 3.7 = 96.2 wide and the amount 100, together 196.2 of the card's 236, so
    /// there is little room for larger type.
    /// </summary>
    private static SceneObject Corners() =>
        Widget("Corners",
            RevealCards.Level(26).TopLeft(58, 32),
            Label("txtAmount", size: 40).AlignedRight().Wide(100).TopRight(68, 36));
}
