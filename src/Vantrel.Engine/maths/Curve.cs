namespace Vantrel.Engine;

/// <summary>A key of a curve; the tangents are slopes, in value per unit of time.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>Cubic segments through keys in rising time, held level beyond the first and the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var (s2, s3) = (s * s, s * s * s);
        return (2 * s3 - 3 * s2 + 1) * from.Value + (s3 - 2 * s2 + s) * span * from.OutTangent
            + (3 * s2 - 2 * s3) * to.Value + (s3 - s2) * span * to.InTangent;
    }
}
