using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>The saves that a spree may leave: one at each of its rests. Any other is half a purchase.</summary>
public sealed class Ledger
{
    // Real money cannot be taken and credited in one frame. The store keeps it under this key until it has been credited.
    private const string Pending = LocalStore.PendingKey;

    private readonly List<(HashSet<KeyValuePair<string, PreferenceValue>> Page, int Changes)> rests = [];

    /// <summary>Rehearses the spree undisturbed. With the same seed and clock it goes the same way in every process.</summary>
    public Ledger(Spree spree)
    {
        using var game = new GameDriver();
        spree.Approach(game);
        var (start, changes) = (game.Clock.Now, 0);
        spree.Play(game, () => changes++, () => rests.Add((Page(game.Phone.Preferences), changes)));
        Length = game.Clock.Now - start;
        if (rests[0].Page.SetEquals(rests[^1].Page))
        {
            throw new PlaytestException($"the spree \"{spree.Name}\" buys nothing");
        }
    }

    /// <summary>How long the spree takes, lingering included.</summary>
    public TimeSpan Length { get; }

    /// <summary>The most frames that changed the preferences which the save can have seen.</summary>
    /// <exception cref="PlaytestException">No rest of the spree leads to it.</exception>
    public int ChangesIn(PreferenceStore save)
    {
        var found = Page(save);
        if (rests.FindLastIndex(rest => found.SetEquals(rest.Page)) is >= 0 and var rest)
        {
            return rests[rest].Changes;
        }

        var nearest = rests.Select(rest => found.Except(rest.Page).Concat(rest.Page.Except(found)).ToList())
            .MinBy(odd => odd.Count)!;
        var keys = string.Join(", ", nearest.Select(odd => odd.Key).Distinct());
        throw new PlaytestException($"the save holds half a purchase: see {keys}");
    }

    private static HashSet<KeyValuePair<string, PreferenceValue>> Page(PreferenceStore store) =>
        [.. store.Values.Where(entry => entry.Key != Pending)];
}
