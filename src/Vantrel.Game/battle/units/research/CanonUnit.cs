/*
 * Picks a target and counts down in Attack, then leaves the shot to a routine that lets the
 * animation start first.
 */
namespace Vantrel;

/// <summary>The mortar. It loads while its target is still on the way, and lobs a shell at it.</summary>
public sealed class CanonUnit : ResearchUnit
{
    private const float TimeShot = 0.1f;

    private SceneNode posHit = null!;

    protected override string BulletPath => "Bullets/CanonBullet";

    protected override float Period => 2;

    public override void Attack()
    {
        FindEnemy();
        if (closestTarget is null)
        {
            return;
        }

        // The wait runs on while the target is out of range, so a loaded mortar fires in the first
        // frame that it comes within reach. With no target the wait stands still.
        currentAttackTime -= Time.Delta;
        if (currentAttackTime <= 0 && IsTargetInRange)
        {
            currentAttackTime = baseAttackTime;
            StartRoutine(SpawnBulletCanon());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        posHit = Node.Find("PosHit")!;
    }

    private IEnumerator<Wait> SpawnBulletCanon()
    {
        Anim.SetTrigger("isShot");
        yield return Wait.Seconds(TimeShot);
        // The aim is read after the delay, so the shell goes to the latest posAttack, which keeps
        // its last value if the target has gone.
        SpawnPool.Spawn<GenerateSkill>(PrefabBullet, posHit.Position)
            .SetUpGenerate(posHit.Position, posAttack, Team.Team1, currentDamage);
        AudioUtilities.PlaySound(AudioKey.MACHINE_SHOTGUN);
    }
}
