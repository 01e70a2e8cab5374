namespace Vantrel;

/// <summary>A research gun. It cannot be hurt, and hits for a share of the damage that the squad began with.</summary>
public abstract class ResearchUnit : UnitBase
{
    public bool isRight = true;

    protected Animator Anim { get; private set; } = null!;

    protected SceneObject PrefabBullet { get; private set; } = null!;

    protected abstract string BulletPath { get; }

    /// <summary>Seconds between two shots.</summary>
    protected abstract float Period { get; }

    protected bool IsTargetInRange => Maths.Distance(Node.Position, closestTarget!.Node.Position) <= attackRange;

    public override void OnUpdate() => Attack();

    /// <summary>Takes the enemy who has been in the gun's area longest, near or far.</summary>
    public override void FindEnemy()
    {
        closestTarget = enemyList.Count > 0 ? enemyList[0] : null;
        posAttack = closestTarget?.CentrePos ?? posAttack;
    }

    public virtual void FaceUnit(Vector3 point) => Facing.Turn(Node, point, ref isRight);

    protected override void OnCreate()
    {
        PrefabBullet = Resources.Require<SceneObject>(BulletPath);
        Anim = GetComponentInChildren<Animator>()!;
        baseAttackTime = currentAttackTime = Period;
    }

    protected override void OnFirstFrame()
    {
        var percent = GameManager.Instance.DataTurrets[characterId].PercentDamage;
        baseDamage = currentDamage = BigValue.Floor((BigValue)percent * BaseGameControl.instance.teamDamage / 100);
    }

    /// <summary>Counts a frame off the wait for the next shot, and starts the wait anew when it is over.</summary>
    protected bool IsShotDue()
    {
        currentAttackTime -= Time.Delta;
        if (currentAttackTime > 0)
        {
            return false;
        }

        currentAttackTime = baseAttackTime;
        return true;
    }
}
