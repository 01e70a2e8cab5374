using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>The saves that a spree may leave: one before it and one after each press. Any other is half a purchase.</summary>
public sealed class Ledger
{
    // Real money cannot be taken and credited in one frame. The store keeps it under this key until it has been credited.
    private const string Pending = LocalStore.PendingKey;

    private readonly List<HashSet<KeyValuePair<string, PreferenceValue>>> pages = [];

    /// <summary>Rehearses the spree undisturbed. With the same seed and clock it goes the same way in every process.</summary>
    public Ledger(Spree spree)
    {
        using var game = new GameDriver();
        spree.Approach(game);
        pages.Add(Page(game.Phone.Preferences));
        for (var press = 0; press < spree.Presses.Length; press++)
        {
            spree.Press(game, press);
            pages.Add(Page(game.Phone.Preferences));
        }

        if (pages[0].SetEquals(pages[^1]))
        {
            throw new PlaytestException($"the spree \"{spree.Name}\" buys nothing");
        }
    }

    /// <summary>The most presses that the save can have seen.</summary>
    /// <exception cref="PlaytestException">No number of whole presses leads to it.</exception>
    public int PressesIn(PreferenceStore save)
    {
        var found = Page(save);
        if (pages.FindLastIndex(found.SetEquals) is >= 0 and var presses)
        {
            return presses;
        }

        var nearest = pages.Select(page => found.Except(page).Concat(page.Except(found)).ToList()).MinBy(odd => odd.Count)!;
        var keys = string.Join(", ", nearest.Select(odd => odd.Key).Distinct());
        throw new PlaytestException($"the save holds half a purchase: see {keys}");
    }

    private static HashSet<KeyValuePair<string, PreferenceValue>> Page(PreferenceStore store) =>
        [.. store.Values.Where(entry => entry.Key != Pending)];
}
