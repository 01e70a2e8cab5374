/*
 * Within six units of the origin he stays in Idle after his rest has ended, and WhileResting fires
 * homing shots at the wall. Rage ends HoldsGround, so he sets out once his rest is over; two
 * seconds after it began, the base class's routine calls FinishRage, which halves his attack
 * period.
 */
namespace Vantrel;

/// <summary>The boss who stays put once the wall is in range and shoots, until half health costs him his gun.</summary>
public sealed class ClockBossUnit : BossUnit
{
    public const string Gun = "ItemBoss/GunClock";
    public const string GunSlot = "B3";

    private const string Shot = "Bullets/BulletClockBoss";
    private const float FallSeconds = 1;

    public ClockBossUnit() => attackRange = 6;

    protected override BossClips Clips { get; } = new("Walk", "Idle", "Attack2", "Die");

    protected override bool PausesToRage => false;

    protected override bool HoldsGround => IsWallInRange && !isRage;

    public override void Die()
    {
        // Cancels a shot still waiting out its delay. It must come first, as base.Die starts the
        // routine that returns him to the pool.
        StopAllRoutines();
        base.Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        baseCoin = GrownReward;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        skeletonAnim.ResetAttachments();
        timeMove = Rng.Range(6f, 8f);
    }

    protected override void WhileResting() => ShootIfCalm("Attack");

    protected override void ReleaseShot() => this.SendHoming(Shot, HealthLand.instance);

    protected override float DrawBurst() => Rng.Range(5f, 6f);

    protected override Wait Decay() => Wait.Seconds(2);

    /// <summary>
    /// Leaves out the base call, which would freeze his animation: he has no pause and fights on.
    /// </summary>
    protected override void BeginRage()
    {
        skeletonAnim.SetAttachment(GunSlot, null);
        DropBossItem();
    }

    protected override void FinishRage()
    {
        (baseAttackTime, state) = (baseAttackTime / 2, State.MoveToPos);
        SetAnimation(Clips.Walk);
    }

    /// <summary>The gun he held falls, turning over.</summary>
    private void DropBossItem() => BossItem.Drop(Gun, Node.Find("PosGun")!, FallSeconds);
}
