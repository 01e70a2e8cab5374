using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>The pieces that the HUDs of both modes are made from.</summary>
public static class HudPieces
{
    public const float TopBarHeight = 160;
    public const float TopButtonsDown = 230;
    public const float SkillSize = 120;

    /// <summary>
    /// How long the buttons of what comes up over the field wait before a finger presses them: the popups' pop-in,
    /// and the moment that it takes to see them. A player who is still tapping at enemies presses nothing.
    /// </summary>
    public const float PopupSettleSeconds = 0.4f;

    /// <summary>
    /// The air drop's notice is opened by a tap on the field, so it always comes up under a finger that is tapping there:
    /// its buttons wait twice as long.
    /// </summary>
    public const float CrateSettleSeconds = 0.8f;

    /// <summary>The band with the wall's and the enemies' health, under a heading; below it the x2 and pause buttons.</summary>
    public static SceneObject TopBar(params IEnumerable<SceneItem> items) =>
        Widget("TopUI",
            Strip("Band",
                Bar("PlayerBar", Palette.Green, "FillImagePlayerBar",
                    Label("TextHpPlayer", "0", 34).Fill(56, 0, 20, 0),
                    Icon("icons/skills/health", 78).Left(8)).Size(430, 60).BottomLeft(275, 56),
                Bar("EnemyBar", Palette.Red, "FillImageEnemyBar",
                    Label("TextHpEnemy", "0/0", 34).Fill(20, 0, 56, 0),
                    Icon("icons/signs/skull", 78).Right(8)).Size(430, 60).BottomRight(275, 56)).AcrossTop(TopBarHeight),
            Button("btnX2Speed", Tone.Ad, Label("Text", "x2", 50).Fill(0, 0, 0, 2 * Lift), Countdown())
                .Size(104).TopRight(186, TopButtonsDown),
            IconButton("SettingButton", Tone.Navigate, "icons/signs/pause").TopRight(70, TopButtonsDown)).With(items);

    /// <summary>The time that a button is locked for, on its lower edge.</summary>
    public static SceneObject Countdown() => Label("tmpCountdown", "00:00", 30).Wide(110).Bottom(0).Tinted(Palette.Gold).Hidden();

    public static string IconOf(RewardKey reward) => reward switch
    {
        RewardKey.GOLD => "icons/money/gold",
        RewardKey.E99 => "icons/money/crystal",
        RewardKey.PART => "icons/money/part",
        RewardKey.HEALTH => "icons/skills/health",
        RewardKey.PETROL_BOMB => "icons/skills/petrolBomb",
        RewardKey.CRITICAL => "icons/skills/critical",
        RewardKey.BOMBARDMENT => "icons/skills/bombardment",
        RewardKey.ELECTRIC_JACK => "icons/skills/electricJack",
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "A battle pays no such reward."),
    };

    /// <summary>A global skill's button, with its count in the corner.</summary>
    public static SceneObject SkillButton(string name, string icon) =>
        Button<ButtonSkill>(name, Tone.Navigate, Icon(icon, 78).At(0, Lift), Badge("Count", "txtCount")).Size(SkillSize);

    /// <summary>A hero's skill on a disc, under a shade that sweeps away as it cools down.</summary>
    public static SceneObject SkillDisc(float size, out ImageWidget back, out ImageWidget icon, out ImageWidget coolDown) =>
        Picture("BGSkill", "ui/hud/heroSkill",
            Picture("SkillImg").Size(size * 0.76f).As(out icon),
            Surface("SkillCoolDown", "ui/hud/dial").Fill(size * 0.05f).Tinted(Palette.Dim.WithAlpha(0.55f))
                .Set<ImageWidget>(dial => (dial.FillMethod, dial.FillAmount) = (FillMethod.Radial, 0)).As(out coolDown))
            .Size(size).As(out back);

    /// <summary>A window onto a square portrait, for use in a well.</summary>
    public static SceneObject Portrait(string name, Vector2 size, out ImageWidget image, params IEnumerable<SceneItem> over) =>
        Widget("Portrait",
            Widget("Cut", new Mask(), Picture(name).Size(size.X).As(out image)).Fill(2).With(over),
            Surface("Window", "ui/hud/window")).Size(size.X, size.Y);

    /// <summary>The golden frame and the hint that show while a hero's skill is ready. The cue goes on its button.</summary>
    public static SceneObject ReadyFrame(out SkillCue cue)
    {
        var ready = Widget("Ready",
            Highlight("Frame").Fill(-4),
            Patch("Hint", Palette.Gold, Label("txtHint", "", 32).Fill(6, 0, 6, 0).As(out TextWidget hint))
                .Size(120, 44).Bottom(20).Playing(Motions.Pulse)).Hidden();
        cue = new SkillCue { ready = ready, txtHint = hint };
        return ready;
    }

    public static Sprite[] Portraits() => [.. HomeSprites.OfHeroes("portrait"), Sprite.Named("ui/hud/tapPortrait")];

    public static Sprite[] SkillIcons() => [.. HomeSprites.OfHeroes("skill"), Sprite.Named("icons/skills/autoTap")];

    public static Sprite[] SkillBacks() =>
        [.. Enumerable.Repeat(Sprite.Named("ui/hud/heroSkill"), Config.SquadSize), Sprite.Named("ui/hud/adSkill")];

    /// <summary>The red at the screen's edges when the wall is hit.</summary>
    public static SceneObject HurtFlash() => Surface("HurtEffect", "ui/hud/hurt").Hidden();

    /// <summary>Dims the battle behind a popup or a result.</summary>
    public static SceneObject Blur() => Widget("UIBlur", Backdrop("Blur").Hidden());

    /// <summary>The bomber, out of sight and turned along its run.</summary>
    public static SceneObject Bomber(out Bombardment plane) =>
        Node("PlaneGlobal",
            plane = new Bombardment { posPlaneGlobalList = BombingPoints() },
            Drawing("Shadow", "field/bomber/shadow", DrawOrder.Aircraft - 1).At(-0.8f, -3.4f).Turned(-29).Scaled(0.8f),
            Drawing("Plane", "field/bomber/plane", DrawOrder.Aircraft).Turned(-29)).At(-18, 18);

    /// <summary>A carpet round the wall. It falls from the last to the second: from left to right, as the plane flies.</summary>
    private static List<Vector3> BombingPoints() =>
    [
        new(0, 0, 0),
        new(4.4f, -3.6f, 0), new(4.2f, -1, 0), new(4.2f, 1.6f, 0), new(4, 4.4f, 0),
        new(2.8f, 7.4f, 0), new(1.5f, -5.4f, 0), new(1.5f, -2.7f, 0), new(1.5f, 2.8f, 0), new(1.4f, 5.2f, 0),
        new(0, 7.6f, 0),
        new(-1.4f, -5.4f, 0), new(-1.5f, -2.7f, 0), new(-1.5f, 2.8f, 0), new(-1.4f, 5.2f, 0), new(-2.8f, 7.4f, 0),
        new(-4.4f, -3.6f, 0), new(-4.2f, -1, 0), new(-4.2f, 1.6f, 0), new(-4, 4.4f, 0),
    ];
}
