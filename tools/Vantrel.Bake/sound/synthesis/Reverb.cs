namespace Vantrel.Bake;

/// <summary>A small hall: damped echoes of unrelated lengths, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;
    private const float InputGain = 0.22f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic crawls.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] EchoLengths = [1129, 1277, 1361, 1493, 1621, 1759];
    private static readonly int[] SmearLengths = [557, 347, 223];

    /// <param name="stretch">Samples added to every delay; each ear gets its own, which makes the hall wide.</param>
    public static float[] Of(float[] input, int stretch)
    {
        var output = new float[input.Length];
        foreach (var length in EchoLengths)
        {
            AddEchoes(input, output, new float[length + stretch]);
        }

        foreach (var length in SmearLengths)
        {
            Smear(output, new float[length + stretch]);
        }

        return output;
    }

    private static void AddEchoes(float[] input, float[] output, float[] delay)
    {
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay.Length ? 0 : at + 1)
        {
            output[i] += delay[at];
            dulled = delay[at] * (1 - Damping) + dulled * Damping;
            delay[at] = input[i] * InputGain + dulled * Feedback + Floor;
        }
    }

    private static void Smear(float[] samples, float[] delay)
    {
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay.Length ? 0 : at + 1)
        {
            var delayed = delay[at];
            delay[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - delay[at] * Diffusion;
        }
    }
}
