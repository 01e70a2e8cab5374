/*
 * Splits a signal into low, band and high parts around a frequency that follows a curve. Tune
 * works out the coefficients for a moment and must come before the first Next, which advances the
 * two states by one sample.
 */
namespace Vantrel.Bake;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency moves.</summary>
internal sealed class Filter(Curve frequency, float resonance)
{
    /// <summary>
    /// The tangent in Tune shoots to infinity at half the sample rate, so the frequency stops short
    /// of it.
    /// </summary>
    private const float HighestShareOfRate = 0.45f;

    private readonly float damping = 1 / resonance;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public static Filter? Along(Curve? frequency, float resonance) => frequency is null ? null : new(frequency, resonance);

    public void Tune(float time)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(frequency.At(time) / Samples.Rate, HighestShareOfRate));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
