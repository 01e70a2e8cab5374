namespace Vantrel;

/// <summary>Survival's HUD: the lids, the kilometre and wave, the squad's skills, the two bottom panels and the skip.</summary>
public sealed class UISurvival : BaseUIManager
{
    public const int AutoTapSeconds = 60;

    /// <summary>By hero id.</summary>
    public required Sprite[] charSprite, skillSprite;

    public required UIUpgrade uiUpgrade;
    public required UIPills uiPills;

    private TextWidget txtKm = null!, txtWave = null!, txtLidGame = null!;

    /// <summary>None outside survival.</summary>
    public static UISurvival Instance => (instance as UISurvival)!;

    /// <summary>The heroes' damage is doubled by pills.</summary>
    public bool isHeroesDmg => uiPills.heroesDamage.IsApplied;

    public override void EarnCoin(BigValue coin) => InstanceGM.Lid = InstanceGM.lid + coin;

    public void UpdateLevelText(int kilometre, int currentWave, int numWave)
    {
        txtKm.Text = $"KM {kilometre}";
        txtWave.Text = $"Wave {currentWave}/{numWave}";
    }

    /// <summary>Runs the pills' boosts for one frame of fighting.</summary>
    public void UpdateSkillTime() => uiPills.UpdateSkillTime();

    public override void StartAutoTap()
    {
        uiUpgrade.TurnOnOffAuto();
        StartAutoTap(AutoTapSeconds, uiUpgrade.TurnOnOffAuto);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        txtKm = topUI.FindDeepChilds<TextWidget>("txtKm");
        txtWave = topUI.FindDeepChilds<TextWidget>("txtWave");
        txtLidGame = topUI.FindDeepChilds<TextWidget>("TextLidGame");
        btnAutoTap = uiUpgrade.btnAuto;
        topUI.FindDeepChilds<ButtonWidget>("SettingButton").Clicked += mainUI.FindDeepChilds<UIPause>("UIPause").Open;
        uiUpgrade.btnTab.Clicked += UpgradeButton;
        uiPills.btnTab.Clicked += PillsButton;
        InstanceGM.updateText += UpdateLidGame;
    }

    protected override void OnFirstFrame()
    {
        LoadUI();
        UpdateLidGame();
        var btnSkip = middleUI.FindDeepChilds<ButtonWidget>("BtnSkip");
        btnSkip.SetAction(() => OpenPopup("PopupSkipKm"));
        btnSkip.SetActive(PopupSkip.IsOffered(ControlSurvival.Instance.kilometre));
    }

    private void LoadUI()
    {
        var squad = BaseGameControl.instance.unitTeam1List;
        foreach (var (hero, slot) in squad.Zip(botUI.Owner.GetComponentsInChildren<SlotSurvival>(includeInactive: true)))
        {
            slot.SetUpSlot(hero);
            hero.coolDownImg = slot.cooldownSkillImg;
            BindHeroSkill(slot.useSkillBtn, hero);
        }

        uiUpgrade.SetUpRows(squad);
        Scenes.Require("TapUnit").Require<UnitBase>().baseDamage = TapLevel.Damage(HeroTable.TapUnit, TapLevel.Current);
    }

    private void UpdateLidGame() => txtLidGame.Text = BigValue.Floor(InstanceGM.lid).ToString();

    private void UpgradeButton()
    {
        uiUpgrade.OpenPopUp();
        uiPills.ClosePopUp();
    }

    private void PillsButton()
    {
        uiPills.OpenPopUp();
        uiUpgrade.ClosePopUp();
    }
}
