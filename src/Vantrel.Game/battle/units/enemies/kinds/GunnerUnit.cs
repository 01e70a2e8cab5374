namespace Vantrel;

/// <summary>He lobs bombs at the wall while he rests, and aims his blows high or low.</summary>
public sealed class GunnerUnit : CasterUnit
{
    private const string Bomb = "Bullets/GenerateGunner";

    /// <summary>Called by the throwing animation.</summary>
    public void SpawnGenerate() => SpawnPool.Spawn<GenerateSkill>(Resources.Require<SceneObject>(Bomb), posHit.Position)
        .SetUpGenerate(posHit.Position, Battle.posAttack.GetRandomPointInsideCollider(), team, currentDamage);

    protected override void BeginAttack()
    {
        DirectionAttack();
        base.BeginAttack();
    }

    protected override void UseSkill()
    {
        anim.SetInteger(EnemyPose.Direction, EnemyPose.Throwing);
        SetAttacking(true);
    }

    /// <summary>Poses him to strike high, low or level, by where his target stands.</summary>
    private void DirectionAttack()
    {
        if (target is not null)
        {
            anim.SetInteger(EnemyPose.Direction, (int)this.BearingOf(target));
        }
    }
}
