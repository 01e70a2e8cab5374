/*
 * Builds the weapons panel on the shared workbench, with the weapon cards in the grid below. Bench
 * puts a left side and a given right side over three buttons, and sets the size and place of the
 * right side itself. On this page the right side is a well with a hint and a hidden comparison
 * panel. LegacyWeaponScreen passes in the comparison panel directly, so Bench, RightSide and Side
 * serve both screens.
 */
using static Vantrel.Content.ArmouryPieces;

namespace Vantrel.Content;

/// <summary>The weapons panel: the hero's weapon on the left, the one picked from the grid on the right.</summary>
internal static class WeaponsPage
{
    /// <summary>
    /// Two sides of 500 at -260 and 260 span -510 to -10 and 10 to 510, which leaves a gap of 20 in
    /// the middle.
    /// </summary>
    private const float SideX = 260;
    private const float SideWidth = 500;
    private const float SideHeight = 606;
    private const float SideY = 325;
    /// <summary>
    /// The sides end at 325 + 303 = 628 and the buttons, 150 high, span 643 to 793, inside the
    /// bench height of 810.
    /// </summary>
    private const float ButtonY = 718;

    public static SceneObject Build() =>
        Workbench("PanelWeapons", "WEAPONS", new SidePanelWeapons(), ArmouryCards.WeaponPath, Bench(
            Well("RightPanel",
                Icon("icons/signs/swap", 110).At(0, 80),
                Paragraph("Hint", "Pick a weapon below to compare it").Tinted(Palette.Muted).Size(380, 120).At(0, -60),
                RightSide("RightPanelInfo", "WeaponRightBack").Hidden())));

    /// <summary>The two sides over their three buttons.</summary>
    public static SceneObject[] Bench(SceneObject right) =>
    [
        Side("LeftPanel", "NameWeaponLeftText", "WeaponLeftBack", "LevelLeftText").Size(SideWidth, SideHeight).Top(SideY, -SideX),
        right.Size(SideWidth, SideHeight).Top(SideY, SideX),
        GoldButton("UpgradeBtn", Tone.Buy, "UPGRADE").Size(380, 150).Top(ButtonY, -320),
        Button("FusionBtn", Tone.Navigate,
            Icon("icons/signs/fuse", 64).Top(50),
            Label("Text", "FUSION", 34).Wide(190).Bottom(46)).Size(220, 150).Top(ButtonY),
        Button("EquipBtn", Tone.Main, "EQUIP").Size(380, 150).Top(ButtonY, 320),
    ];

    /// <summary>
    /// Fixes the title and level names for both screens, so a caller chooses just the names of the
    /// panel and its backing.
    /// </summary>
    public static SceneObject RightSide(string name, string back) => Side(name, "NameGunRightText", back, "LevelRightText");

    /// <summary>
    /// The three numbers share the label name txtValue, so each has to be reached through its
    /// parent: Damage, Rate or Crit. The column's height is exact, 3 × 72 + 2 × 6 = 228, and a
    /// fourth line needs 78 more.
    /// </summary>
    private static SceneObject Side(string name, string title, string back, string level) =>
        Panel(name,
            Label(title, "", LargeText).Wide(440).Top(54),
            Surface(back, "home/ranks/back0",
                Picture("WeaponImg").Size(280, 146).At(10, -4),
                Surface("WeaponFront", "home/ranks/frame0"),
                LevelTab(level)).Size(444, 208).Top(194).Hopping(),
            Label("MaxLevel", "", 30).Top(324),
            Column("Numbers", 6,
                Stat("Damage", "sword", "Damage bonus", "txtValue", 448, 72),
                Stat("Rate", "rate", "Attack time", "txtValue", 448, 72),
                Stat("Crit", "crit", "Crit chance", "txtValue", 448, 72)).Size(448, 228).Top(466));
}
