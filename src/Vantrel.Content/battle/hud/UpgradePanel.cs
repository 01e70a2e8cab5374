/*
 * Builds the panel where lids buy hero levels, with one hidden row for each place in the squad.
 * Build lays out the header buttons and the rows inside a sheet, then gathers the rows'
 * SlotUpgrade components for UIUpgrade. The sheet starts hidden, but the widget around it carries
 * UIUpgrade and stays active. PillsPanel uses the same Sheet, so a change to its frame or height
 * shows in both panels.
 */
namespace Vantrel.Content;

/// <summary>Survival's upgrade panel.</summary>
public static class UpgradePanel
{
    /// <summary>
    /// It finds the labels by the names that HeroRow gives them. The level grows to 1.5 times its
    /// size at about 0.1 seconds and shrinks back. The attack is fully green until 0.21 seconds,
    /// then the tint fades and leaves the label's own gold.
    /// </summary>
    private static readonly Clip LevelUp = new Clip("LevelUp", 0.35f)
        .Scale("txtLevel", (0, 1), (0.3f, 1.5f), (1, 1))
        .Tint("txtAtkChar", Palette.Green, (0, 1), (0.6f, 1), (1, 0));

    /// <summary>Of the shadows that the portrait and the weapon cast.</summary>
    private static readonly Color Shade = Palette.Dim.WithAlpha(0.4f);

    /// <summary>
    /// The rows are hidden when they are gathered, so the search must ask for inactive objects, or
    /// the list would come out empty. It follows the order of the rows, so row 1 is at index 0.
    /// They are packed from the top, so unused places leave their gap at the foot. The rows begin
    /// 226 from the top, 24 below the header buttons, which end at 202. A text inset of 2 * Lift at
    /// the bottom moves its centre up by Lift, in line with the icons that are raised by Lift.
    /// </summary>
    public static SceneObject Build(SceneObject tab, out UIUpgrade panel) =>
        Widget("UIUpgrade",
            Sheet("UIUpgradeBG", "UPGRADE", UIUpgrade.OpenHeight, out var back,
                Button("BtnUpgradeValue", Tone.Navigate,
                    Label("txtLevel", "LVL 1", 44).Fill(20, 0, 20, 2 * Lift).As(out TextWidget step))
                    .Size(280, 104).TopRight(180, 150).As(out ButtonWidget stepButton),
                Button("BtnAuto", Tone.Ad,
                    Icon("icons/skills/autoTap", 66).Left(56, Lift),
                    Label("Text", "AUTO TAP", 38).Wide(200).At(-10, Lift),
                    Label("txtOnOff", "OFF", 38).Wide(90).Right(66, Lift).Tinted(Palette.Cream).As(out TextWidget auto),
                    HudPieces.Countdown()).Size(420, 104).TopLeft(250, 150).As(out ButtonWidget autoButton),
                Column("Rows", 14, Enumerable.Range(1, Config.SquadSize).Select(HeroRow)).Fill(0, 226, 0, 0)
                    .Set<Layout>(list => list.Alignment = new Vector2(0.5f, 1)).As(out SceneObject rows)),
            panel = new UIUpgrade
            {
                btnTab = tab.Require<ButtonWidget>(),
                glow = tab.Node.Find("Glow")!.Owner,
                btnBack = back,
                btnUpgradeValue = stepButton,
                txtUpgradeValue = step,
                btnAuto = autoButton,
                txtAuto = auto,
                slotUpgrade = [.. rows.GetComponentsInChildren<SlotUpgrade>(includeInactive: true)],
            });

    /// <summary>The dimming layer and the frame of a <see cref="SlidingPanel"/>. Its foot stays under the tab bar.</summary>
    public static SceneObject Sheet(
        string name, string title, float openHeight, out ButtonWidget back, params IEnumerable<SceneItem> items) =>
        Block("Blur", Palette.Dim.WithAlpha(0.3f),
            new FadeGroup(),
            Panel(name, Ribbon(title, 560).Top(10), CloseButton("BtnBack").TopRight(50, 20).As(out back))
                .Size(1060, 2 * (openHeight - SurvivalHud.TabBarHeight + 30)).Bottom(-800).Blocking().With(items)).Hidden();

    /// <summary>A dimmed copy of the framed portrait, cast down and to the right as the weapon's is.</summary>
    private static SceneObject PortraitShadow(out ImageWidget shadow) =>
        Widget("Shadow",
            Widget("Cut", new Mask(), Picture("ImgShadowChar").Size(176).Tinted(Shade).As(out shadow)).Fill(2),
            Surface("Window", "ui/hud/window").Tinted(Shade)).Size(176).At(6, -8);

    /// <summary>
    /// The portrait and the weapon each have a shadow in a widget of its own, and SlotUpgrade gets
    /// both, so a new picture has to be set on the two of them. The shadows come first, which puts
    /// them behind; the weapon's lies 4 to the right and 6 down. The level is pivoted at its left
    /// edge, so it grows to the right when LevelUp scales it, not out over the frame. That clip
    /// does not play when the row is shown and must be started. Across the 1000, portrait, weapon
    /// and button end at 192, 716 and 982.
    /// </summary>
    private static SceneObject HeroRow(int number) =>
        Well($"Row{number}",
            Widget("ImgIconFG",
                PortraitShadow(out var portraitShadow),
                HudPieces.Portrait("ImgIconChar", new Vector2(176), out var portrait),
                Label("txtLevel", "1", 38).AlignedLeft().Wide(150).Pivoted(0, 0.5f).BottomLeft(16, 30).As(out TextWidget level))
                .Size(176).Left(104),
            Label("txtNameChar", "", 42).AlignedLeft().Wide(230).TopLeft(330, 44).As(out TextWidget name),
            Label("txtAtkChar", "", 36).AlignedRight().Wide(270).TopLeft(580, 44).Tinted(Palette.Gold).As(out TextWidget attack),
            Patch("ImgWeaponBG", Palette.Slate,
                Picture("ImgShadowWeapon").Size(160, 84).Left(100, -6).Tinted(Shade)
                    .As(out ImageWidget weaponShadow),
                Picture("ImgWeapon").Size(160, 84).Left(96).As(out ImageWidget weapon),
                Label("txtNameWeapon", "", 32).AlignedLeft().Wide(300).Right(162, 21).As(out TextWidget weaponName),
                Label("txtDamageWeapon", "", SmallText).AlignedLeft().Wide(300).Right(162, -21).Tinted(Palette.Muted)
                    .As(out TextWidget weaponDamage)).Size(506, 106).BottomLeft(463, 70),
            Button("Btn", Tone.Buy,
                Icon("icons/money/lid", 56).Left(48, Lift),
                Label("txtPrice", "0", 42).Fill(82, 0, 16, 2 * Lift).As(out TextWidget price))
                .Size(250, 130).Right(143).As(out ButtonWidget buy),
            new ClipPlayer { Clip = LevelUp, PlaysOnActivate = false, UsesRealTime = true },
            new SlotUpgrade
            {
                imgIconChar = portrait,
                imgShadowChar = portraitShadow,
                txtLevel = level,
                txtNameChar = name,
                txtAtkChar = attack,
                imgWeapon = weapon,
                imgShadowWeapon = weaponShadow,
                txtNameWeapon = weaponName,
                txtDmgWeapon = weaponDamage,
                txtPriceUpgrade = price,
                btnUpgrade = buy,
            }).Size(1000, 208).Hidden();
}
