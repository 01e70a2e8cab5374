namespace Vantrel.Bake;

/// <summary>Measures and sets how loud samples are, so that recipes can ask for a level in decibels.</summary>
internal static class Loudness
{
    /// <summary>About as long as the ear takes to judge a sound's strength.</summary>
    private const float MomentSeconds = 0.1f;
    private const float Knee = 0.55f;

    /// <summary>Leaves room for the overshoot that lossy encoding adds.</summary>
    private const float Ceiling = 0.82f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Average(float[] samples) => Strongest(samples, samples.Length);

    public static float LoudestMoment(float[] samples) => Strongest(samples, Samples.In(MomentSeconds));

    /// <summary>Applies a gain, rounding off whatever peaks it pushes too high.</summary>
    public static void Amplify(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }

    private static float Strongest(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / window);
    }
}
