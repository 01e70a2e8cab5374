/*
 * Builds the battle's whole interface as one tree under a single node and wires it as it goes.
 * Widgets come out through out variables, pass to the panels that need them, and end in the
 * UIManager and CampaignSkills behaviours on the root. Arguments are evaluated from left to right,
 * so the order of the pieces is also the order of the wiring: what hands out a widget must stand
 * before what takes it.
 */
using static Vantrel.Content.HudPieces;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>The campaign's HUD. Its scene must also have the "TapUnit".</summary>
public static class CampaignHud
{
    /// <summary>
    /// Used for the bar's own height and, with 10 added, for the skill row's gap, which is thus 340
    /// from the bottom; the two move together.
    /// </summary>
    private const float BottomBarHeight = 330;

    /// <summary>
    /// The bomber precedes the skill bar, which needs the plane, and the top bar precedes the gift
    /// panel, which needs its button and countdown. The bottom bar gets one card more than the
    /// squad has heroes, just as the portrait, skill icon and skill back arrays end with one extra
    /// sprite. The reward sprites run from HEALTH upwards in enum order, and IconOf throws on a
    /// reward that it has no icon for, so a new one there needs an icon too.
    /// </summary>
    public static SceneObject Build() =>
        Node("UIManager",
            Node("PoolTextDamage").As(out SceneNode damageNumbers),
            Bomber(out var plane),
            Screen("CanvasGame", CanvasOrder.Main,
                HurtFlash().As(out ImageWidget hurt),
                TopBar(
                    Label("LevelText", "Level 1", 42).Top(40),
                    Counter("CoinArea", "icons/money/gold", "TextCoinGame").Size(290, 68).TopLeft(175, 214),
                    IconButton("BtnGift", Tone.Ad, "icons/signs/gift").With(Countdown().As(out TextWidget giftCountdown))
                        .TopRight(302, TopButtonsDown).As(out ButtonWidget gift)),
                // Close over the hero cards, so that the squad's reach ends in plain sight.
                SkillBar(plane, out var skills).AcrossBottom(SkillSize, gap: BottomBarHeight + 10),
                Strip("BotUI", Row("Slots", 8, Enumerable.Range(1, Config.SquadSize + 1).Select(HeroSlot.Build)))
                    .AcrossBottom(BottomBarHeight),
                Widget("MainUI",
                    Notices.NewEnemy(),
                    Blur(),
                    ResultScreens.Win(out var win),
                    ResultScreens.Lose(out var lose),
                    FirstAirPanel.Build(gift, giftCountdown),
                    PausePanel.Build(isSurvival: false),
                    OfferPopups.X2Speed(),
                    OfferPopups.AutoTap(UIManager.AutoTapSeconds),
                    OfferPopups.AirDrop(),
                    Notices.SkillLock()).Settling(PopupSettleSeconds)).As(out SceneNode canvas),
            new UIManager
            {
                m_Canvas = canvas,
                poolTextDamage = damageNumbers,
                imgHurtEffect = hurt,
                winUI = win,
                loseUI = lose,
                charSprite = Portraits(),
                bgSkillSprite = SkillBacks(),
                skillSprite = SkillIcons(),
                globalSprite =
                    [.. Enum.GetValues<RewardKey>().Where(key => key >= RewardKey.HEALTH).Select(IconOf).Select(Sprite.Named)],
            },
            skills);

    /// <summary>
    /// Returns the row for the canvas, and hands out the behaviour separately because it belongs on
    /// the root node, beside the UIManager.
    /// </summary>
    private static SceneObject SkillBar(Bombardment plane, out CampaignSkills skills)
    {
        var bar = Row("MiddleUI", 22,
            SkillButton("btnHealth", IconOf(RewardKey.HEALTH)).As(out ButtonWidget health),
            Lockable("SkillPetrolBomb", "btnBomb", RewardKey.PETROL_BOMB, out var bomb),
            Lockable("SkillCrit", "btnCrit", RewardKey.CRITICAL, out var critical),
            Lockable("SkillBombardment", "btnBombardment", RewardKey.BOMBARDMENT, out var bombardment),
            Lockable("SkillElectric", "btnElectric", RewardKey.ELECTRIC_JACK, out var electric),
            SkillButton("btnJeepCar", "icons/skills/jeepCar").As(out ButtonWidget jeep));
        skills = new CampaignSkills
        {
            btnHealGlobal = health,
            btnBombGlobal = bomb,
            btnCritGlobal = critical,
            btnPlaneGlobal = bombardment,
            btnBoxGlobal = electric,
            btnVehicleGlobal = jeep,
            planeGlobal = plane,
        };
        return bar;
    }

    /// <summary>
    /// Lays a padlock of the same size over the skill's button, and gives both to the SkillLock.
    /// The one key picks the icon and the lock, so they can't disagree.
    /// </summary>
    private static SceneObject Lockable(string name, string button, RewardKey skill, out ButtonSkill skillButton) =>
        Widget(name,
            SkillButton(button, IconOf(skill)).As(out skillButton),
            IconButton("btnLock", Tone.Off, "icons/signs/lock", SkillSize).As(out ButtonWidget padlock),
            new SkillLock { skill = skill, btnSkill = skillButton, btnLock = padlock }).Size(SkillSize);
}
