using System.Text.Json;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>All that the player has been promised and not yet shown: rewards in order, and crates that wait their turn.</summary>
/// <remarks>
/// It is kept in the save as it changes, in the frame of the purchase, so that what has been paid for outlives a game
/// that dies in the middle of showing it: the next launch pays the rest.
/// </remarks>
internal sealed class RewardQueue
{
    private const string PromisedKey = PrefsKey.PROMISED_REWARDS;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private readonly Queue<(RewardKey Key, int Amount)> queueReward = [];
    private readonly OrderedDictionary<int, int> boxDictionary = [];
    private readonly Queue<(int Kind, int Count)> queueBox = [];
    private bool drawsCards;
    private CardFace preset;

    public int Count => queueReward.Count;

    /// <summary>The kind of the crate that was rolled last.</summary>
    public int IndexCrate { get; private set; }

    /// <summary>Cards are drawn as that crate's; otherwise they are the <see cref="Preset"/>.</summary>
    public bool DrawsCards
    {
        get => drawsCards;
        set
        {
            drawsCards = value;
            Save();
        }
    }

    public CardFace Preset
    {
        get => preset;
        set
        {
            preset = value;
            Save();
        }
    }

    private bool IsEmpty => Count == 0 && boxDictionary.Count == 0 && queueBox.Count == 0;

    public void Add(IEnumerable<(RewardKey Key, int Amount)> rewards)
    {
        foreach (var reward in rewards)
        {
            queueReward.Enqueue(reward);
        }

        Save();
    }

    public void Roll(int kind, int count)
    {
        (IndexCrate, drawsCards) = (kind, true);
        Add(CrateRoll.Contents(CrateKinds.Table(kind), count));
    }

    public void AddBox(int kind, int count)
    {
        boxDictionary[kind] = boxDictionary.GetValueOrDefault(kind) + count;
        Save();
    }

    /// <summary>Lines up the crates handed in so far, kind by kind.</summary>
    public void LineUpBoxes()
    {
        foreach (var (kind, count) in boxDictionary)
        {
            queueBox.Enqueue((kind, count));
        }

        boxDictionary.Clear();
    }

    /// <returns>False if no crate is lined up.</returns>
    public bool RollNextBox()
    {
        if (!queueBox.TryDequeue(out var box))
        {
            return false;
        }

        Roll(box.Kind, box.Count);
        return true;
    }

    public Prize GrantNext()
    {
        var (key, amount) = queueReward.Dequeue();
        var prize = Prize.Grant(key, amount, DrawsCards ? CrateRoll.DrawFace(key, CrateKinds.Table(IndexCrate)) : Preset);
        Save();
        return prize;
    }

    public void GrantAll()
    {
        LineUpBoxes();
        do
        {
            while (Count > 0)
            {
                GrantNext();
            }
        }
        while (RollNextBox());
    }

    /// <summary>Pays what a game that died had promised and not shown. What cannot be read is set aside unpaid.</summary>
    public static void GrantWhatWasLeft()
    {
        var text = Prefs.GetString(PromisedKey);
        if (text == "")
        {
            return;
        }

        try
        {
            var left = JsonSerializer.Deserialize<Promised>(text, Fields);
            if (left?.IsSound != true)
            {
                throw new JsonException("A promise names what the game does not have.");
            }

            var queue = new RewardQueue { IndexCrate = left.Crate, drawsCards = left.DrawsCards, preset = left.Preset };
            left.Rewards.ForEach(queue.queueReward.Enqueue);
            left.Crates.ForEach(queue.queueBox.Enqueue);
            queue.GrantAll();
            queue.Save();
        }
        catch (JsonException)
        {
            Device.Preferences.ReportBadValue(PromisedKey);
            Prefs.SetString(PromisedKey, "");
        }
    }

    private void Save() => Prefs.SetString(PromisedKey, IsEmpty ? "" : JsonSerializer.Serialize(new Promised(
        [.. queueReward], IndexCrate, DrawsCards, Preset, [.. queueBox, .. boxDictionary.Select(box => (box.Key, box.Value))]),
        Fields));

    private sealed record Promised(
        List<(RewardKey Key, int Amount)> Rewards,
        int Crate,
        bool DrawsCards,
        CardFace Preset,
        List<(int Kind, int Count)> Crates)
    {
        private static GameManager Profile => GameManager.Instance;

        public bool IsSound =>
            Rewards is not null && Crates is not null
            && Rewards.All(reward => Enum.IsDefined(reward.Key) && reward.Amount > 0)
            && Crates.All(crate => IsCrate(crate.Kind) && crate.Count > 0) && IsCrate(Crate)
            && (DrawsCards || Rewards.All(reward => IsPresetFor(reward.Key)));

        private bool IsPresetFor(RewardKey key) => key switch
        {
            RewardKey.HERO_CARD => Preset.IdHero >= 0 && Preset.IdHero < Profile.numHero,
            RewardKey.WEAPON_CARD => Preset.IdHero >= 0 && Preset.IdHero < WeaponFamily.All.Length
                && Preset.IdWeapon >= 0 && Preset.IdWeapon < WeaponFamily.All[Preset.IdHero].Names.Length
                && Preset.IdRank >= 0 && Preset.IdRank < Enum.GetValues<Config.Rank>().Length,
            _ => true,
        };

        private static bool IsCrate(int kind) => kind is >= CrateKinds.Survival and <= CrateKinds.Golden;
    }
}
