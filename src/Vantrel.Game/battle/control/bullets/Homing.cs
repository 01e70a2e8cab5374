namespace Vantrel;

/// <summary>The flight of the homing shots: a little turn each frame, and on along the up axis.</summary>
/// <remarks>One can circle its target for ever unless speed ÷ (intensity × π ÷ 2) is less than its hit distance.</remarks>
internal static class Homing
{
    public const float DefaultLimitDistance = 0.5f;

    /// <returns>False, without moving, once the bullet is near enough to hit.</returns>
    public static bool Chase(SceneNode bullet, Vector3 centre, float speed, float intensity, float limitDistance)
    {
        var way = centre - bullet.Position;
        if (way.Length() <= limitDistance)
        {
            return false;
        }

        bullet.Angle += Maths.Turn(bullet.Angle, Rotation.WithUp(way.XY()).Z) * intensity * Time.Delta;
        bullet.FlyUp(speed * Time.Delta);
        return true;
    }

    /// <summary>Goes by the angle, since a bullet that is only popping in has no size and so no axes.</summary>
    public static void FlyUp(this SceneNode bullet, float distance) =>
        bullet.Position += Maths.Direction(bullet.Angle + 90).XYZ() * distance;
}
