/// <summary>The designer's numbers for one weapon.</summary>
/// <param name="rateWeapon">Seconds between two shots.</param>
/// <param name="basePartUpdate">The gold that its first upgrade costs.</param>
public sealed record WeaponTable(
    string nameWeapon,
    int idWeapon,
    float percentDamageBonus,
    float damageBonusPerLevel,
    float critPercent,
    float rateWeapon,
    float range,
    float basePartUpdate);
