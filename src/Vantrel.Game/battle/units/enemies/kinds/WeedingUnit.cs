namespace Vantrel;

/// <summary>The bride, who calls lightning down on the wall.</summary>
public sealed class WeedingUnit : OrdinaryUnit
{
    private const string Lightning = "Gameplay/Explosions/Enemies/LightningFX";
    private const string Spark = "Gameplay/Hits/Hit 13";

    public WeedingUnit() => scaleRatio = 1;

    protected override string DieAudioKey => AudioKey.ZOMBIE_WITCH_DIE;

    /// <summary>Beginning an attack clears the countdown, so she opens with two strikes in a row.</summary>
    public override void Attack()
    {
        if (isDie || !CountDownAttack())
        {
            return;
        }

        if (!isAttack)
        {
            BeginAttack();
        }

        if (hl is not null)
        {
            hl.TakeDamageRange(currentDamage, false);
            var struck = Battle.posAttack.GetRandomPointInsideCollider();
            SpawnPool.Spawn(Resources.Require<SceneObject>(Lightning), struck);
            SpawnPool.Spawn(Resources.Require<SceneObject>(Spark), struck);
        }
    }
}
