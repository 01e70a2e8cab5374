namespace Vantrel;

/// <summary>The designer's numbers for one hero, or for the tap unit.</summary>
/// <param name="baseGold">The gold that the first level-up costs.</param>
public sealed record HeroTable(
    string nameHero, int baseHealth, int healthUpdatePerLevel, int baseDamage, int damageUpdatePerLevel, int baseGold)
{
    public static HeroTable TapUnit => Resources.Require<HeroTable>("Hero/TapUnit");

    public static HeroTable Of(int idHero) => Resources.Require<HeroTable>($"Hero/{(Config.HeroSkin)idHero}");
}
