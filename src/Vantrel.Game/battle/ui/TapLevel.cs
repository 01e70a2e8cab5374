namespace Vantrel;

/// <summary>The level of the player's own tap shots. It is bought in the campaign and counts in both modes.</summary>
public static class TapLevel
{
    public static HeroTable Table => Resources.Require<HeroTable>("Hero/TapUnit");

    public static int Current
    {
        get => Math.Max(1, Device.Preferences.GetInt(Config.LEVELTAP, 1));
        set => Device.Preferences.SetInt(Config.LEVELTAP, value);
    }

    public static BigValue Damage(HeroTable table, int level) => table.baseDamage + table.damageUpdatePerLevel * (level - 1);
}
