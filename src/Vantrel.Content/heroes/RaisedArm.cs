namespace Vantrel.Content;

/// <summary>Stands in for a pistol arm that is put away, gun and all, while its hero shoots overhead.</summary>
public sealed class RaisedArm : Component
{
    public required SceneNode Arm { get; set; }

    public required SpriteView Gun { get; set; }

    public required SpriteView OwnGun { get; set; }

    protected override void OnAnimate() => (Node.LocalAngle, OwnGun.Sprite) = (Arm.LocalAngle, Gun.Sprite);
}
