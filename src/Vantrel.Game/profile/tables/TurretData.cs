namespace Vantrel.MenuScripts;

/// <summary>The research guns, in the order of <see cref="Config.ResearchObject"/>.</summary>
public sealed record TurretData(TurretData.TurretModel[] Items)
{
    /// <summary>One gun's numbers. Its level and whether it is unlocked live in the preferences.</summary>
    /// <param name="baseDamage">Percent of the squad's damage at level 1.</param>
    /// <param name="priceUnlock">In crystals.</param>
    public sealed record TurretModel(
        int id, string type, float baseDamage, float deltaDamge, int priceUnlock, int basePriceUpgrade, int deltaPriceUpgrade)
    {
        public int Level
        {
            get => Prefs.GetIntInRange(string.Format(PrefsKey.TURRET_LEVEL, id), 1, 1, SaveLimits.HighestLevel);
            set => Prefs.SetInt(PrefsKey.TURRET_LEVEL, id, value);
        }

        public bool Unlocked
        {
            get => Prefs.GetBool(PrefsKey.TURRET_UNLOCK, id, false);
            set => Prefs.SetBool(PrefsKey.TURRET_UNLOCK, id, value);
        }

        public float PercentDamage => baseDamage + deltaDamge * (Level - 1);

        public float PriceUpgrade => basePriceUpgrade + deltaPriceUpgrade * (Level - 1);
    }
}
