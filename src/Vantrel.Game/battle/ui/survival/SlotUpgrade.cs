/*
 * Ties one hero's saved survival level to its stats in the running battle and to the price of its
 * next levels. SetUpSlotUpgrade must come first, because pricing, buying and the level text read
 * the unit that it stores. The panel passes in how many levels a purchase buys, and that count is
 * kept with the price so that both belong to the same purchase.
 */
namespace Vantrel;

/// <summary>A hero's row in survival's upgrade panel, where lids buy levels that count in survival only.</summary>
public sealed class SlotUpgrade : Component
{
    public required ImageWidget imgIconChar, imgShadowChar, imgWeapon, imgShadowWeapon;
    public required TextWidget txtNameChar, txtAtkChar, txtLevel, txtNameWeapon, txtDmgWeapon, txtPriceUpgrade;
    public required ButtonWidget btnUpgrade;

    private StaticUnit unit = null!;
    private BigValue price;
    private int levels;

    private static GameManager Profile => GameManager.Instance;

    private Hero Record => Profile.ListHero[unit.characterId];

    /// <summary>Shows the row, and gives the hero its survival stats.</summary>
    public void SetUpSlotUpgrade(StaticUnit hero, int numUpdate)
    {
        unit = hero;
        unit.CalculateBaseDamageAndHealthSurvival();
        var weapon = Profile.WeaponUsedList[hero.characterId];
        imgIconChar.Sprite = imgShadowChar.Sprite = UISurvival.Instance.charSprite[hero.characterId];
        imgWeapon.Sprite = imgShadowWeapon.Sprite = weapon.weaponSprite;
        txtNameChar.Text = $"{(Config.HeroSkin)hero.characterId}";
        txtNameWeapon.Text = weapon.weaponName;
        txtDmgWeapon.Text = $"DMG : {weapon.DamageBonus}";
        btnUpgrade.SetAction(UpdateSoldier);
        ShowLevel();
        UpdateTextPrice(numUpdate);
        Owner.SetActive(true);
    }

    /// <summary>Prices the next purchase: the sum of the single prices of that many levels.</summary>
    public void UpdateTextPrice(int numUpdate)
    {
        levels = numUpdate;
        var level = Record.levelSurvival;
        // At level 1 the exponent is 0 and the first price is the hero's baseGold; at level 3 it
        // is baseGold times multiplyGold squared.
        var baseGold = ControlSurvival.Pow(Profile.multiplyGold, level - 1) * unit.heroTable.baseGold;
        price = ControlSurvival.SumGoldLevel(level, level + levels, baseGold, Profile.multiplyGold);
        txtPriceUpgrade.Text = BigValue.Floor(price).ToString();
    }

    public void UpdateSoldier()
    {
        // Compares the unrounded price, though the text shows it floored: a price of 10.4 reads as
        // 10, and 10 lids do not buy it.
        if (Profile.lid < price)
        {
            KxUtil.ShowShortToast("Not enough Lid");
            return;
        }

        Profile.Lid = Profile.lid - price;
        Record.SetLevelSurvival(levels);
        Profile.SaveJsonDataHero(Profile.ListHero);
        unit.updateCurrentHealthAndDamageSurvival(levels * unit.heroTable.healthUpdatePerLevel);
        // HealthLand is worked out again only after the hero has its new health.
        HealthLand.instance.CalculateHealth();
        HealthLand.instance.UpdateHealth();
        ShowLevel();
        // The old price was for levels that are now owned, so the same count is priced again from
        // the new level.
        UpdateTextPrice(levels);
        Require<ClipPlayer>().Play();
    }

    private void ShowLevel()
    {
        txtLevel.Text = $"{Record.levelSurvival}";
        txtAtkChar.Text = $"ATK : {unit.baseDamage}";
    }
}
