namespace Vantrel;

/// <summary>An enemy: it waits for its turn, makes for the wall, strikes what it meets, and pays a reward when it dies.</summary>
/// <remarks>The battle controller steps it, and the enemy pool gives it one life after another.</remarks>
public abstract class DynamicUnit : UnitBase
{
    private const int CriticalFactor = 2;
    private const float ShockSeconds = 0.25f;

    public float scaleRatio = 1;
    public float timeDealDamage = 0.1f;

    /// <summary>Where its shots start.</summary>
    public SceneNode posHit = null!;

    /// <summary>Tints the whole figure, but neither its shadow nor its bar.</summary>
    public ClipPlayer hitChangeColorAnim = null!;

    /// <summary>It has begun its advance. Until then, contact bullets pass through it.</summary>
    public bool isStart;

    public bool isStun;

    /// <summary>The battle time at which its wait or rest ends.</summary>
    public float timeOffensive;

    /// <summary>What its detector touches.</summary>
    public SceneNode? target;

    /// <summary>Who takes its blows. It is kept after the contact has ended.</summary>
    public IHealth? hl;

    protected bool isMove;
    protected bool isAttack;

    /// <summary>Seconds of walking left before the next rest.</summary>
    protected float timeMove;

    /// <summary>The side areas that it may pass through.</summary>
    protected int[] posAroundId = [];

    // A stun caught it between two blows: it picks the count up again where it left off.
    private bool isAttackHeld;
    private Vector3 rightScale;
    private Vector3 firstWalkTarget;
    private SortingGroup rendererSorting = null!;
    private EnemyAilments ailments = null!;
    private DamageNumbers numbers = null!;

    protected DynamicUnit() => (team, currentSpeed) = (Team.Team2, 0.35f);

    protected static BaseGameControl Battle => BaseGameControl.instance;

    protected BoxArea Body { get; private set; } = null!;

    protected bool HasArrived => Node.Position == posAttack;

    protected bool IsRestOver => timeOffensive <= Battle.timePlayCurrent;

    /// <summary>The wall stands at the origin.</summary>
    protected bool IsWallInRange => Node.Position.Length() <= attackRange;

    protected virtual int Order => Config.SortingOrder(Node.Position.Y);

    public void SetUnit(BigValue health, BigValue damage)
    {
        baseHealth = currentHealth = health;
        baseDamage = currentDamage = damage;
    }

    public void SetDynamicUnit(float timeDelayOffensive, int[] posAroundId) =>
        (timeOffensive, this.posAroundId) = (timeDelayOffensive, posAroundId);

    public override void OnUpdate()
    {
        if (!isStun)
        {
            isAttackHeld &= target is not null;
            if (state == State.Idle)
            {
                DefenseAction();
            }
            else
            {
                MoveUnit();
            }
        }

        rendererSorting.SortingOrder = Order;
    }

    /// <summary>Strikes in the first frame of a contact, and then once in every attack period.</summary>
    public override void Attack()
    {
        if (isDie)
        {
            return;
        }

        if (!isAttack)
        {
            BeginAttack();
        }

        if (CountDownAttack())
        {
            hl?.TakeDamageMelee(timeDealDamage, currentDamage, false);
        }
    }

    /// <summary>A blow that is under way lands even on a boss who has begun to ignore new ones.</summary>
    public override IEnumerator<Wait> TakeDamageCoroutine(float timeDealDamage, BigValue damage, bool isCrit)
    {
        yield return Wait.Seconds(timeDealDamage);
        Suffer(damage, isCrit);
    }

    public override void TakeDamageRange(BigValue damage, bool isCrit) => Suffer(damage, isCrit);

    /// <summary>Sets it burning, with that damage for each tick.</summary>
    public void Ignite(BigValue damageFire) => ailments.Ignite(damageFire);

    /// <summary>Freezes it for the length of the electric skill.</summary>
    public void StunAction()
    {
        if (Freeze())
        {
            ailments.Stun(Battle.timeStun);
        }
    }

    /// <summary>Freezes it for a moment. This shares its flag with the stun, so whichever ends first frees it.</summary>
    public void Shock()
    {
        if (Freeze())
        {
            EffectShock();
            StartRoutine(ShockEnd());
        }
    }

    /// <summary>Leaves the battle, pays the reward, and lies until the pool takes it back.</summary>
    public override void Die()
    {
        isDie = true;
        Body.Enabled = false;
        Battle.unitTeam2List.Remove(this);
        LeaveDetectors();
        BaseUIManager.instance.EarnCoin(baseCoin);
        BaseUIManager.instance.UpdateHpEnemyBar(baseHealth);
        StartRoutine(Reset());
    }

    public override IEnumerator<Wait> Reset()
    {
        yield return Decay();
        isMove = isAttack = false;
        ailments.End();
        Require<PoolObject>().TurnOffEnemy();
    }

    /// <summary>Takes what its detector reports as its target.</summary>
    internal void TurnTo(Area contact)
    {
        (target, hl) = (contact.Node, contact.GetComponent<IHealth>());
        if (isAttack && !isDie)
        {
            FaceUnit(target.Position);
        }
    }

    protected override void OnCreate()
    {
        Body = Require<BoxArea>();
        rendererSorting = Require<SortingGroup>();
        ailments = new EnemyAilments(this, Body);
        numbers = new DamageNumbers(this);
        offsetCentre = Body.Offset.XYZ();
        Node.LocalScale = rightScale = Node.LocalScale * scaleRatio;
        firstWalkTarget = posAttack;
    }

    protected override void OnActivate()
    {
        (currentHealth, state, target) = (baseHealth, State.Idle, null);
        isDie = isStart = isStun = isAttackHeld = false;
        Body.Enabled = true;

        // In survival nobody gives it a walk target, so every life sets out for the template's.
        posAttack = firstWalkTarget;
    }

    protected override void OnContactEnter(Area other)
    {
        if (other.Tag == Tags.Bullet && isStart && other.Require<IBullet>() is var bullet && bullet.GetTeamBullet() != team)
        {
            bullet.HandlingBulletHitEnemy(this);
        }
        else if (other.Tag == Tags.Fire)
        {
            Ignite(other.Require<FireDamage>().damage);
        }
    }

    /// <summary>A frame of walking, or of attacking what it has met.</summary>
    protected abstract void MoveUnit();

    /// <summary>A frame of its first wait or of a rest, in which it strikes nothing that it touches.</summary>
    protected abstract void DefenseAction();

    /// <summary>Shows it standing, whatever it was doing.</summary>
    protected abstract void Halt();

    protected abstract void EffectTakeDamage();

    protected virtual void EffectShock() { }

    /// <summary>How long the corpse lies.</summary>
    protected virtual Wait Decay() => Wait.Seconds(2);

    /// <summary>A new contact is struck at once; one that a stun interrupted waits for the rest of its period.</summary>
    protected virtual void BeginAttack()
    {
        currentAttackTime = isAttackHeld ? currentAttackTime : 0;
        (isAttack, isAttackHeld) = (true, false);
        FaceUnit(target!.Position);
    }

    /// <returns>Whether an attack is due; if so, the countdown has begun again.</returns>
    protected bool CountDownAttack()
    {
        currentAttackTime -= Time.Delta;
        if (currentAttackTime > 0)
        {
            return false;
        }

        currentAttackTime = baseAttackTime;
        return true;
    }

    protected virtual void FaceUnit(Vector3 point) =>
        Node.LocalScale = point.X > Node.Position.X ? rightScale : rightScale with { X = -rightScale.X };

    protected void Step()
    {
        FaceUnit(posAttack);
        Node.Position = Maths.MoveTowards(Node.Position, posAttack, currentSpeed * Time.Delta);
    }

    protected void Rest(float seconds, float nextBurst) =>
        (state, timeOffensive, timeMove) = (State.Idle, Battle.timePlayCurrent + seconds, nextBurst);

    protected void HeadForWall() => (posAttack, state) = (Battle.posAttack.GetRandomPointInsideCollider(), State.Offensive);

    private void Suffer(BigValue damage, bool isCrit)
    {
        var dealt = isCrit ? damage * CriticalFactor : damage;
        if (currentHealth > 0)
        {
            currentHealth -= dealt;
        }

        if (GameManager.instance.isShowDamage)
        {
            numbers.Show(dealt, isCrit);
        }

        EffectTakeDamage();
        if (currentHealth <= 0 && !isDie)
        {
            (currentHealth, isDie) = (0, true);
            Die();
        }
    }

    /// <returns>False for a corpse, which nothing stands up again.</returns>
    private bool Freeze()
    {
        if (!Body.Enabled)
        {
            return false;
        }

        isStun = true;
        isAttackHeld |= isAttack;
        Halt();
        return true;
    }

    private IEnumerator<Wait> ShockEnd()
    {
        yield return Wait.Seconds(ShockSeconds);
        isStun = false;
    }
}
