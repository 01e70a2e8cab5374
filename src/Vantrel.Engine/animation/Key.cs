namespace Vantrel.Engine;

/// <summary>A value in a clip: <c>(when, value)</c>, when running from 0 to 1, or a bare value, spaced evenly.</summary>
public readonly record struct Key(float? When, float Value)
{
    public static implicit operator Key(float value) => new(null, value);

    public static implicit operator Key((float When, float Value) key) => new(key.When, key.Value);

    /// <summary>
    /// A curve that passes smoothly through the keys, easing where it turns and at its ends, and never overshoots.
    /// </summary>
    internal static Curve Through(Key[] keys)
    {
        var points = keys.Select((key, i) => new Vector2(key.When ?? i / MathF.Max(1, keys.Length - 1), key.Value)).ToArray();
        return new Curve([.. points.Select((point, i) =>
        {
            var slope = i == 0 || i == points.Length - 1 ? 0 : Blend(Slope(points[i - 1], point), Slope(point, points[i + 1]));
            return new CurveKey(point.X, point.Y, slope, slope);
        })]);

        static float Slope(Vector2 from, Vector2 to) => (to.Y - from.Y) / MathF.Max(to.X - from.X, 1e-5f);

        static float Blend(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
