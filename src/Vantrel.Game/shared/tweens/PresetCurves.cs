namespace Korvex.DOAnimations;

/// <summary>The easing curves of tweens.</summary>
public static class PresetCurves
{
    public static readonly Curve Linear = Rise(leaving: 1, arriving: 1);
    public static readonly Curve InOutEase = Rise(leaving: 0, arriving: 0);
    public static readonly Curve InEase = Rise(leaving: 0, arriving: 2);
    public static readonly Curve InOutClimb = Rise(leaving: 2, arriving: 2);
    public static readonly Curve InClimb = Rise(leaving: 2, arriving: 0);
    public static readonly Curve InOutBounce = Through((0, 0), (0.2f, -0.15f), (0.8f, 1.15f), (1, 1));
    public static readonly Curve InMiddleBounce = Through((0, 0), (0.5f, -0.15f), (1, 1));
    public static readonly Curve OutMiddleBounce = Through((0, 0), (0.5f, 1.15f), (1, 1));
    public static readonly Curve InBounce = Through((0, 0), (0.15f, -0.15f), (1, 1));
    public static readonly Curve OutBounce = Through((0, 0), (0.85f, 1.15f), (1, 1));

    /// <summary>Out and back: it ends where it began.</summary>
    public static readonly Curve InOutElastic = Through((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Starts at the end value and wobbles about it.</summary>
    public static readonly Curve Bobble = Through((0, 1), (0.2f, 1.2f), (0.4f, 0.9f), (0.6f, 1.05f), (0.8f, 0.98f), (1, 1));

    public static readonly Curve IdleBounceDelay = Through((0, 0), (0.15f, 1), (0.3f, 0), (0.45f, 1), (0.6f, 0), (1, 0));
    public static readonly Curve HelicopterCurve = Through((0, 0), (0.25f, 1), (0.35f, 0), (0.55f, 1), (0.8f, 0), (1, 1));

    public static Vector2 GetBrizerPos(float smoothTime, Vector2 pos1, Vector2 pos2) =>
        Vector2.Lerp(pos1, pos2, Math.Clamp(smoothTime, 0, 1));

    /// <summary>The point on the Bezier curve of one or more control points.</summary>
    public static Vector2 GetBrizerRecusive(float smoothTime, params Vector2[] positions) => positions.Length == 1
        ? positions[0]
        : GetBrizerRecusive(smoothTime, [.. positions.Zip(positions.Skip(1), (from, to) => GetBrizerPos(smoothTime, from, to))]);

    /// <summary>From 0 to 1, with these slopes at its ends.</summary>
    private static Curve Rise(float leaving, float arriving) =>
        new(new CurveKey(0, 0, OutTangent: leaving), new CurveKey(1, 1, InTangent: arriving));

    /// <summary>Level at every key.</summary>
    private static Curve Through(params (float Time, float Value)[] keys) =>
        new([.. keys.Select(key => new CurveKey(key.Time, key.Value))]);
}
