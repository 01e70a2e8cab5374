namespace Vantrel;

/// <summary>The caped elite. He fights as the pudge boss does, but comes without music or growls.</summary>
public sealed class SuperZombieUnit : BossUnit
{
    public SuperZombieUnit() => (baseAttackTime, attackRange) = (Brawling.Period, Brawling.Range);

    /// <summary>His rage has begun: the elite's name for the bosses' rage.</summary>
    public bool isFly => isRage;

    protected override BossClips Clips => Brawling.Clips;

    protected override string AttackClip => isFly ? Brawling.RagedBlow : DirectionAttack();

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

    /// <summary>The blow that fits where his target stands.</summary>
    private string DirectionAttack() => Brawling.BlowAt(this.BearingOf(target!));
}
