namespace Vantrel.Bake;

/// <summary>A root and the semitones above it of the chord's first, third, fifth and, if it has one, its added note.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["dim"] = [0, 3, 6],
    };

    public IEnumerable<int> Notes => Intervals.Select(interval => Root + interval);

    public static Chord Parse(Line line, string word)
    {
        var (root, kind) = Pitch.Split(line, word);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw line.Error($"'{word}' is no chord"));
    }

    /// <summary>Degree 1, 3, 5 or 7, over the root that lies next above <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest) =>
        Pitch.Above(lowest, Root) + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : Pitch.Octave);
}
