namespace Vantrel;

/// <summary>An enemy that blows itself up on contact. It pays its reward either way, and leaves no corpse.</summary>
public abstract class BomberUnit : OrdinaryUnit
{
    private const string Explosion = "Gameplay/Explosions/Enemies/EnemyGunnerExplosion";

    protected override string? DieAudioKey => null;

    public override void Attack()
    {
        if (!isDie && hl is not null)
        {
            SpawnPool.Spawn<FireDamage>(Resources.Require<SceneObject>(Explosion), CentrePos).damage = currentDamage;
            Die();
        }
    }

    protected override Wait Decay() => Wait.Frame;
}
