using System.Runtime.InteropServices;

namespace Korvex.Util;

/// <summary>Things that are stepped each frame, in the order they came, and that may come and go while being stepped.</summary>
public sealed class StepList<T>
{
    private readonly List<T> members = [];
    private readonly List<T> round = [];

    public void Add(T member) => members.Add(member);

    public void Remove(T member) => members.Remove(member);

    /// <summary>The members as they are now. Later changes show only in the next round.</summary>
    public ReadOnlySpan<T> BeginRound()
    {
        round.Clear();
        round.AddRange(members);
        return CollectionsMarshal.AsSpan(round);
    }
}
