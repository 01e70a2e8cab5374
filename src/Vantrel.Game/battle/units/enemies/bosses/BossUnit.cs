namespace Vantrel;

/// <summary>What the bosses and the elite do alike: they walk straight at the wall, wear a health bar, and rage once.</summary>
public abstract class BossUnit : DynamicUnit
{
    private const float RestSeconds = 2;
    private const float ArrivalRestSeconds = 1.5f;
    private const float RageSeconds = 2;
    private const float ShotDelay = 0.6f;
    private const float RewardGrowth = 1.072f;

    public SkeletonView skeletonAnim = null!;

    /// <summary>The frame that holds <see cref="UnitBase.hpBar"/>.</summary>
    public SceneNode barFrame = null!;

    /// <summary>Where the bar stands from the boss's feet, in his own measure: over his head, or under his feet.</summary>
    public Vector3 barOverHead, barUnderFeet;

    /// <summary>What his drawing covers, from his feet, in his own measure.</summary>
    public Rect figureBox;

    private BossBar bar = null!;

    private string? currentAnimation;
    private float calmSpeed;
    private float calmAttackTime;
    private RoutineHandle? rage;

    /// <summary>The rage of this life has begun.</summary>
    public bool isRage { get; private set; }

    /// <summary>In the pause that opens its rage, it ignores hits and neither walks nor strikes.</summary>
    public bool isInviolable { get; private set; }

    protected abstract BossClips Clips { get; }

    protected virtual string AttackClip => Clips.Attack;

    protected virtual bool CanRage => true;

    protected virtual bool PausesToRage => true;

    /// <summary>It stays at its rest beyond its time.</summary>
    protected virtual bool HoldsGround => false;

    /// <summary>The reward of those who set their own price: it grows with the player's progress.</summary>
    protected BigValue GrownReward => baseCoin * MathF.Pow(RewardGrowth, GameManager.instance.level);

    public override void TakeDamageMelee(float timeDealDamage, BigValue damage, bool isCrit)
    {
        if (!isInviolable)
        {
            base.TakeDamageMelee(timeDealDamage, damage, isCrit);
            TakeStock();
        }
    }

    public override void TakeDamageRange(BigValue damage, bool isCrit)
    {
        if (!isInviolable)
        {
            base.TakeDamageRange(damage, isCrit);
            TakeStock();
        }
    }

    public override void Die()
    {
        // A rage that went on would give the corpse half its health back.
        rage?.Stop();
        (isInviolable, skeletonAnim.Speed) = (false, 1);
        SetAnimation(Clips.Death, loop: false);
        bar.Hide();
        base.Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (calmSpeed, calmAttackTime, currentAttackTime) = (currentSpeed, baseAttackTime, baseAttackTime);
        bar = new BossBar(this, barFrame);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        isRage = isInviolable = false;
        (currentSpeed, baseAttackTime, skeletonAnim.Speed) = (calmSpeed, calmAttackTime, 1);
        SetAnimation(Clips.Rest);
        bar.Show();
        hpBar!.LocalScale = Vector3.One;
    }

    protected override void OnAnimate() => bar.Follow(barOverHead, barUnderFeet);

    protected override void OnDeactivate() => bar.Hide();

    protected override void OnDestroy() => bar.Remove();

    protected override void MoveUnit()
    {
        if (isInviolable)
        {
            return;
        }

        if (target is not null)
        {
            Attack();
            return;
        }

        isAttack = false;
        if (!HasArrived)
        {
            Walk();
        }
        else if (state == State.MoveToPos)
        {
            HeadForWall();
        }
        else if (isMove)
        {
            Halt();
            Rest(ArrivalRestSeconds, DrawBurst());
        }
    }

    protected override void DefenseAction()
    {
        if (isMove)
        {
            Halt();
            FaceUnit(posAttack);
        }

        WhileResting();
        if (IsRestOver && !HoldsGround)
        {
            (state, isStart, isMove, isAttack) = (State.MoveToPos, true, true, false);
            SetAnimation(Clips.Walk);
        }
    }

    protected override void BeginAttack()
    {
        // So that the walk is shown again when the contact ends.
        isMove = false;
        SetAnimation(AttackClip);
        base.BeginAttack();
    }

    protected override void Halt()
    {
        isMove = isAttack = false;
        SetAnimation(Clips.Rest);
    }

    protected override void EffectTakeDamage()
    {
        if (!hitChangeColorAnim.IsPlaying)
        {
            hitChangeColorAnim.Play();
        }
    }

    protected override Wait Decay() => Wait.Seconds(5);

    protected virtual float DrawBurst() => Rng.Range(5f, 10f);

    protected virtual void WhileResting() { }

    /// <summary>At half health.</summary>
    protected virtual void BeginRage() => skeletonAnim.Speed = 0;

    /// <summary>Two seconds later, when it has its health back and its speed doubled.</summary>
    protected virtual void FinishRage() => skeletonAnim.Speed = 1;

    /// <summary>Never restarts the animation that is being shown.</summary>
    protected void SetAnimation(string name, bool loop = true)
    {
        if (name != currentAnimation)
        {
            skeletonAnim.Play(currentAnimation = name, loop);
        }
    }

    /// <summary>Calm and in range, it plays the clip once in every attack period, and lets a shot go midway.</summary>
    protected void ShootIfCalm(string clip)
    {
        if (!isRage && IsWallInRange && CountDownAttack())
        {
            FaceUnit(Vector3.Zero);
            SetAnimation(clip);
            StartRoutine(SpawnBullet());
        }
    }

    /// <summary>For those who <see cref="ShootIfCalm"/>.</summary>
    protected virtual void ReleaseShot() { }

    private void Walk()
    {
        isMove = true;
        SetAnimation(Clips.Walk);
        Step();
        if (timeMove > 0)
        {
            timeMove -= Time.Delta;
        }
        else
        {
            Rest(RestSeconds, DrawBurst());
        }
    }

    private void TakeStock()
    {
        DrawBar();
        if (CanRage && !isRage && !isDie && currentHealth <= baseHealth / 2)
        {
            rage = StartRoutine(RageCoroutine());
        }
    }

    /// <summary>What his body and his bar cover together, where no damage number may lie.</summary>
    internal Rect Covers => bar.Covers(figureBox.Transformed(Node.LocalToWorld));

    private void DrawBar() => hpBar!.LocalScale = Vector3.One with { X = (float)(currentHealth / baseHealth) };

    private IEnumerator<Wait> RageCoroutine()
    {
        (isRage, isInviolable) = (true, PausesToRage);
        BeginRage();
        yield return Wait.Seconds(RageSeconds);
        isInviolable = isMove = isAttack = false;
        currentHealth = baseHealth / 2;
        currentSpeed *= 2;
        DrawBar();
        FinishRage();
    }

    private IEnumerator<Wait> SpawnBullet()
    {
        yield return Wait.Seconds(ShotDelay);
        ReleaseShot();
    }
}
