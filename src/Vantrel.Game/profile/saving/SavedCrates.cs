/*
 * Fetches the crate rack from the preferences, with an empty rack of the required length as the
 * fallback, then runs each slot through Mended inside SaveLimits.Mend, which reports and saves the
 * rack again only if a slot changed.
 */
namespace Vantrel;

/// <summary>Reads the supply-crate slots. A slot that makes no sense is emptied; a lost countdown can be started again.</summary>
internal static class SavedCrates
{
    private const string Key = PrefsKey.PREF_SUPPLY_CRATE;

    public static SupplyCrateData[] Load()
    {
        var empty = new SupplyCrateData[SupplyCrateConfig.Slots];
        var slots = Prefs.GetArray(Key, empty, read => read.Length == empty.Length);
        return [.. SaveLimits.Mend<SupplyCrateData>(Key, [.. slots], MendAll)];
    }

    private static void MendAll(List<SupplyCrateData> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = Mended(slots[i]);
        }
    }

    /// <summary>
    /// A slot whose end time cannot be read is stopped and then checked again, so its duration is
    /// mended too: a golden crate with duration -5 gets Intervals[1], 28800 seconds.
    /// </summary>
    private static SupplyCrateData Mended(SupplyCrateData slot) => slot switch
    {
        { type: < SupplyCrateData.Empty or > SupplyCrateData.Golden } => default,
        { type: SupplyCrateData.Empty } => slot with { isProcessing = false },
        { isProcessing: true } when !TimerHelper.TryParse(slot.dateTime, out _) =>
            Mended(slot with { isProcessing = false, dateTime = "" }),
        _ when slot.duration < 0 || slot.duration > SupplyCrateConfig.Intervals[^1] =>
            slot with { duration = SupplyCrateConfig.Intervals[slot.type - 1] },
        _ => slot,
    };
}
