using System.Text.Json.Serialization;

namespace Vantrel;

/// <summary>One of the player's weapons. Its id, rank, level and carrier are its own; the rest is its table's.</summary>
public sealed class Weapon
{
    public const int NoCarrier = -1;

    public Weapon() { }

    /// <param name="formWeapon">Its <see cref="WeaponFamily"/>.</param>
    public Weapon(WeaponTable weaponTable, int idrank, int formWeapon, int idSoldierUsed)
    {
        (idWeapon, idRank, levelWeapon, this.idSoldierUsed) = (weaponTable.idWeapon, idrank, 1, idSoldierUsed);
        SetSprite(formWeapon, weaponTable);
    }

    public string weaponName { get; private set; } = "";

    public int idWeapon { get; set; }

    public int idRank { get; set; }

    public int levelWeapon { get; set; }

    [JsonIgnore]
    public Sprite? weaponSprite { get; private set; }

    public float percentDamageBonus { get; private set; }

    public float damageBonusPerLevel { get; private set; }

    public float critPercent { get; private set; }

    /// <summary>Seconds between two shots.</summary>
    public float rateWeapon { get; private set; }

    public float range { get; private set; }

    public BigValue baseGoldUpdate { get; private set; }

    /// <summary>The hero who carries it.</summary>
    public int idSoldierUsed { get; set; } = NoCarrier;

    [JsonIgnore]
    public bool IsCarried => idSoldierUsed != NoCarrier;

    [JsonIgnore]
    public int MaxLevel => Hero.LevelsPerRank * (idRank + 1);

    /// <summary>The percent that it adds to its hero's damage at its level.</summary>
    [JsonIgnore]
    public float DamageBonus => percentDamageBonus + (levelWeapon - 1) * damageBonusPerLevel;

    [JsonIgnore]
    public BigValue GoldUpgrade =>
        BigValue.Ceiling(BigValue.Pow(GameManager.Instance.multiplyGold, levelWeapon - 1) * baseGoldUpdate);

    /// <summary>Takes the name, the numbers and the icon from the table.</summary>
    public void SetSprite(int formWeapon, WeaponTable weaponTable)
    {
        weaponSprite = PreloadHome.Instance.WeaponSprites(formWeapon)?[idWeapon] ?? weaponSprite;
        weaponName = weaponTable.nameWeapon;
        percentDamageBonus = weaponTable.percentDamageBonus;
        damageBonusPerLevel = weaponTable.damageBonusPerLevel;
        critPercent = weaponTable.critPercent;
        rateWeapon = weaponTable.rateWeapon;
        range = weaponTable.range;
        baseGoldUpdate = weaponTable.basePartUpdate;
    }

    public void SetLevelWeapon(int levels) => levelWeapon += levels;

    public void SetIdRankWeapon(int ranks) => idRank += ranks;

    public void SetIdSoldierUsed(int idHero) => idSoldierUsed = idHero;
}
