/*
 * Takes its target from the base class in each frame, then either turns to follow it or fires when
 * a shot is due.
 */
namespace Vantrel;

/// <summary>A standing rapid-fire gun that turns to its target.</summary>
public sealed class TurretUnit : ResearchUnit
{
    public SceneNode posHit = null!;

    protected override string BulletPath => "Gameplay/Bullets/Turrets/Bullet 0";

    protected override float Period => 0.2f;

    public override void Attack()
    {
        FindEnemy();
        if (closestTarget is null)
        {
            return;
        }

        // Out of range, IsShotDue is not called, so the wait for the next shot stands still until
        // the target comes within reach.
        if (!IsTargetInRange)
        {
            FaceUnit(closestTarget.Node.Position);
        }
        else if (IsShotDue())
        {
            FaceUnit(posAttack);
            SpawnBulletTrial(closestTarget);
        }
    }

    private void SpawnBulletTrial(UnitBase target)
    {
        Anim.SetTrigger("isShot");
        SpawnPool.Spawn<BaseBullet>(PrefabBullet, posHit.Position).SetTarget(target, posHit).SetDamage(currentDamage, false);
        AudioUtilities.PlaySound(AudioKey.MACHINE_GUN_SMALL);
    }
}
