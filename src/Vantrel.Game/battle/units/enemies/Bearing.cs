namespace Vantrel;

/// <summary>Where a target lies from an enemy that aims its blows. The numbers are those of the animators' "Direction".</summary>
public enum Bearing
{
    Below = 0,
    Level = 1,
    Above = 2,
}

internal static class Bearings
{
    private const float LevelDegrees = 40;

    /// <summary>Only a target on the left counts as level.</summary>
    public static Bearing BearingOf(this DynamicUnit enemy, SceneNode target)
    {
        var away = (enemy.CentrePos - target.Position).XY();
        return MathF.Abs(Maths.AngleOf(away)) <= LevelDegrees ? Bearing.Level : away.Y < 0 ? Bearing.Above : Bearing.Below;
    }
}
