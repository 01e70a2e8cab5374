using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>All that the player has been promised and not yet shown: rewards in order, and crates that wait their turn.</summary>
internal sealed class RewardQueue
{
    private readonly Queue<(RewardKey Key, int Amount)> queueReward = [];
    private readonly OrderedDictionary<int, int> boxDictionary = [];
    private readonly Queue<(int Kind, int Count)> queueBox = [];

    public int Count => queueReward.Count;

    /// <summary>The kind of the crate that was rolled last.</summary>
    public int IndexCrate { get; private set; }

    /// <summary>Cards are drawn as that crate's; otherwise they are the <see cref="Preset"/>.</summary>
    public bool DrawsCards { get; set; }

    public CardFace Preset { get; set; }

    public void Add(IEnumerable<(RewardKey Key, int Amount)> rewards)
    {
        foreach (var reward in rewards)
        {
            queueReward.Enqueue(reward);
        }
    }

    public void Roll(int kind, int count)
    {
        (IndexCrate, DrawsCards) = (kind, true);
        Add(CrateRoll.Contents(CrateKinds.Table(kind), count));
    }

    public void AddBox(int kind, int count) => boxDictionary[kind] = boxDictionary.GetValueOrDefault(kind) + count;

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
        return Prize.Grant(key, amount, DrawsCards ? CrateRoll.DrawFace(key, CrateKinds.Table(IndexCrate)) : Preset);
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
}
