namespace Vantrel;

/// <summary>A shot that flies to its target; its heirs say how. Target and damage may be set in either order.</summary>
public class BaseRouterBullet : BaseBullet
{
    /// <summary>In world units a second.</summary>
    public float m_speed;

    public Sprite[] SpriteSequenceRender = [];

    /// <summary>How near a homing shot must come.</summary>
    protected float limitDistance = Homing.DefaultLimitDistance;

    private protected BulletLook Look { get; private set; } = null!;

    public BaseBullet SetLimitDistance(float distance)
    {
        limitDistance = distance;
        return this;
    }

    protected override void OnCreate() => Look = BulletLook.WithGlow(Node);

    protected override void OnActivate()
    {
        base.OnActivate();
        Look.Appear(SpriteSequenceRender);
    }

    protected override void OnAnimate() => Look.PlaceGlow();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Look.PutAway();
    }

    protected void Arrive()
    {
        Hit(Node.Position);
        Look.AutoDespawn();
    }
}
