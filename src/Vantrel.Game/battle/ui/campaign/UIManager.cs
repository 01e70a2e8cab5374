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

    private TextWidget textCoinGame = null!;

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

    public Sprite SkillIcon(RewardKey skill) => globalSprite[skill - RewardKey.HEALTH];

    public override void EarnCoin(BigValue coin)
    {
        gold += coin;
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

    public void UpdateCoinGame() => textCoinGame.Text = BigValue.Floor(gold).ToString();

    public override void StartAutoTap() => StartAutoTap(AutoTapSeconds);

    public void FirstAirOnClicked() => mainUI.FindDeepChilds<UIFirstAir>("UIFirstAir").Open();

    public void ShowWinUI() => ShowResult(winUI);

    public void ShowLoseUI() => ShowResult(loseUI);

    public void LoadUI()
    {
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
        tapSlot.SetUpAutoClick(HeroTable.TapUnit, TapLevel.Current);
        tapSlot.SetSkillVisible(true);
        btnAutoTap = tapSlot.useSkillBtn;
        btnAutoTap.SetAction(AutoTapOnClicked);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        textCoinGame = topUI.FindDeepChilds<TextWidget>("TextCoinGame");
        slotUIArr = [.. botUI.Owner.GetComponentsInChildren<SlotUI>()];
        topUI.FindDeepChilds<ButtonWidget>("BtnGift").SetAction(FirstAirOnClicked);
        topUI.FindDeepChilds<ButtonWidget>("SettingButton").SetAction(mainUI.FindDeepChilds<UIPause>("UIPause").Open);
        var notice = mainUI.FindDeepChilds<PopupNotice>("PopupNotice");
        foreach (var skillLock in middleUI.Owner.GetComponentsInChildren<SkillLock>())
        {
            skillLock.Bind(notice.OnOpen);
        }
    }

    protected override void OnFirstFrame()
    {
        LoadUI();
        topUI.FindDeepChilds<TextWidget>("LevelText").Text = $"Level {InstanceGM.currentLevel}";
        OnUpdateCoinText();
        MyApplication.AdManager.HideBannerAd();
    }

    private void ShowResult(ResultScreen screen)
    {
        goldInGame = BigValue.Floor(goldInGame);
        SettleForResult();
        screen.Show(goldInGame);
    }
}
