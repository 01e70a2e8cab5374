namespace Vantrel.Bake;

/// <summary>Note names as semitones, counted so that middle C, "C4", is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C D EF G A B";

    /// <summary>Takes "C", "F#" or "Bb" from the start of a word: its semitone above C, and the rest of the word.</summary>
    public static (int Semitone, string After) Split(Line line, string word)
    {
        var letter = word.Length > 0 ? Letters.IndexOf(word[0]) : -1;
        if (letter < 0)
        {
            throw line.Error($"'{word}' is no note");
        }

        var accidental = word.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (letter + accidental, word[(1 + Math.Abs(accidental))..]);
    }

    public static int Parse(Line line, string word)
    {
        var (semitone, octave) = Split(line, word);
        return semitone + Octave * ((int)line.ToNumber(octave) + 1);
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);
}
