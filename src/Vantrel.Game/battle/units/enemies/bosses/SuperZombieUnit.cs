namespace Vantrel;

/// <summary>The caped elite. He fights as the pudge boss does, but comes without music or growls.</summary>
public sealed class SuperZombieUnit : BossUnit
{
    public SuperZombieUnit() => (baseAttackTime, attackRange) = (Brawling.Period, Brawling.Range);

    protected override BossClips Clips => Brawling.Clips;

    protected override string AttackClip => Brawling.BlowOf(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        baseCoin = GrownReward;
    }

    protected override void WhileResting() => ShootIfCalm(Brawling.ShootingClip);

    protected override void ReleaseShot() => Brawling.Shoot(this);

    protected override void BeginRage()
    {
        base.BeginRage();
        (baseAttackTime, currentAttackTime) = (Brawling.RagedPeriod, 0);
    }
}
