/*
 * Drives a weapon screen with two panes: the left holds the weapon being upgraded, the right a
 * candidate to compare with it. OnCreate looks up the widgets and wires the buttons, so it must
 * run before the other methods touch them. A weapon reaches the left pane through
 * LoadMainWeaponAttribute or EquipWeaponButton, and UpdateWeaponButton then charges gold for it
 * and saves. Moves between the weapon and fusion panels run as routines on Steps, whose stack
 * decides what a return leads to.
 */
namespace Vantrel;

/// <summary>The older weapon screen, which is in no scene: it upgrades and compares weapons, with no level cap.</summary>
public sealed class UIMenu : Component
{
    private static readonly PerRun<UIMenu?> First = new();

    public int currentIdHero;

    private SceneNode weaponUpdateUI = null!, fusionUI = null!;
    private WeaponContain weaponLeft = null!, weaponRight = null!;
    private TextWidget txtGoldUpdateWeapon = null!, txtGold = null!;
    private ButtonWidget updateWeaponBtn = null!;
    /// <summary>
    /// The upgrade button acts on usedWeapon alone. prepareWeapon is merely the candidate on the
    /// right until EquipBtn passes it to EquipWeaponButton.
    /// </summary>
    private Weapon? usedWeapon, prepareWeapon;

    public static UIMenu? instance => First.Value;

    public PanelSteps Steps { get; } = new();

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// Reads the weapon at currentIdHero, so that field must hold a valid index into WeaponUsedList
    /// before the call.
    /// </summary>
    public void LoadMainWeaponAttribute() => ShowOnLeft(Profile.WeaponUsedList[currentIdHero]);

    public void LoadPreWeaponAttribute(Weapon weapon)
    {
        prepareWeapon = weapon;
        weaponRight.Show(weapon);
        weaponRight.Root.SetActive(true);
    }

    /// <summary>Makes a weapon the one that this screen upgrades. What the heroes carry does not change.</summary>
    public void EquipWeaponButton(Weapon? weapon)
    {
        // EquipBtn passes prepareWeapon, which is null until a candidate has been loaded; the
        // click then does nothing.
        if (weapon is not null)
        {
            ShowOnLeft(weapon);
            weaponRight.Root.SetActive(false);
        }
    }

    public void UpdateWeaponButton()
    {
        if (usedWeapon is null)
        {
            return;
        }

        if (usedWeapon.GoldUpgrade > Profile.Gold)
        {
            updateWeaponBtn.Interactable = false;
            return;
        }

        // The charge comes before the level change because GoldUpgrade is read again afterwards
        // for the label, and the player must pay the price that was checked above.
        Profile.Gold -= usedWeapon.GoldUpgrade;
        usedWeapon.SetLevelWeapon(1);

        // The weapon may be a hero's or a spare.
        Profile.SaveJsonDataWeaponUsed();
        Profile.SaveJsonDataWeapon(Profile.DicWeapon);
        weaponLeft.ShowUpgraded(usedWeapon);
        txtGoldUpdateWeapon.SetText(usedWeapon.GoldUpgrade);
        ShowGold();
    }

    public void ShowUpdateWeapons()
    {
        weaponRight.Root.SetActive(false);
        StartRoutine(Steps.turnOnPanel(weaponUpdateUI, isNewStep: true, isBackStep: false));
    }

    /// <summary>
    /// Fusion goes on top of the current step, which stays on the stack for LeaveFusion to come
    /// back to.
    /// </summary>
    public void ShowFusionWeapon() => StartRoutine(Steps.turnOnPanel(fusionUI, isNewStep: true, isBackStep: false));

    /// <summary>
    /// Takes the shown panel off the stack and leaves nothing shown, even when another step lies
    /// beneath it.
    /// </summary>
    public void BackButton()
    {
        if (Steps.onUI is { } panel)
        {
            StartRoutine(Steps.turnOffPanel(panel));
        }
    }

    protected override void OnCreate()
    {
        // The first screen created in a run stays the shared instance; a later one does not
        // replace it.
        First.Value ??= this;
        var main = Scenes.Require("MainUI").Node;
        txtGold = Scenes.Require("TopUI").FindDeepChilds<TextWidget>("CoinArea", "TextCoinGame");
        fusionUI = main.FindDeepChilds("UIFusion").GetChild(0);
        weaponUpdateUI = main.FindDeepChilds("UIWeapon").GetChild(0);

        var top = weaponUpdateUI.FindDeepChilds("TopUpdate");
        weaponLeft = WeaponContain.Left(top.FindDeepChilds("LeftPanel"));
        weaponRight = WeaponContain.Right(top.FindDeepChilds("RightPanel"), "WeaponRighttBack");
        txtGoldUpdateWeapon = top.FindDeepChilds<TextWidget>("UpgradeBack", "UpdateRequireCoinText");
        updateWeaponBtn = top.FindDeepChilds<ButtonWidget>("UpgradeBtn");
        updateWeaponBtn.Clicked += UpdateWeaponButton;
        top.FindDeepChilds<ButtonWidget>("FusionBtn").Clicked += ShowFusionWeapon;
        top.FindDeepChilds<ButtonWidget>("EquipBtn").Clicked += () => EquipWeaponButton(prepareWeapon);
        fusionUI.FindDeepChilds<ButtonWidget>("BackBtn").Clicked += LeaveFusion;
    }

    protected override void OnActivate() => ShowGold();

    private void ShowGold() => txtGold.SetText(BigValue.Ceiling(Profile.Gold));

    private void ShowOnLeft(Weapon weapon)
    {
        usedWeapon = weapon;
        weaponLeft.Show(weapon);
        txtGoldUpdateWeapon.SetText(weapon.GoldUpgrade);
        updateWeaponBtn.Interactable &= weapon.GoldUpgrade <= Profile.Gold;
    }

    private void LeaveFusion()
    {
        // From a stack of weapon panel then fusion, this removes fusion and shows the weapon panel
        // without adding it again. A false isBackStep would put it on the stack twice.
        StartRoutine(Steps.turnOnPanel(weaponUpdateUI, isNewStep: false, isBackStep: true));
        weaponRight.Root.SetActive(false);
    }
}
