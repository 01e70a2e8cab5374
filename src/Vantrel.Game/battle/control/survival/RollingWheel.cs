namespace Vantrel;

/// <summary>One of the truck's wheels, which turns as the road passes under it.</summary>
public sealed class RollingWheel : Component
{
    public required SceneNode road;
    public required float radius;

    protected override void OnAnimate() => Node.LocalAngle = float.RadiansToDegrees(road.Position.X / radius);
}
