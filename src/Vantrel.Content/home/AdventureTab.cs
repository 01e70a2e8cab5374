/*
 * Builds the tab as a tree of widgets under a PanelAdventure. Both cards come from Card, which
 * stacks a framed picture, a ribbon and a footer and makes the whole of it one button. The picture
 * holds a sky with two birds and a progress bar. Widgets are told apart by name, and some names
 * occur in both cards, so a search has to start from the right card.
 */
namespace Vantrel.Content;

/// <summary>The Adventure tab: one large card for the campaign and one for survival.</summary>
internal static class AdventureTab
{
    /// <summary>Half the width of a card's picture, and a little more, so that a bird is out of sight at either end.</summary>
    private const float Crossing = 520;

    /// <summary>
    /// One clip serves both birds. The wings flatten to about a third of their height halfway
    /// through and open again, so the loop has no jump.
    /// </summary>
    private static readonly Clip Beat = new Clip("Beat", 0.45f).ScaleY("", 1, 0.35f, 1).Looping();

    /// <summary>One bird crosses the sky from the left; the other is partway over when the card shows.</summary>
    private static readonly Clip[] Flights =
    [
        new Clip("Flight", 12).Travel("", (0, -Crossing, 0), (1, Crossing, 30)).Looping(),
        new Clip("Flight", 16).Travel("", (0, -60, 16), (0.45f, Crossing, -6), (0.45f, -Crossing, 40), (1, -60, 16)).Looping(),
    ];

    /// <summary>
    /// In the survival footer, icBestProgress and icLock take up the same strip and neither is
    /// hidden here, so they are alternatives and one has to be switched off.
    /// </summary>
    public static SceneObject Build() =>
        Widget("UIAdventureBG", new PanelAdventure(),
            Card("BtnCampaignAdv", "CAMPAIGN",
                HomeSprites.Framed("ImgCampaignAdv", "home/places/act1", Skies.OverActs(HomeSprites.InsideRim), Sky(),
                    Progress(Bar("Bar", Palette.Gold, "ImgBarFG"))),
                Icon("icons/signs/flag", 84).Left(62),
                Label("txtArea", "", 52).AlignedLeft().Wide(380).Left(316),
                Label("txtLevel", "", LargeText).AlignedRight().Tinted(Palette.Gold).Wide(280).Right(290),
                Arrow()).At(0, 400),
            Card("BtnSurvivalAdv", "SURVIVAL",
                HomeSprites.Framed("ImgSurvivalAdv", "home/places/survival", Skies.OverSurvival(HomeSprites.InsideRim), Sky(),
                    Progress(Slider("sldProgressSurvival", Palette.Green))),
                Label("txtLevel", "", LargeText).AlignedRight().Tinted(Palette.Gold).Wide(230).Right(265),
                Widget("icBestProgress",
                    Icon("icons/signs/trophy", 84).Left(62),
                    Label("Caption", "Best run", 52).AlignedLeft().Wide(380).Left(316),
                    Arrow()),
                Widget("icLock",
                    Label("Caption", $"Clear level {Acts.LevelsInAct} to unlock", 40).AlignedLeft().Wide(520).Left(286),
                    Icon("icons/signs/lock", 96).Right(72)))
                .Set<ButtonWidget>(card => card.DisabledTint = Color.Hex(0x9a9aa8)).At(0, -380));

    /// <summary>
    /// The picture's middle is 292 below the top, so it ends at 514; the footer starts at 672 - 24
    /// - 120 = 528, which leaves 14 between them. The picture's width of 934 matches the footer's
    /// sides of 28.
    /// </summary>
    private static SceneObject Card(string name, string title, SceneObject view, params SceneObject[] footer) =>
        Panel(name,
            view.Size(934, 444).Top(292),
            Ribbon(title, 600).Top(14),
            Widget("Right", footer).AcrossBottom(120, gap: 24, sides: 28)).Size(990, 672).Clickable();

    /// <summary>Birds high over the place, inside its frame.</summary>
    private static SceneObject Sky() =>
        Widget("Sky", new Mask(),
            Bird(Flights[0], 150, 1.4f), Bird(Flights[1], 115, 1.1f)).Fill(HomeSprites.InsideRim);

    /// <summary>
    /// The flight moves the outer widget and the beat squeezes the picture inside, so the two clips
    /// never touch the same node. In the second flight two keys share the time 0.45: the bird
    /// leaves on the right and reappears at once on the left, both out of sight behind the mask.
    /// </summary>
    private static SceneObject Bird(Clip flight, float height, float size) =>
        Widget("Bird", Picture("Wings", "home/places/bird").Playing(Beat)).Size(0).Scaled(size).At(0, height).Playing(flight);

    /// <summary>
    /// This label has the same name as the one in the card's footer, so it must be looked for under
    /// the bar.
    /// </summary>
    private static SceneObject Progress(SceneObject bar) => bar.With(Label("txtLevel")).Size(820, 62).Bottom(50);

    /// <summary>
    /// Only a picture of a button: the click belongs to the card around it.
    /// </summary>
    private static SceneObject Arrow() =>
        Surface("Go", Face(Tone.Main).Path, Icon("icons/signs/play", 58).At(3, Lift))
            .Size(120, 108).Right(66).Playing(Motions.Pulse);
}
