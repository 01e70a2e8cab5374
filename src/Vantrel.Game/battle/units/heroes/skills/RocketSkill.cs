/*
 * Carries a rocket from launch to blast in one routine. SetPosTarget lifts it above the mark and
 * starts RocketMove, which waits, drops, clears the marker and calls ExplosionBullet to hurt the
 * other team and return the rocket to the pool. The team and unitMask must be set before the
 * blast, which reads them.
 */
namespace Vantrel;

/// <summary>One of Bulldog's rockets: it waits high above its mark, drops on it and explodes.</summary>
public sealed class RocketSkill : Component
{
    public const float RangeExplosion = 2;

    private static readonly Vector3 dropHeight = new(0, 20, 0);

    public UnitBase.Team team;
    public LayerMask unitMask;
    public SceneObject prefabExplosion = null!;

    /// <summary>World units a frame.</summary>
    public float speed = 0.3f;

    /// <param name="warning">The marker on the ground, which the explosion wipes away.</param>
    public void SetPosTarget(Vector3 posTarget, BigValue damage, PoolObject? warning = null)
    {
        Node.Position = posTarget + dropHeight;
        StartRoutine(RocketMove(posTarget, damage, warning));
    }

    private IEnumerator<Wait> RocketMove(Vector3 posTarget, BigValue damage, PoolObject? warning)
    {
        yield return Wait.Seconds(Rng.Range(0.5f, 2));
        // The step is per frame, not per second: a drop of 20 at speed 0.3 takes 67 frames. The
        // exact comparison relies on MoveTowards ending on the target itself.
        for (var position = Node.Position; position != posTarget;)
        {
            Node.Position = position = Maths.MoveTowards(position, posTarget, speed);
            yield return Wait.Frame;
        }

        // The marker is optional and may have gone back to its pool during the wait or the fall.
        if (warning is { IsLive: true })
        {
            warning.TurnOffEffect();
        }

        ExplosionBullet(damage);
    }

    private void ExplosionBullet(BigValue damage)
    {
        SpawnPool.Spawn(prefabExplosion, Node.Position);
        AudioUtilities.PlaySound(AudioKey.EXPLOSION_DULL);
        foreach (var area in Physics.OverlapCircleAll(Node.Position.XY(), RangeExplosion, unitMask))
        {
            if (area.GetComponent<UnitBase>() is { } unit && unit.team != team)
            {
                unit.TakeDamageRange(damage, false);
            }
        }

        SpawnPool.Despawn(Owner);
    }
}
