namespace Vantrel.Bake;

/// <summary>The notes that a piece may use. Anything else is taken for a slip of the pen.</summary>
internal sealed class Key
{
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
    };

    private readonly HashSet<int> semitones;

    /// <param name="line">A tonic, a mode, then any borrowed notes: <c>key D minor C#</c>.</param>
    public Key(Line line)
    {
        if (line.Words is not [var tonic, var mode, .. var borrowed] || !Modes.TryGetValue(mode, out var steps))
        {
            throw line.Error($"a key is a note and one of: {string.Join(' ', Modes.Keys)}");
        }

        semitones = [.. steps.Select(step => Pitch.Split(line, tonic).Semitone + step)
            .Concat(borrowed.Select(note => Pitch.Split(line, note).Semitone))
            .Select(note => Pitch.Above(0, note))];
    }

    public void Check(Line line, string word, IEnumerable<int> pitches)
    {
        if (!pitches.All(pitch => semitones.Contains(Pitch.Above(0, pitch))))
        {
            throw line.Error($"'{word}' is out of key");
        }
    }
}
