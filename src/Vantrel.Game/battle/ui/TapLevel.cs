namespace Vantrel;

/// <summary>The level of the player's own tap shots. It is bought in the campaign and counts in both modes.</summary>
public static class TapLevel
{
    public static int Current
    {
        get => Prefs.GetIntInRange(Config.LEVELTAP, 1, 1, SaveLimits.HighestLevel);
        set => Prefs.SetInt(Config.LEVELTAP, value);
    }

    public static BigValue Damage(HeroTable table, int level) => table.baseDamage + table.damageUpdatePerLevel * (level - 1);
}
