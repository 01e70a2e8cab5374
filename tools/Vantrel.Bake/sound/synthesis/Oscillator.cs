namespace Vantrel.Bake;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,

    /// <summary>Sparks at random, as many a second as the frequency says.</summary>
    Crackle,
}

/// <summary>Makes a raw wave, one sample at a time.</summary>
internal sealed class Oscillator(Wave wave, float phase, Random random)
{
    private const float PulseWidth = 0.22f;
    private const float SparkFade = 0.985f;

    private float spark;

    /// <param name="step">Cycles to a sample.</param>
    /// <param name="bend">Radians added to a sine's phase, which is how one sine colours another.</param>
    public float Next(float step, float bend)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + bend),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
            Wave.Crackle => Crackle(step),
            _ => Noise(),
        };
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>A ramp with its edge rounded over two samples; a sharp one would alias into whistles on high notes.</summary>
    private static float Saw(float phase, float step)
    {
        var afterEdge = MathF.Max(0, 1 - phase / step);
        var beforeEdge = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    private float Crackle(float step)
    {
        spark = random.NextSingle() < step ? Noise() : spark * SparkFade + 1e-9f;
        return spark * Noise();
    }
}
