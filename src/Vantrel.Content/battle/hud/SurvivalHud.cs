/*
 * Builds the whole tree of Survival's HUD: the damage number pool, the bomber, the canvas and the
 * two components that run them. The boost list and the two tabs are made first, because the panels
 * need the same objects that are later placed in the bars. The panel builders then fill the boost
 * list, and only after that does UISurvival look up the three boosts in it. The canvas and its
 * parts are captured on the way for the components at the end.
 */
using static Vantrel.Content.HudPieces;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>Survival's HUD. Its scene must also have the "TapUnit".</summary>
public static class SurvivalHud
{
    /// <summary>
    /// UpgradePanel.Sheet uses it too, so a change here also changes the height of both sliding
    /// panels.
    /// </summary>
    public const float TabBarHeight = 150;
    /// <summary>
    /// The squad bar starts at 144, 6 below the tab bar's top edge, and ends at 314. The skill bar
    /// starts at 330, which leaves 16 between them.
    /// </summary>
    private const float SquadBarHeight = 170;

    public static SceneObject Build()
    {
        // It starts empty, and PillsPanel adds the icons. The alignment packs them from the top,
        // so a single running boost stands at the top of the list.
        var boosts = Column("BonusPills", 26).Size(110, 420).TopLeft(76, 490)
            .Set<Layout>(list => list.Alignment = new Vector2(0.5f, 1));
        // Each tab is used twice: its panel takes the button and the glow from it, and the bottom
        // strip places it.
        var upgradeTab = Tab("UpgradeBtn", "icons/signs/arrowUp", "UPGRADE");
        var pillsTab = Tab("PillsBtn", "icons/money/pill", "PILLS");
        // The order of the items matters. The tab strip comes after the panels, so it covers their
        // feet, and the popups come last, over everything else. PillsPanel.Build must stay ahead
        // of the three FindDeepChilds calls, which search for what it adds.
        return Node("UISurvival",
            Node("PoolTextDamage").As(out SceneNode damageNumbers),
            Bomber(out var plane),
            Screen("CanvasGame", CanvasOrder.Main,
                HurtFlash().As(out ImageWidget hurt),
                // Close over the hero cards, so that the squad's reach ends in plain sight.
                SkillBar(plane, out var skills).AcrossBottom(SkillSize, gap: TabBarHeight + SquadBarHeight + 10),
                Strip("BotUI", Row("Slots", 14, Enumerable.Range(1, Config.SquadSize).Select(Slot)))
                    .AcrossBottom(SquadBarHeight, gap: TabBarHeight - 6),
                Widget("MainUpgrade",
                    UpgradePanel.Build(upgradeTab, out var upgrade),
                    PillsPanel.Build(pillsTab, boosts, out var pills)),
                Strip("UpgradeBottom", Row("Tabs", 30, upgradeTab, pillsTab)).AcrossBottom(TabBarHeight),
                TopBar(
                    Widget("RoadStatus",
                        Label("txtKm", "KM 0", 42).Wide(300).At(-265, 0),
                        Icon("icons/signs/road", 56),
                        Label("txtWave", "Wave 1/1", 42).Wide(300).At(265, 0)).Size(900, 60).Top(40),
                    Counter("LidArea", "icons/money/lid", "TextLidGame").Size(290, 68).TopLeft(175, 214),
                    boosts),
                Widget("MainUI",
                    Blur(),
                    PausePanel.Build(isSurvival: true),
                    OfferPopups.X2Speed(),
                    OfferPopups.AutoTap(UISurvival.AutoTapSeconds),
                    OfferPopups.AirDrop(),
                    OfferPopups.Skip()).Settling(PopupSettleSeconds)).As(out SceneNode canvas),
            new UISurvival
            {
                m_Canvas = canvas,
                poolTextDamage = damageNumbers,
                imgHurtEffect = hurt,
                uiUpgrade = upgrade,
                uiPills = pills,
                skillSparePart = boosts.Node.FindDeepChilds<PillBoost>("SkillSparePart"),
                skillHeadShot = boosts.Node.FindDeepChilds<PillBoost>("SkillHeadShot"),
                skillHeroesDamage = boosts.Node.FindDeepChilds<PillBoost>("SkillHeroesDamage"),
                charSprite = Portraits(),
                bgSkillSprite = SkillBacks(),
                skillSprite = SkillIcons(),
            },
            skills);
    }

    /// <summary>
    /// The plane must already exist, since SurvivalSkills gets it together with the buttons. The
    /// bomb is captured as a ButtonSkill and the others as plain buttons. BtnSkip is not among what
    /// SurvivalSkills gets.
    /// </summary>
    private static SceneObject SkillBar(Bombardment plane, out SurvivalSkills skills)
    {
        var bar = Row("MiddleUI", 22,
            SkillButton("BtnHeal", IconOf(RewardKey.HEALTH)).As(out ButtonWidget health),
            SkillButton("BtnBomb", IconOf(RewardKey.PETROL_BOMB)).As(out ButtonSkill bomb),
            SkillButton("BtnPlane", IconOf(RewardKey.BOMBARDMENT)).As(out ButtonWidget bombardment),
            SkillButton("BtnBox", IconOf(RewardKey.ELECTRIC_JACK)).As(out ButtonWidget electric),
            PriceButton("BtnSkip", Tone.Ad, "icons/signs/skip", "SKIP").Size(230, SkillSize));
        skills = new SurvivalSkills
        {
            btnHealGlobal = health,
            btnBombGlobal = bomb,
            btnPlaneGlobal = bombardment,
            btnBoxGlobal = electric,
            planeGlobal = plane,
        };
        return bar;
    }

    /// <summary>
    /// An empty place shows the plus sign, and the hidden "SoldierContain" covers it once a hero is
    /// there. SlotSurvival sits on the outer well, so it stays active while the hero's part is
    /// hidden. Numbers run from 1 to Config.SquadSize.
    /// </summary>
    private static SceneObject Slot(int number) =>
        Well($"Slot{number}",
            Icon("icons/signs/plus", 56).Tinted(Color.Hex(0x4a5578)),
            Well("SoldierContain",
                Widget("Skill",
                    new ButtonSkill(),
                    Portrait("CharImg", new Vector2(116), out var portrait).Left(69),
                    SkillDisc(108, out var back, out var icon, out var coolDown).Right(62),
                    ReadyFrame(out var cue),
                    cue).As(out ButtonSkill skill))
                .Hidden().As(out SceneObject filled),
            new SlotSurvival
            {
                soldierContain = filled,
                charImg = portrait,
                bgSkillImg = back,
                skillImg = icon,
                cooldownSkillImg = coolDown,
                useSkillBtn = skill,
            }).Size(250, 138);

    /// <summary>
    /// The panels find the hidden highlight by the name "Glow" and rely on it being there, so a tab
    /// without it fails while the HUD is being built.
    /// </summary>
    private static SceneObject Tab(string name, string icon, string text) =>
        PriceButton(name, Tone.Navigate, icon, text, LargeText).Size(490, 112).With(Highlight("Glow").Hidden());
}
