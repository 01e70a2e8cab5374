namespace Vantrel;

/// <summary>He throws a tantrum at half health, and afterwards does everything twice as fast.</summary>
public sealed class MaskedBossUnit : BaseEnemyBoss
{
    public MaskedBossUnit() => baseAttackTime = 1.33f;

    protected override BossClips Clips { get; } = new("run", "idle", "attack1", "dead");

    protected override void BeginRage() => SetAnimation("rage", loop: false);

    protected override void FinishRage() => (baseAttackTime, skeletonAnim.Speed) = (baseAttackTime / 2, 2);
}
