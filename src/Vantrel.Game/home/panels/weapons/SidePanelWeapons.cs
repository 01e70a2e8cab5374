namespace Vantrel.MenuScripts;

/// <summary>Where the selected hero's weapon is upgraded, compared with another of its family, and changed for it.</summary>
public sealed class SidePanelWeapons : FamilyPanel
{
    /// <summary>The weapon that the tutorial gives, and asks to be equipped.</summary>
    private const int TutorialWeapon = 1;

    private WeaponContain weaponLeft = null!, weaponRight = null!;
    private TextWidget txtGoldUpdateWeapon = null!;
    private Weapon? prepareWeapon;
    private ButtonWidget updateWeaponBtn = null!, equipWeaponBtn = null!;

    public ButtonWidget BtnEquip => equipWeaponBtn;

    public ButtonWidget BtnUpgrade => updateWeaponBtn;

    private Weapon UsedWeapon => Profile.WeaponUsedList[currentIdHero];

    private bool CanUpgrade => UsedWeapon.GoldUpgrade <= Profile.Gold && UsedWeapon.levelWeapon < UsedWeapon.MaxLevel;

    private IEnumerable<WeaponShowScript> Cards => Grid.Cards<WeaponShowScript>();

    public override void BackOnClicked() => GoTo(MenuDefination.SidePanelKey.HEROES);

    /// <summary>The first spare card of the tutorial's weapon, scrolled into view; none if there is no such spare.</summary>
    public ButtonWidget? GetFocusedWeapon()
    {
        Grid.Finish();
        var card = Cards.FirstOrDefault(card => card.weapon is { idWeapon: TutorialWeapon, IsCarried: false });
        if (card is not null)
        {
            Grid.Reveal(card);
        }

        return card?.Button;
    }

    public void ClearWeapon()
    {
        Grid.Clear();
        LoadPreWeaponAttribute(null);
    }

    public void CreateWeapon()
    {
        Grid.Deal<WeaponShowScript, Weapon>(Weapons, (card, weapon) => card.SetUpWeaponShow(weapon, Pick));
        LoadMainWeaponAttribute();
    }

    /// <summary>Shows the hero's own weapon on the left.</summary>
    public void LoadMainWeaponAttribute()
    {
        ShowSide(weaponLeft, UsedWeapon);
        txtGoldUpdateWeapon.SetText(UsedWeapon.GoldUpgrade);
        updateWeaponBtn.Interactable = CanUpgrade;
    }

    /// <summary>Shows a candidate on the right, or with none clears that side.</summary>
    public void LoadPreWeaponAttribute(Weapon? weapon)
    {
        prepareWeapon = weapon;
        equipWeaponBtn.Interactable = weapon is not null && weapon != UsedWeapon;
        weaponRight.Root.SetActive(weapon is not null);
        Grid.Select(weapon is null ? null : CardOf(weapon));
        if (weapon is not null)
        {
            ShowSide(weaponRight, weapon);
        }
    }

    /// <summary>Takes a weapon from the pool, where the old one goes, or trades with the sibling who carries it.</summary>
    public void EquipWeaponButton(Weapon? weapon)
    {
        var old = UsedWeapon;
        if (weapon is null || weapon == old)
        {
            return;
        }

        if (weapon.IsCarried)
        {
            Profile.SwapEquipWeapon(currentIdHero, weapon.idSoldierUsed);
        }
        else
        {
            Pool.Remove(weapon);
            Pool.Add(old);
            old.SetIdSoldierUsed(Weapon.NoCarrier);
            weapon.SetIdSoldierUsed(currentIdHero);
            Profile.WeaponUsedList[currentIdHero] = weapon;
        }

        Profile.SaveJsonDataWeapon(Profile.DicWeapon);
        Profile.SaveJsonDataWeaponUsed();

        // The cards keep their places until the panel is next shown, so that nothing moves under the finger.
        CardOf(old)?.Redraw();
        CheerUsedWeapon();
        LoadMainWeaponAttribute();
        LoadPreWeaponAttribute(null);
    }

    public void UpdateWeaponButton()
    {
        if (!CanUpgrade)
        {
            updateWeaponBtn.Interactable = false;
            return;
        }

        HomeManager.Instance.UpdateGoldText(-UsedWeapon.GoldUpgrade);
        UsedWeapon.SetLevelWeapon(1);
        Profile.SaveJsonDataWeaponUsed();
        weaponLeft.ShowUpgraded(UsedWeapon);
        txtGoldUpdateWeapon.SetText(UsedWeapon.GoldUpgrade);
        CheerUsedWeapon();

        // The same weapon may be on the right as well.
        LoadPreWeaponAttribute(prepareWeapon);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var top = this.FindDeepChilds("TopUpdate");
        weaponLeft = WeaponContain.Left(top.FindDeepChilds("LeftPanel"));
        weaponRight = WeaponContain.Right(top.FindDeepChilds("RightPanel", "RightPanelInfo"));
        txtGoldUpdateWeapon = top.FindDeepChilds<TextWidget>("UpgradeBack", "UpdateRequireCoinText");
        updateWeaponBtn = top.FindDeepChilds<ButtonWidget>("UpgradeBtn");
        updateWeaponBtn.SetAction(UpdateWeaponButton);
        equipWeaponBtn = top.FindDeepChilds<ButtonWidget>("EquipBtn");
        equipWeaponBtn.SetAction(() => EquipWeaponButton(prepareWeapon), AudioKey.WEAPON_EQUIP);
        top.FindDeepChilds<ButtonWidget>("FusionBtn").SetAction(() => GoTo(MenuDefination.SidePanelKey.FUSION));
    }

    protected override void OnActivate()
    {
        ClearWeapon();
        CreateWeapon();
    }

    private static void ShowSide(WeaponContain side, Weapon weapon)
    {
        side.Show(weapon);
        RankedPicture.Under(side.Back).Show(weapon);
        side.Root.FindDeepChilds<TextWidget>("MaxLevel").SetText("<color=#04B1FF>MAX LEVEL</color> {0}", weapon.MaxLevel);
    }

    private void Pick(WeaponShowScript card) => LoadPreWeaponAttribute(card.weapon);

    private WeaponShowScript? CardOf(Weapon weapon) => Cards.FirstOrDefault(card => card.weapon == weapon);

    private void CheerUsedWeapon()
    {
        CardOf(UsedWeapon)?.Redraw();
        weaponLeft.Back.Require<ClipPlayer>().Play();
    }
}
