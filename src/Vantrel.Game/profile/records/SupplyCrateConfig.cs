namespace Vantrel.MenuScripts;

/// <summary>How long supply crates take, and what it costs not to wait.</summary>
public static class SupplyCrateConfig
{
    public const int Slots = 4;
    private const int SecondsPerCrystal = 120;

    /// <summary>The seconds that a silver and a golden crate take to unlock.</summary>
    public static readonly double[] Intervals = [14400, 28800];

    /// <summary>The crystals that open a crate at once with that many seconds left.</summary>
    public static int GetPriceUnlock(double duration) => Math.Max(1, (int)duration / SecondsPerCrystal);
}
