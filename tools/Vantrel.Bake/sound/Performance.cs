/*
 * Plays a score note by note into a looping mixdown. Render places each note by its time in
 * seconds and gets its sound from Take, which synthesises it or reuses an earlier one. Notes share
 * these sample arrays, so nothing may change them in place.
 */
namespace Vantrel.Bake;

/// <summary>A piece of music, played from its score.</summary>
internal sealed class Performance(Score score) : IClipSource
{
    private const double EchoBeats = 0.75;
    private const float Unevenness = 0.16f;
    private const float OffBeatStrength = 0.88f;

    // A piece has thousands of notes but only a few hundred different ones.
    private readonly Dictionary<(string Player, int Pitch, float Seconds), (float[] Samples, float Loudness)> takes = [];

    public string Path => score.Path;
    public int Length => Samples.In(score.SecondsAt(score.Beats));
    public bool Loops => true;

    public float[][] Render()
    {
        var mixdown = new Mixdown(Length, Loops, score.BeatSeconds * EchoBeats);
        // A fixed seed repeats the same unevenness at every bake of an unchanged score.
        var hands = new Random(score.Notes.Count);
        foreach (var note in score.Notes)
        {
            var player = score.Players[note.Player];
            var start = score.SecondsAt(note.Beat);
            var take = Take(note, player, score.SecondsAt(note.Beat + note.Beats) - start);
            // Notes on a whole beat get a factor between 0.84 and 1, others between about 0.74 and
            // 0.88.
            var touch = (note.Beat % 1 == 0 ? 1 : OffBeatStrength) * (1 - Unevenness * hands.NextSingle());

            // Dividing by the note's own loudness lets the band's levels alone decide the balance.
            mixdown.Add(take.Samples, Samples.In(start), player.Gain * note.Strength * touch / take.Loudness, player.Placement);
        }

        takes.Clear();
        return mixdown.Finish(score.Level, Loudness.Average);
    }

    private (float[] Samples, float Loudness) Take(Note note, Player player, double writtenSeconds)
    {
        var isHeld = player.Instrument.Any(layer => layer.Envelope.Release is not null);
        // Without a release the written length plays no part, so 0 lets notes of all lengths share
        // a take. Rounding held notes to hundredths of a second merges near-equal ones.
        var seconds = isHeld ? (float)Math.Round(writtenSeconds * player.Legato, 2) : 0;
        if (!takes.TryGetValue((note.Player, note.Pitch, seconds), out var take))
        {
            var samples = Synthesiser.Play(player.Instrument, Pitch.Hertz(note.Pitch), seconds, seed: note.Pitch);
            takes[(note.Player, note.Pitch, seconds)] = take = (samples, Loudness.LoudestMoment(samples));
        }

        return take;
    }
}
