/*
 * Holds the settings of one recipe line, parsed once in the constructor and read-only afterwards.
 * The constructor first rejects unknown settings, then fills in curves, plain numbers, the
 * envelope and the grouped settings. Settings left out become null curves or neutral numbers.
 * ReadAll makes one layer from each indented line of a block, in the order written.
 */
namespace Vantrel.Bake;

/// <summary>One strand of an effect or an instrument: a wave, shaped and filtered. See the audio README.</summary>
internal sealed class Layer
{
    public Layer(Line line)
    {
        // Must list every setting read below, or a recipe that uses a missing one is refused.
        line.Allow("hz ratio detune vibrato rough fm drive low high band mouth tongue q "
            + "gain attack decay sustain hold release tremolo at repeat");
        Wave = Enum.TryParse<Wave>(line.Head, ignoreCase: true, out var wave) ? wave : throw line.Error($"no wave '{line.Head}'");
        (Hertz, Ratio) = (Curve.Read(line, "hz"), Curve.Read(line, "ratio"));
        (Low, High, Band) = (Curve.Read(line, "low"), Curve.Read(line, "high"), Curve.Read(line, "band"));
        (Mouth, Tongue) = (Curve.Read(line, "mouth"), Curve.Read(line, "tongue"));
        Resonance = line.Number("q", 0.7f);
        (DetuneCents, Roughness, Drive) = (line.Number("detune", 0), line.Number("rough", 0), line.Number("drive", 0));
        (Gain, Start) = (line.Number("gain", 1), line.Number("at", 0));
        Envelope = Envelope.Read(line);

        // Absent groups come back as zeros, which leaves vibrato, tremolo and modulation without
        // depth. A group with the wrong count of numbers is an error.
        var (vibrato, tremolo) = (line.Numbers("vibrato", 2), line.Numbers("tremolo", 2));
        var (fm, repeat) = (line.Numbers("fm", 3), line.Numbers("repeat", 3));
        Vibrato = (vibrato[0], vibrato[1]);
        Tremolo = (tremolo[0], tremolo[1]);
        Modulator = (fm[0], fm[1], fm[2]);
        // Absent means a count of 0, raised here to 1 so that the layer still counts as sounding
        // once. Fractions are cut off: 2.9 gives 2.
        Repeat = (Math.Max(1, (int)repeat[0]), repeat[1], repeat[2]);
    }

    public Wave Wave { get; }
    /// <summary>
    /// When null, LayerVoice takes the frequency of the note being played instead.
    /// </summary>
    public Curve? Hertz { get; }
    public Curve? Ratio { get; }
    public float DetuneCents { get; }
    public (float Rate, float Semitones) Vibrato { get; }
    public float Roughness { get; }
    public (float Ratio, float Depth, float Decay) Modulator { get; }
    public float Drive { get; }

    public Curve? Low { get; }
    public Curve? High { get; }
    public Curve? Band { get; }
    public Curve? Mouth { get; }
    public Curve? Tongue { get; }
    public float Resonance { get; }

    public float Gain { get; }
    public Envelope Envelope { get; }
    public (float Rate, float Depth) Tremolo { get; }
    public float Start { get; }
    public (int Count, float Interval, float Gain) Repeat { get; }

    public static Layer[] ReadAll(Block block) => [.. block.Lines.Select(line => new Layer(line))];
}
