/*
 * Reads one section of a score into voices, one per player plus one for the chords, and turns them
 * into notes on request. Voices may be inherited from an earlier section through "like" or copied
 * from another voice through "as". The chords come first in importance: their bars set the
 * section's length, and other voices repeat their own bars to fill it. Notes lays each voice out
 * in steps and resolves each step's word to pitches against the chord of that moment.
 */
namespace Vantrel.Bake;

/// <summary>One note for one player, in beats.</summary>
internal sealed record Note(string Player, int Pitch, double Beat, double Beats, float Strength);

/// <summary>A round of chords, and what each player does over it.</summary>
internal sealed class Section
{
    private const string ChordsName = "chords";
    /// <summary>
    /// Beats are sums of fractions such as thirds, so a note and a chord change meant to coincide
    /// may differ by a rounding error. This margin, in beats, lets the note still find the new
    /// chord.
    /// </summary>
    private const double Hair = 1e-6;
    private static readonly Dictionary<string, float> Strokes = new() { ["X"] = 1.35f, ["x"] = 1, ["o"] = 0.45f };

    private readonly Dictionary<string, Voice> voices;
    private readonly List<(double Beat, Chord Chord)> chords = [];
    private readonly Score score;
    private readonly int barCount;

    public Section(Block block, Score score)
    {
        this.score = score;
        block.Title.Allow("like");
        // The dictionary is copied, so lines below can replace inherited voices without touching
        // the model section.
        voices = block.Title["like"] is { } model ? new(score.FindSection(block.Title, model).voices) : [];
        foreach (var lines in block.Lines.GroupBy(line => line.Head))
        {
            // Voices are read in the order their names first appear, so "as" finds only inherited
            // voices and those already read.
            voices[lines.Key] = ReadVoice([.. lines]);
        }

        var round = voices.GetValueOrDefault(ChordsName) ?? throw block.Title.Error("a section needs chords");
        // Must be set before StepsOf is called, which fills this many bars.
        barCount = round.Bars.Count;
        foreach (var step in StepsOf(round))
        {
            chords.Add((step.Beat, Chord.Parse(round.Line, step.Word)));
            score.Key.Check(round.Line, step.Word, chords[^1].Chord.Notes);
        }
    }

    public int Beats => barCount * score.BeatsPerBar;

    /// <summary>
    /// A chord's strength is shared out by the square root of its size, so that it carries about
    /// the power of a single note: three notes get 0.58 each.
    /// </summary>
    public IEnumerable<Note> Notes() =>
        from named in voices
        where named.Key != ChordsName
        let voice = named.Value
        let player = score.Players.GetValueOrDefault(named.Key) ?? throw voice.Line.Error($"'{named.Key}' is not in the band")
        from step in StepsOf(voice)
        let pitches = Pitches(voice.Line, step, player.Lowest)
        let strength = Strokes.GetValueOrDefault(step.Word, 1) / MathF.Sqrt(pitches.Length)
        from pitch in pitches
        select new Note(named.Key, pitch + voice.Octaves * Pitch.Octave, step.Beat, step.Beats, strength);

    private Voice ReadVoice(Line[] lines)
    {
        var first = lines[0];
        first.Allow("as octave");
        var octaves = (int)first.Number("octave", 0);
        // "bass" copies from this section, "verse.bass" from the section called verse. The copy
        // keeps the model's bars and line, and octave shifts add up: a model at 1 copied with
        // octave=-1 ends at 0.
        if (first["as"]?.Split('.') is not { } source)
        {
            return new Voice(first, [.. lines.SelectMany(Phrase.Bars)], octaves);
        }

        var section = source.Length > 1 ? score.FindSection(first, source[0]) : this;
        var model = section.voices.GetValueOrDefault(source[^1]) ?? throw first.Error($"nothing to copy at '{first["as"]}'");
        return model with { Octaves = model.Octaves + octaves };
    }

    private List<Step> StepsOf(Voice voice) => Phrase.Steps(voice.Line, voice.Bars, barCount, score.BeatsPerBar);

    private int[] Pitches(Line line, Step step, int lowest)
    {
        // Chords are stored in order of beat, so the last one that has begun is the one sounding.
        var chord = chords.Last(change => change.Beat <= step.Beat + Hair).Chord;
        switch (step.Word)
        {
            case var stroke when Strokes.ContainsKey(stroke):
                return [lowest];
            case "c":
                // Keeping every chord inside one octave picks the inversions that move least.
                return [.. chord.Notes.Select(note => Pitch.Above(lowest, note))];
            // An apostrophe raises the degree an octave and an underscore lowers it. Over a C
            // chord with a lowest note of 55, "5" is 67 and "5'" is 79. No key check is needed,
            // since the chord's notes passed one when they were read.
            case ['1' or '3' or '5' or '7', ..] degree:
                var octaves = degree.Count('\'') - degree.Count('_');
                return [chord.Degree(degree[0] - '0', lowest) + octaves * Pitch.Octave];
            default:
                int[] written = [Pitch.Parse(line, step.Word)];
                score.Key.Check(line, step.Word, written);
                return written;
        }
    }

    private sealed record Voice(Line Line, List<string[]> Bars, int Octaves);
}
