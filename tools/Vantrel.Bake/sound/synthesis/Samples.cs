namespace Vantrel.Bake;

/// <summary>The one sample rate of all baked sound.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);
}
