/*
 * Ties the campaign's HUD to the battle and the profile. OnCreate looks up the panels, labels and
 * buttons and gathers the slots; OnFirstFrame then gives each hero a slot and leaves the last one
 * to auto tap. Coins earned in battle come in through EarnCoin, which raises both the profile's
 * gold and the battle's own tally. At the end ShowResult rounds that tally down, settles the
 * battle and hands the amount to the win or lose screen.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The campaign's HUD: the gold, the squad's slots, the locks on the skills and the ways to its panels.</summary>
public sealed class UIManager : BaseUIManager
{
    public const int AutoTapSeconds = 90;

    /// <summary>The global skills' icons, from health on.</summary>
    public required Sprite[] globalSprite;

    public required WinScreen winUI;
    public required LoseScreen loseUI;
    public SlotUI[] slotUIArr = [];

    private TextWidget textLevel = null!, textCoinGame = null!;
    private UIPause pauseUI = null!;
    private UIFirstAir firstAirUi = null!;
    private ButtonWidget pauseBtn = null!, btnFirstAir = null!;

    /// <summary>None outside the campaign.</summary>
    public static UIManager Instance => (instance as UIManager)!;

    /// <summary>The profile's gold; a change also shows on the counter and the level-up buttons.</summary>
    public BigValue gold
    {
        get => InstanceGM.gold;
        set
        {
            if (value != gold)
            {
                InstanceGM.Gold = value;
                OnUpdateCoinText();
            }
        }
    }

    /// <summary>What this battle's kills have paid.</summary>
    public BigValue goldInGame { get; private set; }

    /// <summary>The win screen's way home, which the tutorial points at.</summary>
    public ButtonWidget BtnHome => winUI.barrackBtn;

    /// <summary>
    /// The index is the distance from HEALTH, so globalSprite must follow the order of RewardKey:
    /// HEALTH gives 0, the key after it 1. A key below HEALTH gives a negative index and throws.
    /// </summary>
    public Sprite SkillIcon(RewardKey skill) => globalSprite[skill - RewardKey.HEALTH];

    public override void EarnCoin(BigValue coin)
    {
        gold += coin;
        // Only gold that comes this way enters the tally. A gift that adds to gold directly, as
        // UIFirstAir does, stays out of the result.
        goldInGame += coin;
    }

    public override void OnUpdateCoinText()
    {
        UpdateCoinGame();
        foreach (var slot in slotUIArr)
        {
            slot.ChangeFormButton();
        }
    }

    /// <summary>
    /// Redraws the counter alone. WinScreen calls it after writing the profile's gold itself, which
    /// goes past the setter of gold and its refresh.
    /// </summary>
    public void UpdateCoinGame() => textCoinGame.Text = BigValue.Floor(gold).ToString();

    public override void StartAutoTap() => StartAutoTap(AutoTapSeconds);

    public void FirstAirOnClicked() => firstAirUi.Open();

    public void ShowWinUI() => ShowResult(winUI);

    public void ShowLoseUI() => ShowResult(loseUI);

    public void LoadUI()
    {
        // Hero i takes slot i, and the last slot is given to auto tap below, so the slots must
        // outnumber the heroes: four heroes need at least five.
        foreach (var (i, hero) in BaseGameControl.instance.unitTeam1List.Index())
        {
            var slot = slotUIArr[i].SetSlotIndex(i).SetUpSlot(hero);
            if (hero is BerserkerUnit)
            {
                hero.blurMeleeSoldierDieImg = slot.blurMeleeSoldierDieImg;
            }

            BindHeroSkill(i, slot.useSkillBtn, slot.cooldownSkillImg);
        }

        var tapSlot = slotUIArr[^1];
        tapSlot.SetUpAutoClick(tapUnitTable, TapLevel.Current);
        tapSlot.SetSkillVisible(true);
        btnAutoTap = tapSlot.useSkillBtn;
        tmpAutoTapCountdown = btnAutoTap.Node.FindDeepChilds<TextWidget>("tmpCountdown");
        btnAutoTap.SetAction(AutoTapOnClicked);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pauseUI = mainUI.FindDeepChilds<UIPause>("UIPause");
        firstAirUi = mainUI.FindDeepChilds<UIFirstAir>("UIFirstAir");
        textLevel = topUI.FindDeepChilds<TextWidget>("LevelText");
        textCoinGame = topUI.FindDeepChilds<TextWidget>("TextCoinGame");
        pauseBtn = topUI.FindDeepChilds<ButtonWidget>("SettingButton");
        btnFirstAir = topUI.FindDeepChilds<ButtonWidget>("BtnGift");
        slotUIArr = [.. botUI.Owner.GetComponentsInChildren<SlotUI>()];
        btnFirstAir.SetAction(FirstAirOnClicked);
        // The handler is bound to the panel found above, so the lookup has to come first; the same
        // holds for notice and the skill locks.
        pauseBtn.SetAction(pauseUI.Open);
        var notice = mainUI.FindDeepChilds<PopupNotice>("PopupNotice");
        foreach (var skillLock in middleUI.Owner.GetComponentsInChildren<SkillLock>())
        {
            skillLock.Bind(notice.OnOpen);
        }
    }

    protected override void OnFirstFrame()
    {
        LoadUI();
        textLevel.Text = $"Level {InstanceGM.currentLevel}";
        OnUpdateCoinText();
        MyApplication.AdManager.HideBannerAd();
    }

    private void ShowResult(ResultScreen screen)
    {
        // Rounded before it is handed over, so the result screen receives a whole amount: 12.7
        // becomes 12.
        goldInGame = BigValue.Floor(goldInGame);
        SettleForResult();
        screen.Show(goldInGame);
    }
}
