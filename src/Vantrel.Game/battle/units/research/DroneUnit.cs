/*
 * Alternates between flying to a random point and resting there, and looks for enemies in both
 * states. OnUpdate calls MoveUnit or Idle, each of which runs FindEnemy, and that searches,
 * attacks or turns towards the target. Wander is the one way to set off again: on the first frame,
 * after a rest, or after long enough firing. Derived drones show the change between flight and
 * rest through ShowMoving.
 */
namespace Vantrel;

/// <summary>A flying gun that wanders over the field, resting now and then, and shoots whoever is nearest.</summary>
public class DroneUnit : ResearchUnit
{
    private const float Reach = 4;
    private const float FlyingSpeed = 1;
    private const float WanderLimit = 5;
    private const float RestSeconds = 1;
    private const float SecondsOfFireInOnePlace = 10;
    private const float SplashRadius = 0.75f;

    public SceneNode posHitBot = null!;

    private readonly TargetSearch search = new();
    /// <summary>
    /// What ShowMoving was last told, so that it is called on a change and not in every frame.
    /// </summary>
    private bool isMove;
    private float timeIdle;
    private float timeAttack;

    protected Vector3 PosMove { get; private set; }

    protected override string BulletPath => "Gameplay/Bullets/Drone/Bullet 1";

    protected override float Period => 0.2f;

    public static Vector3 GetRandomPoint() =>
        new(Tenths.Between(-WanderLimit, WanderLimit), Tenths.Between(-WanderLimit, WanderLimit), 0);

    public override void OnUpdate()
    {
        if (state == State.MoveToPos)
        {
            MoveUnit();
        }
        else
        {
            Idle();
        }
    }

    public override void FindEnemy()
    {
        if (!TargetSearch.IsAlive(closestTarget))
        {
            search.Step(this, attackRange);
        }
        else if (IsTargetInRange)
        {
            Attack();
        }
        else
        {
            FaceUnit(closestTarget.CentrePos);
        }
    }

    public override void Attack()
    {
        if (IsShotDue())
        {
            FaceUnit(posAttack);
            SpawnBulletTrial();
        }

        // Time counts only while a target is in range. The timer starts at zero, so the first
        // attack already sends the drone to a new point; after that it takes 10 seconds of fire.
        if ((timeAttack -= Time.Delta) < 0)
        {
            timeAttack = SecondsOfFireInOnePlace;
            Wander();
        }
    }

    public override void FaceUnit(Vector3 point)
    {
        base.FaceUnit(point);
        Anim.SetBool("isTop", point.Y > Node.Position.Y);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (attackRange, currentSpeed) = (Reach, FlyingSpeed);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Wander();
    }

    /// <summary>It has set off, or arrived.</summary>
    protected virtual void ShowMoving(bool isMoving)
    {
        if (isMoving)
        {
            Anim.SetTrigger("isMove");
        }
    }

    private void Wander()
    {
        PosMove = GetRandomPoint();
        state = State.MoveToPos;
    }

    private void MoveUnit()
    {
        // Compared before the step, so the frame of arrival still counts as flight and the rest
        // begins one frame later.
        var isOnTheWay = Node.Position != PosMove;
        Node.Position = Maths.MoveTowards(Node.Position, PosMove, currentSpeed * Time.Delta);
        state = isOnTheWay ? State.MoveToPos : State.Idle;
        if (isMove != isOnTheWay)
        {
            isMove = isOnTheWay;
            ShowMoving(isMove);
        }

        // This must follow the change of state: Attack may call Wander, and setting the state
        // afterwards could undo it.
        FindEnemy();
    }

    private void Idle()
    {
        FindEnemy();
        // The timer starts at zero, so the first rest ends at once; later ones draw on a full
        // second.
        if ((timeIdle -= Time.Delta) < 0)
        {
            timeIdle = RestSeconds;
            Wander();
        }
    }

    private void SpawnBulletTrial()
    {
        Anim.SetTrigger("isShoot");
        SpawnPool.Spawn<BaseBullet>(PrefabBullet, posHitBot.Position)
            .SetRadiusDamageable(SplashRadius)
            .SetTarget(closestTarget!, null)
            .SetDamage(currentDamage, false);
        AudioUtilities.PlaySound(AudioKey.MACHINE_GUN_SMALL);
    }
}
