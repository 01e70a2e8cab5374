/*
 * SetUpBullet gives each flight its target, damage and full life, and OnFrame then steers and
 * moves it. Contact and the end of its life both lead to ExplosionBullet, which spawns the effect
 * and hurts the units in range. IsLive is checked first, so that one flight does not explode
 * twice.
 */
namespace Vantrel;

/// <summary>A rocket that steers its right axis to a unit, and explodes on contact or when its life is over.</summary>
public class HeavyBullet : Component, IBullet
{
    public const string ExplosionPath = "effect/Hits/explosion_small";

    public LayerMask unitMask;

    /// <summary>It flies to the world's origin, and its explosion hurts nobody.</summary>
    public bool isBoss;

    // By the frame, whatever the time scale.
    private const float UnitsPerFrame = 0.06f;
    private const float DegreesPerFrame = 8;
    private const float LifeSeconds = 5;
    private const float ExplosionRange = 1;

    private UnitBase? target;
    private BigValue bulletDamage;
    private bool isCrit;
    /// <summary>
    /// Counts down, and only SetUpBullet refills it.
    /// </summary>
    private float timeBulletAlive = LifeSeconds;

    public void SetUpBullet(UnitBase? target, BigValue damage, bool isCrit, bool isboss) =>
        (this.target, bulletDamage, this.isCrit, isBoss, timeBulletAlive) = (target, damage, isCrit, isboss, LifeSeconds);

    public UnitBase.Team GetTeamBullet() => UnitBase.Team.Team1;

    public void HandlingBulletHitEnemy(UnitBase unit) => ExplodeAndDespawn();

    public void HandlingBulletHitPlayer(SceneNode receiver)
    {
        if (IsLive)
        {
            ExplosionBullet();
            receiver.Require<IHealth>().TakeDamageRange(bulletDamage, false);
            Require<PoolObject>().TurnOff();
        }
    }

    protected override void OnFrame()
    {
        // Life runs in seconds but movement in frames: five seconds at 60 frames a second is about
        // 300 steps of 0.06, or 18 units.
        timeBulletAlive -= Time.Delta;
        if (timeBulletAlive <= 0)
        {
            ExplodeAndDespawn();
        }
        else
        {
            Steer();
            Node.Position += Node.Right * UnitsPerFrame;
        }
    }

    private void Steer()
    {
        if ((isBoss ? Vector3.Zero : target?.CentrePos) is { } goal)
        {
            // The cross product gives the sine of the angle to the goal: a goal 90° to the left
            // gives −1 and turns the rocket 8° left, one at 30° turns it 4°.
            Node.Angle -= Vector3.Cross((goal - Node.Position).XY().Normalized().XYZ(), Node.Right).Z * DegreesPerFrame;
        }

        // Forgotten after this frame's turn, so a rocket without isBoss flies straight on from the
        // next.
        if (target is not null && target.baseHealth == 0)
        {
            target = null;
        }
    }

    private void ExplodeAndDespawn()
    {
        if (IsLive)
        {
            ExplosionBullet();
            Owner.Despawn();
        }
    }

    private void ExplosionBullet()
    {
        SpawnPool.Spawn(Resources.Require<SceneObject>(ExplosionPath), Node.Position);
        foreach (var body in isBoss ? [] : Physics.OverlapCircleAll(Node.Position.XY(), ExplosionRange, unitMask))
        {
            if (body.GetComponent<UnitBase>() is { } unit && unit.team != GetTeamBullet())
            {
                unit.TakeDamageRange(bulletDamage, isCrit);
            }
        }
    }
}
