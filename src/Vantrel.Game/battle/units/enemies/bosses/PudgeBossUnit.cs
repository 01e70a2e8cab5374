namespace Vantrel;

/// <summary>The glutton king: a brawler who belches at the wall while he rests.</summary>
public sealed class PudgeBossUnit : BaseEnemyBoss
{
    public PudgeBossUnit() => (baseAttackTime, attackRange) = (Brawling.Period, Brawling.Range);

    protected override BossClips Clips => Brawling.Clips;

    protected override string AttackClip => isRage ? Brawling.RagedBlow : DirectionAttack();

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
