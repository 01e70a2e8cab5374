/*
 * Builds the panel where pills buy three timed boosts, and adds an icon for each boost to the
 * HUD's list. One call of Boost makes both the row and the icon, because the icon's PillBoost
 * holds the time labels of both. SurvivalHud later finds these icons by name, so Build must run
 * before that search. The given tab must already have a button and a child named "Glow".
 */
namespace Vantrel.Content;

/// <summary>Survival's pills panel, and the icons that show its boosts running.</summary>
public static class PillsPanel
{
    /// <param name="icons">The HUD's list of running boosts.</param>
    public static SceneObject Build(SceneObject tab, SceneObject icons, out UIPills panel) =>
        Widget("UIPills",
            UpgradePanel.Sheet("UIPillsBG", "PILLS", UIPills.OpenHeight, out var back,
                Counter("PillBG", "icons/money/pill", "Text").Top(122).As(out SceneObject counter),
                Column("Rows", 14,
                    Boost("SparePart", "SkillSparePart", "icons/money/lid",
                        "Double Lids", "x2 lids from the next km", icons, out var lids),
                    Boost("HeadShot", "SkillHeadShot", "icons/skills/critical",
                        "Head Shot", "Every hit is critical", icons, out var headShot),
                    Boost("HeroesDmg", "SkillHeroesDamage", "icons/signs/power",
                        "Heroes Damage", "Heroes deal x2 damage", icons, out var damage))
                    .Size(1000, 530).Top(440)),
            panel = new UIPills
            {
                btnTab = tab.Require<ButtonWidget>(),
                glow = tab.Node.Find("Glow")!.Owner,
                btnBack = back,
                txtPills = counter.GetComponentInChildren<TextWidget>()!,
                btnSparePart = lids,
                btnHeadShot = headShot,
                btnHeroesDmg = damage,
            });

    /// <summary>
    /// Besides returning the row, it adds to icons, so each call leaves one more icon there. The
    /// iconName must match the name that SurvivalHud searches for.
    /// </summary>
    private static SceneObject Boost(
        string name, string iconName, string icon, string title, string effect, SceneObject icons, out ButtonWidget buy)
    {
        // The row comes first because its time label, panelTime, is needed by the PillBoost below.
        // The price shown is PillBoost.Price itself.
        var row = Well(name,
            Patch("Back", Palette.Slate, Icon(icon, 100)).Size(136).Left(84),
            Label("txtName", title, 42).AlignedLeft().Wide(360).TopLeft(356, 52),
            Label("txtEffect", effect, 32).AlignedLeft().Wide(400).BottomLeft(376, 50).Tinted(Palette.Muted),
            Icon("icons/signs/clock", 52, "Clock").Right(345, 30),
            Label("txtTime", "", 36).Wide(130).Right(345, -32).As(out TextWidget panelTime),
            PriceButton("Btn", Tone.Buy, "icons/money/pill", $"{PillBoost.Price}", 42).Size(250, 124).Right(143)
                .As(out buy));
        // PillBoost sits on the tile that is hidden, so a search for it must reach inactive
        // objects. Both time labels are called "txtTime", but they lie in different trees.
        icons.With(
            Well(iconName,
                Icon(icon, 68).At(0, 4).Playing(Motions.Pulse),
                Label("txtTime", "", 34).Wide(100).Bottom(2).Tinted(Palette.Green).As(out TextWidget time),
                new PillBoost { txtPanelTime = panelTime, txtTime = time }).Size(100).Hidden());
        // Three rows of 166 with two gaps of 14 take 526 of the column's 530.
        return row.Size(1000, 166);
    }
}
