namespace Vantrel;

/// <summary>The first boss, and the only one who keeps his temper.</summary>
public sealed class TeslaBossUnit : BaseEnemyBoss
{
    protected override BossClips Clips { get; } = new("moving", "Idle", "attack2", "die");

    protected override bool CanRage => false;
}
