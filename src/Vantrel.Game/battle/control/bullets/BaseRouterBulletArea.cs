/*
 * Repeats the flight parts of BaseRouterBullet because its own base class is the one that deals
 * area damage; heirs move it in their frame step and call Arrive at the end.
 */
namespace Vantrel;

/// <summary>As <see cref="BaseRouterBullet"/>, for a shot that hurts all round its target.</summary>
public class BaseRouterBulletArea : BaseBulletAreaDamage
{
    /// <summary>In world units a second.</summary>
    public float m_speed;

    public Sprite[] SpriteSequenceRender = [];

    protected float limitDistance = Homing.DefaultLimitDistance;

    private BulletLook look = null!;

    public BaseBullet SetLimitDistance(float distance)
    {
        limitDistance = distance;
        return this;
    }

    protected override void OnCreate() => look = BulletLook.WithGlow(Node);

    protected override void OnActivate()
    {
        base.OnActivate();
        look.Appear(SpriteSequenceRender);
    }

    protected override void OnAnimate() => look.PlaceGlow();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        look.PutAway();
    }

    protected void Arrive()
    {
        // Clears isAlive, so an heir that checks it cannot arrive again while the trail fades.
        // Damage centres on the target, the hit effect on the bullet.
        Hit(Node.Position);
        look.AutoDespawn();
    }
}
