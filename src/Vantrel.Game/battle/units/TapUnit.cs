namespace Vantrel;

/// <summary>The player's own gun. Each tap sends a bullet from that point to an enemy, the same one until it dies.</summary>
/// <remarks>The HUD sets its damage from the tap level.</remarks>
public sealed class TapUnit : UnitBase
{
    private const int MostFound = 25;
    private const float FarthestFromTap = 100;
    private const float ShotVolume = 0.8f;

    private readonly Area?[] unitFounds = new Area?[MostFound];
    private readonly LayerMask enemyMask = LayerMask.Of(Layers.Enemy);
    private SceneObject prefabBullet = null!;

    public TapUnit() => attackRange = 10;

    /// <summary>The world point of the latest tap.</summary>
    public Vector3 PosTap { get; set; }

    /// <summary>One tap shot.</summary>
    public override void OnUpdate()
    {
        if (BaseGameControl.instance is { isPause: false, isEnd: false })
        {
            FindEnemy();
        }
    }

    public override void FindEnemy()
    {
        if (closestTarget is { isDie: false } || GetClosestUnit(FindInReach()))
        {
            Attack();
        }
    }

    public override void Attack()
    {
        SpawnPool.Spawn<BaseBullet>(prefabBullet, PosTap).SetDamage(baseDamage, false).SetTarget(closestTarget!, null);
        AudioUtilities.PlaySound(AudioKey.MACHINE_GUN_SMALL, ShotVolume);
    }

    /// <summary>Of those bodies, takes the living one that is nearest to the tap.</summary>
    public bool GetClosestUnit(ReadOnlySpan<Area?> bodies)
    {
        closestTarget = null;
        var minDistance = FarthestFromTap;
        foreach (var area in bodies)
        {
            var distance = Maths.Distance(PosTap, area!.Node.Position);
            if (distance < minDistance && area.GetComponent<UnitBase>() is { isDie: false } unit)
            {
                (closestTarget, minDistance) = (unit, distance);
            }
        }

        return closestTarget is not null;
    }

    protected override void OnCreate() => prefabBullet = Resources.Require<SceneObject>("Gameplay/Bullets/Bullet1");

    protected override void OnFrame()
    {
        // Or a later tap would find it alive again, reused by a new wave and waiting out of sight.
        if (closestTarget is { isDie: true })
        {
            closestTarget = null;
        }
    }

    private ReadOnlySpan<Area?> FindInReach() =>
        unitFounds.AsSpan(0, Physics.OverlapCircle(CentrePos.XY(), attackRange, unitFounds, enemyMask));
}
