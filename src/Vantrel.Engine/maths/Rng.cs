namespace Vantrel.Engine;

/// <summary>The run's random numbers, all from its seed.</summary>
public static class Rng
{
    private static readonly PerRun<Random> Play = new(() => new Random(Runtime.Current.Options.Seed));
    private static readonly PerRun<Random> Looks = new(() => new Random(~Runtime.Current.Options.Seed));

    /// <summary>For particles, so that changing an effect never changes a battle.</summary>
    internal static Random Cosmetic => Looks.Value;

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Play.Value.Next(min, max);

    /// <summary>A number between the two.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Play.Value.NextSingle());

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Range(0f, 1f));
}
