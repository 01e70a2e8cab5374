namespace Vantrel.Engine;

/// <summary>
/// Degrees about z, then x, then y. Seen from straight ahead, a tilt about x flattens a thing and a turn about y narrows it.
/// </summary>
public readonly record struct Rotation(float Z, float X = 0, float Y = 0)
{
    public static Rotation None => default;

    public static implicit operator Rotation(float degrees) => new(degrees);

    public static Rotation Euler(Vector3 angles) => new(angles.Z, angles.X, angles.Y);

    /// <summary>The rotation whose up axis points along the vector.</summary>
    public static Rotation WithUp(Vector2 up) => Maths.AngleOf(up) - 90;
}
