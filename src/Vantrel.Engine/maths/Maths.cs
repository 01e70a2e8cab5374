namespace Vantrel.Engine;

/// <summary>Plane geometry. Angles are degrees, anticlockwise; y points up and z is carried but never drawn.</summary>
public static class Maths
{
    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle of a vector from the x axis, from −180 to 180.</summary>
    public static float AngleOf(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest turn from one angle to another, from −180 up to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The distance in x and y.</summary>
    public static float Distance(Vector3 a, Vector3 b) => (a - b).XY().Length();

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.XYZ().Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 XYZ(this Vector2 vector) => new(vector, 0);

    /// <summary>Scales, then turns, then moves.</summary>
    internal static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }
}
