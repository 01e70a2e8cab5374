namespace Vantrel;

/// <summary>He lobs bombs at the wall while he rests, and aims his blows high or low.</summary>
public sealed class GunnerUnit : CasterUnit
{
    /// <summary>Where his bombs start: the child of his at this place, of this name.</summary>
    public const int BombChild = 2;
    public const string BombPlace = "PosBomb";

    private const string Bomb = "Bullets/GenerateGunner";

    private SceneNode posBomb = null!;

    /// <summary>Called by the throwing animation.</summary>
    public void SpawnGenerate() => SpawnPool.Spawn<GenerateSkill>(Resources.Require<SceneObject>(Bomb), posBomb.Position)
        .SetUpGenerate(posBomb.Position, Battle.posAttack.GetRandomPointInsideCollider(), team, currentDamage);

    protected override void OnCreate()
    {
        base.OnCreate();
        posBomb = Node.GetChild(BombChild);
    }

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
