/*
 * Runs an ordinary enemy through a cycle of states. In Idle, DefenseAction waits until the rest is
 * over and passes to MoveToPos, where Walk steps towards posAttack until timeMove runs out and the
 * next rest begins. Arrival in MoveToPos leads to ChooseWay, which picks a side area or goes
 * Offensive, towards the wall. A target puts attacks before walking. The pose changes here go
 * through SetPose, which keeps isMove and isAttack in step with the animator.
 */
namespace Vantrel;

/// <summary>An enemy that is no boss. It walks in bursts, perhaps by way of a side area, and an animator poses it.</summary>
public abstract class OrdinaryUnit : DynamicUnit
{
    /// <summary>Added to the sorting order of whatever flies, to draw it over those on the ground.</summary>
    protected const int FlightOrder = 20;

    private const float RestSeconds = 1.5f;
    private const int SideAreaPercent = 31;

    public Clip hitFlash = null!;
    public Clip shockFlash = null!;

    protected Animator anim = null!;

    private bool isAround;

    protected OrdinaryUnit() => scaleRatio = 1.2f;

    protected virtual BigValue Reward => GameManager.instance.goldEnemy;

    protected virtual float FirstBurst => DrawBurst();

    /// <summary>None, for a kind that dies without a cry.</summary>
    protected virtual string? DieAudioKey => AudioKey.ZOMBIE_MALE_DIE;

    public override void Die()
    {
        anim.SetBool(EnemyPose.Dead, true);
        base.Die();
        Battle.PlayBloodEnemyFX(Node.Position);
        if (DieAudioKey is { } cry)
        {
            Battle.PlaySoundEnemyDie(cry);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim = Require<Animator>();
        baseCoin = Reward;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        (isAround, timeMove) = (false, FirstBurst);
    }

    protected override void MoveUnit()
    {
        if (target is not null)
        {
            Attack();
            return;
        }

        // Ending the attack makes the next contact a new one, whose first blow falls at once. This
        // precedes the death check, so a corpse drops the pose too.
        SetAttacking(false);
        if (isDie)
        {
            return;
        }

        // On arrival in MoveToPos the walking pose stays, since ChooseWay may set a new goal in
        // this same frame.
        SetMoving(!HasArrived || state == State.MoveToPos);
        if (!HasArrived)
        {
            Walk();
        }
        else if (state == State.MoveToPos)
        {
            ChooseWay();
        }
    }

    protected override void DefenseAction()
    {
        StandStill();
        WhileResting();
        if (IsRestOver)
        {
            SetAttacking(false);
            (state, isStart) = (State.MoveToPos, true);
        }
    }

    protected virtual void WhileResting() { }

    protected virtual void Walk()
    {
        // With its burst spent it takes no step in MoveToPos, but one more in Offensive, before
        // the rest below begins.
        if (timeMove > 0 || state == State.Offensive)
        {
            Step();
        }

        if (timeMove > 0)
        {
            timeMove -= Time.Delta;
        }
        else
        {
            Rest(RestSeconds, DrawBurst());
        }
    }

    protected override void BeginAttack()
    {
        // This must precede the base call, which sets isAttack itself: SetPose would then see no
        // change and not tell the animator.
        SetAttacking(true);
        base.BeginAttack();
    }

    protected override void Halt()
    {
        SetMoving(false);
        SetAttacking(false);
    }

    protected override void EffectTakeDamage() => Flash(hitFlash);

    protected override void EffectShock() => Flash(shockFlash);

    protected void StandStill()
    {
        // Passes only in the first frame of a rest, because SetMoving clears isMove.
        if (isMove)
        {
            SetMoving(false);
            FaceUnit(posAttack);
        }
    }

    protected void SetAttacking(bool attacking) => SetPose(EnemyPose.Attacking, ref isAttack, attacking);

    private static float DrawBurst() => Rng.Range(6f, 12f);

    private void SetMoving(bool moving) => SetPose(EnemyPose.Moving, ref isMove, moving);

    private void SetPose(string parameter, ref bool shown, bool value)
    {
        if (shown != value)
        {
            anim.SetBool(parameter, shown = value);
        }
    }

    private void Flash(Clip flash)
    {
        hitChangeColorAnim.Clip = flash;
        hitChangeColorAnim.Play();
    }

    /// <summary>It visits one side area at most. Given none, as in survival, it keeps to its first walk target.</summary>
    private void ChooseWay()
    {
        if (posAroundId.Length == 0)
        {
            return;
        }

        // A draw of 30 sends it aside, one of 31 to the wall.
        if (isAround || Rng.Range(0, 100) >= SideAreaPercent)
        {
            HeadForWall();
            return;
        }

        // The state stays MoveToPos, so arrival at the side area leads back here, and this flag
        // then sends it to the wall.
        isAround = true;
        posAttack = Battle.posAround[posAroundId[Rng.Range(0, posAroundId.Length)]].GetRandomPointInsideCollider();
    }
}
