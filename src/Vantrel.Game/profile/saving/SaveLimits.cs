namespace Vantrel;

/// <summary>Bounds far beyond any play. A saved number outside them is damage, and would overflow the game's sums.</summary>
public static class SaveLimits
{
    public const int HighestLevel = 100_000;
    public const int HighestCount = 1_000_000_000;
    public const int HighestRank = 1000;
    public const int FurthestKilometre = 1_000_000;

    /// <summary>Mends the numbers that the battles and panels read straight from the preferences.</summary>
    internal static void MendLooseNumbers()
    {
        Prefs.GetIntInRange(Config.LEVELTAP, 1, 1, HighestLevel);
        foreach (var key in (string[])[Config.KILOMETRE, Config.KILOMETRE_PRESTIGE, Config.FURTHEST])
        {
            Prefs.GetIntInRange(key, 0, 0, FurthestKilometre);
        }
    }

    /// <summary>Lets the records under a key be mended in place; if that changes them, reports and saves them.</summary>
    internal static List<T> Mend<T>(string key, List<T> records, Callback<List<T>> mend)
    {
        var before = JsonHelper.ToJson(records);
        mend(records);
        if (JsonHelper.ToJson(records) != before)
        {
            Device.Preferences.ReportBadValue(key);
            Prefs.SetList(key, records);
        }

        return records;
    }
}
