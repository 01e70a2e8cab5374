/*
 * Connects the run's state to the screen: OnCreate finds the widgets and wires the tabs, boosts
 * and profile hook, and the first frame fills in the squad, the lids and the skip button. After
 * that, lid changes arrive through the hook, while UpdateSkillTime drives the boosts, whose
 * effects switch on and off through the callbacks bound here. Opening either sliding panel closes
 * the other.
 */
namespace Vantrel;

/// <summary>Survival's HUD: the lids, the kilometre and wave, the squad's skills, the boosts, the panels and the skip.</summary>
public sealed class UISurvival : BaseUIManager
{
    public const int AutoTapSeconds = 60;

    public required UIUpgrade uiUpgrade;
    public required UIPills uiPills;
    public required PillBoost skillSparePart, skillHeadShot, skillHeroesDamage;

    private TextWidget txtKm = null!, txtWave = null!, txtLidGame = null!;
    private UIPause uiPause = null!;
    private ButtonWidget btnPause = null!, btnSkip = null!;

    /// <summary>None outside survival.</summary>
    public static UISurvival Instance => (instance as UISurvival)!;

    /// <summary>The heroes' damage is doubled by pills.</summary>
    public bool isHeroesDmg => skillHeroesDamage.IsApplied;

    private static List<StaticUnit> Squad => BaseGameControl.instance.unitTeam1List;

    public override void EarnCoin(BigValue coin) => InstanceGM.Lid = InstanceGM.lid + coin;

    public void UpdateLevelText(int kilometre, int currentWave, int numWave)
    {
        txtKm.Text = $"KM {kilometre}";
        txtWave.Text = $"Wave {currentWave}/{numWave}";
    }

    public void UpSparePart() => skillSparePart.Buy();

    public void UpHeadShot() => skillHeadShot.Buy();

    public void UpHeroesDmg() => skillHeroesDamage.Buy();

    /// <summary>Runs the pills' boosts for one frame of fighting.</summary>
    public void UpdateSkillTime()
    {
        skillSparePart.Step();
        skillHeadShot.Step();
        skillHeroesDamage.Step();
    }

    public void SkipOnClicked() => OpenPopup("PopupSkipKm");

    public override void StartAutoTap()
    {
        // The toggle takes no on or off value, so this call and the one handed on as a callback
        // must pair up, or the label would read the wrong way round.
        uiUpgrade.TurnOnOffAuto();
        StartAutoTap(AutoTapSeconds, uiUpgrade.TurnOnOffAuto);
    }

    public void LoadUI()
    {
        var slots = botUI.Owner.GetComponentsInChildren<SlotSurvival>().ToList();
        // The bar needs at least as many slots as the squad has heroes. A hero's place in the
        // squad picks its slot and background, and its characterId picks the portrait and skill
        // picture. The index is set first because SetUpSlot reads it.
        foreach (var (i, hero) in Squad.Index())
        {
            slots[i].SetSlotIndex(i).SetUpSlot(hero);
            BindHeroSkill(i, slots[i].useSkillBtn, slots[i].cooldownSkillImg);
        }

        uiUpgrade.SetUpRows(Squad);
        tapUnit.baseDamage = TapLevel.Damage(tapUnitTable, TapLevel.Current);
    }

    public void UpdateLidGame() => txtLidGame.Text = BigValue.Floor(InstanceGM.lid).ToString();

    public void UpgradeButton()
    {
        uiUpgrade.OpenPopUp();
        // Does nothing if the other panel is already closed, as its glow is then off.
        uiPills.ClosePopUp();
    }

    public void PillsButton()
    {
        uiPills.OpenPopUp();
        uiUpgrade.ClosePopUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        txtKm = topUI.FindDeepChilds<TextWidget>("txtKm");
        txtWave = topUI.FindDeepChilds<TextWidget>("txtWave");
        txtLidGame = topUI.FindDeepChilds<TextWidget>("TextLidGame");
        uiPause = mainUI.FindDeepChilds<UIPause>("UIPause");
        btnPause = topUI.FindDeepChilds<ButtonWidget>("SettingButton");
        btnSkip = middleUI.FindDeepChilds<ButtonWidget>("BtnSkip");
        btnAutoTap = uiUpgrade.btnAuto;
        // Looked up beneath the auto button, so that button has to be assigned first.
        tmpAutoTapCountdown = btnAutoTap.Node.FindDeepChilds<TextWidget>("tmpCountdown");
        btnPause.Clicked += uiPause.Open;
        uiUpgrade.btnTab.Clicked += UpgradeButton;
        uiPills.btnTab.Clicked += PillsButton;
        // Each boost needs its effect before its first Step that finds time left, since that Step
        // calls it.
        skillSparePart.Bind(DoubleKillReward);
        skillHeadShot.Bind(AimForTheHead);
        skillHeroesDamage.Bind(DoubleDamage);
        InstanceGM.updateText += OnUpdateLidText;
    }

    protected override void OnFirstFrame()
    {
        LoadUI();
        UpdateLidGame();
        btnSkip.SetAction(SkipOnClicked);
        btnSkip.SetActive(PopupSkip.IsOffered(ControlSurvival.Instance.kilometre));
    }

    /// <summary>On the profile's refresh hook, which fires whenever lids or pills change.</summary>
    private void OnUpdateLidText() => UpdateLidGame();

    /// <summary>The controller works the kill reward out from this at each new kilometre.</summary>
    private static void DoubleKillReward(bool isOn)
    {
        var run = ControlSurvival.Instance;
        // Halving restores the old value only because a boost reports changes of state, not each
        // frame: 10 becomes 20 once, then 10 again. Buying more time during a boost does not
        // double it twice.
        run.baseGoldEnemy = isOn ? run.baseGoldEnemy * 2 : run.baseGoldEnemy / 2;
    }

    private static void AimForTheHead(bool isOn) =>
        Squad.ForEach(hero => hero.ratioCrit = isOn ? GlobalSkills.CertainCritical : hero.baseRatioCrit);

    /// <summary>
    /// Both cases start from baseDamage, so 30 gives 60 and then 30 again, and a base raised during
    /// the boost counts once it ends.
    /// </summary>
    private static void DoubleDamage(bool isOn) =>
        Squad.ForEach(hero => hero.currentDamage = isOn ? hero.baseDamage * 2 : hero.baseDamage);
}
