using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>Judges the save that a killed process has left.</summary>
public static class Inquest
{
    private static readonly TimeSpan OldestSave = TimeSpan.FromSeconds(1.2);

    /// <returns>How much play was lost: the age of the first change that the save lacks.</returns>
    /// <exception cref="PlaytestException">The save does not load, holds half a purchase or is too old.</exception>
    public static TimeSpan Hold(Victim victim, Ledger ledger)
    {
        var (save, condition) = new SaveFile(victim.Folder).Load();
        if (condition != SaveCondition.Sound)
        {
            throw new PlaytestException($"the save did not load: {condition}");
        }

        var lost = victim.ChangeAges.ElementAtOrDefault(ledger.ChangesIn(save));
        if (lost > OldestSave)
        {
            throw new PlaytestException($"the save is {lost.TotalSeconds:0.00} s old");
        }

        StartFrom(victim.Folder);
        return lost;
    }

    /// <summary>Whether the save holds rewards that have been paid for and not yet shown, as when a crate was open.</summary>
    public static bool HasPromises(string folder) =>
        new SaveFile(folder).Load().Store.GetString(PrefsKey.PROMISED_REWARDS) != "";

    private static void StartFrom(string folder)
    {
        using var game = new GameDriver().TakeFilesOf(folder);
        game.Start();
        Invariants.Check();
        if (game.Pref(PrefsKey.PROMISED_REWARDS) is { Length: > 0 } promised)
        {
            throw new PlaytestException($"the next launch left rewards unpaid: {promised}");
        }
    }
}
