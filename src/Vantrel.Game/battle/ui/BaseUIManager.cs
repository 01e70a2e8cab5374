namespace Vantrel;

/// <summary>What both HUDs share: the health bars, the popups that freeze the battle, x2 speed and auto tap.</summary>
public abstract class BaseUIManager : Component
{
    public const int X2SpeedSeconds = 90;

    private const float HurtSeconds = 0.3f;
    private static readonly PerRun<BaseUIManager?> Current = new();

    public readonly Color IconSkill_ValidColor = new(0.4f, 0.95f, 1);
    public readonly Color IconSkill_InvalidColor = new(1, 0.15f, 0);
    public readonly LayerMask LayerPlayer = LayerMask.Of(Layers.Player);

    /// <summary>For whoever tests the spot that a skill is aimed at.</summary>
    public readonly Area?[] resultOverlapPlayers = new Area?[2];

    /// <summary>Portraits and skill icons by hero id, skill backgrounds by slot; the last of each is the tap unit's.</summary>
    public required Sprite[] charSprite, bgSkillSprite, skillSprite;

    public required SceneNode m_Canvas;
    public required SceneNode poolTextDamage;
    public required ImageWidget imgHurtEffect;
    public Color colorHurt = new(1, 0, 0, 0.2f);

    /// <summary>The health of all the enemies together, and what is left of it; the controller sets both.</summary>
    public BigValue hpEnemy, hpEnemyCurrent;

    public TextWidget textHpPlayer = null!, textHpEnemy = null!;
    public ImageWidget hpBarPlayer = null!, hpBarEnemy = null!;

    protected SceneNode topUI = null!, middleUI = null!, botUI = null!, mainUI = null!;
    protected SceneObject blurUI = null!;
    protected ButtonWidget btnX2Speed = null!, btnAutoTap = null!;

    /// <summary>The time left of x2 speed and of auto tap, on their buttons.</summary>
    protected TextWidget tmpX2SpeedCountdown = null!, tmpAutoTapCountdown = null!;

    protected HeroTable tapUnitTable = null!;

    private RoutineHandle? x2SpeedCountdown;

    protected BaseUIManager() => StartOrder = StartOrders.BattleHud;

    public static BaseUIManager instance => Current.Value!;

    public static GameManager InstanceGM => GameManager.Instance;

    public BattlePace Pace { get; } = new();

    public bool isX2Speed => Pace.IsDoubled;

    public UnitBase tapUnit { get; private set; } = null!;

    public static T GetHero<T>(int index) where T : Component => BaseGameControl.instance.unitTeam1List[index].Require<T>();

    public void UpdateHpBar(BigValue hp, float fillAmount)
    {
        textHpPlayer.Text = BigValue.Floor(hp).ToString();
        hpBarPlayer.FillAmount = fillAmount;
    }

    public void UpdateHpEnemyBar(BigValue hpLost)
    {
        hpEnemyCurrent = BigValue.Max(hpEnemyCurrent - hpLost, 0);
        textHpEnemy.Text = $"{BigValue.Floor(hpEnemyCurrent)}/{BigValue.Floor(hpEnemy)}";
        hpBarEnemy.FillAmount = hpEnemy > 0 ? (float)(hpEnemyCurrent / hpEnemy) : 0;
    }

    /// <summary>Pays a kill's reward.</summary>
    public abstract void EarnCoin(BigValue coin);

    public virtual void OnUpdateCoinText()
    {
    }

    /// <summary>Shows each global skill's count, and lets those be pressed that have a use left.</summary>
    public void ReloadSkills() => Require<GlobalSkills>().Reload();

    /// <summary>Flashes the screen red, unless the last flash is still fading.</summary>
    public void OnHurtEffect()
    {
        if (!imgHurtEffect.Owner.IsActiveSelf)
        {
            imgHurtEffect.onActive();
            imgHurtEffect.DOColorImage(colorHurt, Color.Clear).SetDuration(HurtSeconds)
                .OnComplete(imgHurtEffect.onDeactive).Play();
        }
    }

    public void X2SpeedOnClicked() => OpenPopup("PopupX2Speed");

    public void AutoTapOnClicked() => OpenPopup("PopupAutoTap");

    public void AirDropOnClicked() => OpenPopup("PopupAirDrop");

    /// <summary>Shows a popup over the dimmed and frozen battle.</summary>
    public void OpenPopup(SceneObject popup)
    {
        blurUI.SetActive(true);
        popup.SetActive(true);
        Pace.Hold(popup);
    }

    public void ClosePopup(SceneObject popup)
    {
        blurUI.SetActive(false);
        popup.SetActive(false);
        Pace.Release(popup);
    }

    /// <summary>Plays a panel's closing animation, if it has one, and then hides it.</summary>
    public void BackButton(SceneObject panel, Callback? onGone = null)
    {
        panel.GetComponentInChildren<Animator>()?.SetTrigger(PausingPanel.ClosingTrigger);
        StartRoutine(turnOffPanel(panel, onGone));
    }

    public void StartX2Speed()
    {
        Pace.IsDoubled = true;
        x2SpeedCountdown = StartBoost(btnX2Speed, tmpX2SpeedCountdown, X2SpeedSeconds, () => Pace.IsDoubled = false);
    }

    public abstract void StartAutoTap();

    /// <summary>Counts real seconds down on a label. Only a pause holds it, not a time scale of 0.</summary>
    public static IEnumerator<Wait> runCountDown(double interval, TextWidget label, Callback onComplete)
    {
        while (interval >= 0)
        {
            if (!BaseGameControl.instance.isPause)
            {
                label.Text = CountdownText(TimeSpan.FromSeconds(interval--));
            }

            yield return Wait.RealSeconds(1);
        }

        yield return Wait.Frame;
        onComplete();
    }

    public static string CountdownText(TimeSpan left) => $"{left.Minutes:d2}:{left.Seconds:d2}";

    /// <summary>Gives a hero's skill its button and its dial: grenades are aimed, all else goes off on a click.</summary>
    protected static void BindHeroSkill(int index, ButtonSkill button, ImageWidget coolDown)
    {
        var hero = GetHero<StaticUnit>(index);
        hero.coolDownImg = coolDown;
        coolDown.FillAmount = 1;
        button.Require<SkillCue>().Follow(hero, hero is PistonUnit ? "DRAG" : "TAP");
        if (hero is PistonUnit thrower)
        {
            button.onDown += thrower.UseSkill;
            button.onDrag += thrower.OnGrenadeDrag;
            button.onUp += thrower.OnGrenadeUp;
        }
        else
        {
            button.Clicked += hero.UseSkill;
        }
    }

    protected override void OnCreate()
    {
        Current.Value ??= this;
        topUI = m_Canvas.FindDeepChilds("TopUI");
        middleUI = m_Canvas.FindDeepChilds("MiddleUI");
        botUI = m_Canvas.FindDeepChilds("BotUI");
        mainUI = m_Canvas.FindDeepChilds("MainUI");
        blurUI = mainUI.FindDeepChilds("UIBlur").GetChild(0).Owner;
        hpBarPlayer = topUI.FindDeepChilds<ImageWidget>("FillImagePlayerBar");
        hpBarEnemy = topUI.FindDeepChilds<ImageWidget>("FillImageEnemyBar");
        textHpPlayer = topUI.FindDeepChilds<TextWidget>("TextHpPlayer");
        textHpEnemy = topUI.FindDeepChilds<TextWidget>("TextHpEnemy");
        btnX2Speed = topUI.FindDeepChilds<ButtonWidget>("btnX2Speed");
        tmpX2SpeedCountdown = btnX2Speed.Node.FindDeepChilds<TextWidget>("tmpCountdown");
        btnX2Speed.SetAction(X2SpeedOnClicked);
        tapUnitTable = HeroTable.TapUnit;
        tapUnit = Scenes.Require("TapUnit").Require<UnitBase>();
    }

    /// <param name="name">Of a popup under the HUD's main area.</param>
    protected void OpenPopup(string name) => OpenPopup(mainUI.FindDeepChilds(name).Owner);

    protected void StartAutoTap(double seconds, Callback? onEnd = null)
    {
        ControlCamera.instance.OnAutoTap();
        StartBoost(btnAutoTap, tmpAutoTapCountdown, seconds, ControlCamera.instance.OffAutoTap + onEnd);
    }

    /// <summary>Clears the way for a result screen: normal speed, and no popup, not even one opened in this very frame.</summary>
    protected void SettleForResult()
    {
        while (Pace.Holders is [.., var popup])
        {
            ClosePopup(popup);
        }

        x2SpeedCountdown?.Stop();
        tmpX2SpeedCountdown.onDeactive();
        Pace.IsDoubled = false;
        blurUI.SetActive(true);
    }

    private static IEnumerator<Wait> turnOffPanel(SceneObject panel, Callback? onGone)
    {
        yield return Wait.Seconds(PausingPanel.ClosingSeconds);
        panel.SetActive(false);
        onGone?.Invoke();
    }

    /// <summary>Locks a boost's button, with a countdown on it, for as long as the boost runs.</summary>
    private RoutineHandle StartBoost(ButtonWidget button, TextWidget label, double seconds, Callback onEnd)
    {
        label.onActive();
        button.Interactable = false;
        return StartRoutine(runCountDown(seconds, label, () =>
        {
            onEnd();
            label.onDeactive();
            button.Interactable = true;
        }));
    }
}
