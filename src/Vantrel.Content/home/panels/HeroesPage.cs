/*
 * Builds the heroes panel on the shared workbench, with the hero cards in the grid below. The
 * bench has a stage on the left with two progress bars under it, and a column of numbers, the
 * weapon and the buttons on the right. The level and evolution buttons share one place and
 * evolution starts hidden, so they are to be shown in turn.
 */
using static Vantrel.Content.ArmouryPieces;

namespace Vantrel.Content;

/// <summary>The heroes panel: the selected hero on a stage, his numbers and his weapon beside him.</summary>
internal static class HeroesPage
{
    /// <summary>
    /// The stage is 600 wide and spans -510 to 90, and the side column, 400 wide around 310, spans
    /// 110 to 510. That leaves 20 between them and equal margins outside.
    /// </summary>
    private const float StageX = -210;
    private const float SideX = 310;
    private const float SideWidth = 400;

    public static SceneObject Build() =>
        Workbench("PanelHeroes", "HEROES", new SidePanelHeroes(), ArmouryCards.HeroPath,
            Stage().Top(322, StageX),
            Column("RightUpdateUI", 10,
                Stat("PowerImg", "power", "Power", "TotalPowerText", SideWidth, 88),
                Stat("DamageImg", "sword", "Damage", "DamageText", SideWidth, 88),
                Stat("HPImg", "heart", "Health", "HPText", SideWidth, 88)).Size(SideWidth, 284).Top(164, SideX),
            Surface("WeaponBack", "home/ranks/back0",
                Widget("Mask", Picture("WeaponImg").Size(250, 130)),
                Surface("WeaponFront", "home/ranks/frame0")).Size(SideWidth, 196).Top(416, SideX),
            Button("btnWeapon", Tone.Navigate, "WEAPONS", 40).Size(SideWidth, 104).Top(572, SideX),
            Progress("Level", Palette.Blue, "LevelHeroFront", "LevelHeroText", "icons/signs/arrowUp").Top(676, StageX + 10),
            Progress("Pieces", Palette.Green, "PieceHero", "pieceHeroText", "icons/money/piece").Top(752, StageX + 10),
            GoldButton("UpgradeBtn", Tone.Buy, "LEVEL UP").Top(714, SideX),
            GoldButton("EvolutionBtn", Tone.Main, "EVOLUTION").Top(714, SideX).Hidden());

    /// <summary>
    /// The hop sits on Skeleton and the scale of 1.25 on Stand because the hop clip drives the
    /// scale of its own widget and ends at 1, which would undo the enlargement if both were on one
    /// widget. The shadow shares the stand's offset, so move the two together.
    /// </summary>
    private static SceneObject Stage() =>
        Well("Stage",
            Widget("Lights", new Mask(),
                Glow("RankGlow", Palette.Muted, 640).At(0, -40),
                Rays(860).At(0, -40),
                Burst(900).At(0, -40)).Fill(10),
            Picture("Shadow", "field/markers/shadow").Size(300, 90).Bottom(62, -30),
            Widget("Stand", Widget("Skeleton").Size(0, 0).Hopping()).Size(0, 0).Scaled(1.25f).Bottom(62, -30),
            Picture("RankHeroBack").Size(104, 92).TopLeft(76, 66),
            Label("NameHeroText", "", TitleText).Wide(340).Top(62)).Size(600);

    private static SceneObject Progress(string caption, Color color, string fill, string label, string icon)
    {
        var bar = Bar(caption, color, fill).Size(580, 62);
        // The number goes inside the bar's first child, while the icon and caption below go on the
        // bar itself. This relies on Bar having made that child already.
        bar.Node.GetChild(0).Owner.With(Label(label, "", 34).AlignedRight().Fill(0, 0, 24, 0));
        return bar.With(Icon(icon, 68).Left(16), Label("Caption", caption, 30).AlignedLeft().Fill(66, 0, 0, 0));
    }
}
