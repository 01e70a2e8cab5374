/*
 * Activation starts a three-second timer that despawns the bullet; until then OnFrame carries it
 * on, and each enemy it meets loses the stored damage without ending the flight.
 */
namespace Vantrel;

/// <summary>The squad's piercing bullet: it flies along its up axis for a while and hurts every enemy it passes.</summary>
public class ForwardBullet : Component, IBullet
{
    public Sprite[] SpriteSequenceRender = [];

    private const float LifeSeconds = 3;

    private BulletLook look = null!;
    private BigValue damage;
    private float speed;

    /// <summary>
    /// Rounds the damage down, so 10.7 is dealt as 10.
    /// </summary>
    public void SetupBullet(BigValue damage, float speed) => (this.damage, this.speed) = (BigValue.Floor(damage), speed);

    public UnitBase.Team GetTeamBullet() => UnitBase.Team.Team1;

    public void HandlingBulletHitEnemy(UnitBase unit) => unit.TakeDamageRange(damage, false);

    public void HandlingBulletHitPlayer(SceneNode receiver) { }

    protected override void OnCreate() => look = new BulletLook(Node, glow: null);

    protected override void OnActivate()
    {
        this.After(LifeSeconds, Owner.Despawn);
        look.Appear(SpriteSequenceRender);
    }

    /// <summary>
    /// Goes by the angle, so it advances even while it has no size.
    /// </summary>
    protected override void OnFrame() => Node.FlyUp(speed * Time.Delta);

    protected override void OnDeactivate() => look.PutAway();
}
