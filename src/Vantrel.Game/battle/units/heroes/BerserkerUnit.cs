/*
 * Runs a hero on foot who alternates between living and lying dead. MoveUnit drives both: while he
 * is dead it only counts down to Reborn, and otherwise it sets the draw order, runs the timers and
 * lets FindEnemy choose between patrol, chase and blow. Damage comes in through TakeDamageRange,
 * which calls Die at zero health. SetAlive and SetFury each switch a whole group of fields
 * together, and SetAlive also ends fury, so neither death nor rebirth carries the doubled speed or
 * damage over.
 */
namespace Vantrel;

/// <summary>Berserk, who leaves the wall: he patrols, chases and cuts, can be killed, and comes back.</summary>
public sealed class BerserkerUnit : StaticUnit
{
    private const float BaseSpeed = 3;
    private const float SightBeyondReach = 3.25f;
    private const float MaxRangeFromWall = 8;
    private const float CutRadius = 1;
    private const float BlowDelay = 0.4f;
    private const float FurySeconds = 10;
    private const float FuryPace = 2;
    private const float RebirthSeconds = 10;
    private const float BodySeconds = 3;
    private const float SoulOffset = 0.6f;
    private const float MaxHpScale = 0.5f;

    public LayerMask unitMask;

    private SkeletonView animSkeleton = null!;
    private ParticleSystem psFiery = null!;
    private SpriteView shadow = null!;
    private SpriteView criticalFX = null!;
    private Patrol patrol = null!;
    private float timeSkillActiveCurrent;
    private float timeDieCurrent;

    public bool IsFurious { get; private set; }

    private float Pace => IsFurious ? FuryPace : 1;

    public override void SetWeapon(int soldierId, int weaponUsedId)
    {
        base.SetWeapon(soldierId, weaponUsedId);
        // The enum member's name is the attachment's name, so renaming a member breaks the
        // weapon's look. OnCreate must have run first, as it finds the skeleton.
        animSkeleton.SetAttachment("weapon_slot", ((Config.BerserkerWeapon)weaponUsedId).ToString());
    }

    public override void UseSkill()
    {
        // Death is tested first, so a dead hero does not spend the skill.
        if (!isDie && TrySpendSkill())
        {
            timeSkillActiveCurrent = FurySeconds;
            SetFury(true);
        }
    }

    public void PlayCriticalFX() => CriticalRing.Play(criticalFX);

    /// <summary>
    /// Reach is tested before distance, so a target already in range is struck wherever it stands.
    /// The chase limit is measured from the world origin, not from him: a target at (5, 6) is 7.8
    /// away and is chased, while one at (6, 6) is 8.5 away and is left while he patrols.
    /// </summary>
    public override void FindEnemy()
    {
        if (!HasTarget)
        {
            LookForTarget(attackRange + SightBeyondReach);
            WalkTheRound();
        }
        else if (IsTargetInRange)
        {
            Attack();
        }
        else if (closestTarget!.Node.Position.XY().Length() < MaxRangeFromWall)
        {
            WalkTo(closestTarget.Node.Position);
        }
        else
        {
            WalkTheRound();
        }
    }

    public override void Attack()
    {
        if (currentAttackTime > 0)
        {
            // Only the walk gives way to idling, so a blow still playing is not cut short.
            if (animSkeleton.Animation == "Move")
            {
                SetAnimation("Idle");
            }

            return;
        }

        currentAttackTime = baseAttackTime;
        posAttack = closestTarget!.CentrePos;
        FaceUnit(posAttack);

        // From its start each time, so that the blade falls as the damage lands whatever the weapon's rate.
        animSkeleton.Play(IsFurious ? "AttackCritical" : "Attack", loop: false);
        AudioUtilities.PlaySound(IsFurious ? AudioKey.MELEE_SKILL_WHOOSH : AudioKey.MELEE_WHOOSH);
        if (closestTarget.currentHealth > 0)
        {
            Cut();
        }
    }

    public override void TakeDamageRange(BigValue damage, bool isCrit)
    {
        currentHealth -= damage;
        if (currentHealth <= 0)
        {
            currentHealth = 0;
            Die();
        }

        // Health was clamped at zero above, so the scale cannot turn negative. With 50 of 200
        // health left it is 0.25 * 0.5 = 0.125.
        hpBar!.LocalScale = new Vector3((float)(currentHealth / baseHealth) * MaxHpScale, 1, 1);
    }

    public override void Die()
    {
        // Further hits on the body would otherwise restart the rebirth countdown and spawn another
        // soul.
        if (isDie)
        {
            return;
        }

        LeaveDetectors();
        // Comes before the death clip, because it ends fury and so puts the skeleton back to
        // normal speed.
        SetAlive(false);
        (timeDieCurrent, Order) = (RebirthSeconds, 0);
        blurMeleeSoldierDieImg?.FillAmount = 1;
        animSkeleton.Play("Die", loop: false);
        StartRoutine(Vanish());
        var body = Node.Position + new Vector3(isRight ? -SoulOffset : SoulOffset, 0, 0);
        SpawnPool.Spawn(Resources.Require<SceneObject>("Soul"), body);
        AudioUtilities.PlaySound(AudioKey.HERO_MELEE_DIE);
    }

    public void Reborn()
    {
        Node.Position = patrol.RandomPoint();
        SpawnPool.Spawn(Resources.Require<SceneObject>("effect/RespawnSoldier"), Node.Position);
        SetAlive(true);
        animSkeleton.Enabled = shadow.Enabled = true;
        currentHealth = baseHealth;
        hpBar!.LocalScale = Vector3.One;
        Require<InvidualHealth>().UpdateHealth();
        SetAnimation("Idle");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentSpeed = BaseSpeed;
        offsetCentre = new Vector3(0, Require<BoxArea>().Size.Y * Node.LocalScale.Y / 2, 0);
        animSkeleton = Require<SkeletonView>();
        psFiery = this.FindDeepChilds<ParticleSystem>("psFiery");
        shadow = this.FindDeepChilds<SpriteView>("shadow");
        criticalFX = this.FindDeepChilds<SpriteView>("CriticalFX");
        patrol = new Patrol(Scenes.Require("PosBerserkerMove").Node);
    }

    protected override void MoveUnit()
    {
        if (isDie)
        {
            AwaitRebirth();
            return;
        }

        Order = Config.SortingOrder(Node.Position.Y) + 1;
        CoolDown();
        currentAttackTime -= Time.Delta;
        // The time runs down only in fury, since the second test is skipped otherwise.
        if (IsFurious && (timeSkillActiveCurrent -= Time.Delta) <= 0)
        {
            SetFury(false);
        }

        FindEnemy();
    }

    /// <summary>
    /// Puts the hit point up to attackRange towards the target, then hurts the opposing units
    /// within CutRadius of it, not just the target. The damage waits 0.4 seconds, or 0.2 in fury,
    /// in step with the doubled animation speed. GetCritical is asked anew for each unit.
    /// </summary>
    private void Cut()
    {
        // The cut goes the target's way, or it would miss one who stands above or below.
        posHit.Position = Maths.MoveTowards(CentrePos, posAttack, attackRange);
        foreach (var area in Physics.OverlapCircleAll(posHit.Position.XY(), CutRadius, unitMask))
        {
            if (area.GetComponent<UnitBase>() is { } unit && unit.team != team)
            {
                unit.TakeDamageMelee(BlowDelay / Pace, currentDamage, GetCritical());
            }
        }
    }

    private void WalkTheRound()
    {
        if (Maths.Distance(Node.Position, patrol.Goal) > Patrol.NearEnough)
        {
            WalkTo(patrol.Goal);
            return;
        }

        SetAnimation("Idle");
        patrol.Rest();
    }

    private void WalkTo(Vector3 point)
    {
        FaceUnit(point);
        Node.Position = Maths.MoveTowards(Node.Position, point, currentSpeed * Time.Delta);
        SetAnimation("Move");
    }

    private void SetAnimation(string name)
    {
        // Walking asks for the same clip frame after frame, and restarting it each time would hold
        // it at its beginning.
        if (animSkeleton.Animation != name)
        {
            animSkeleton.Play(name, loop: true);
        }
    }

    private void SetFury(bool isOn)
    {
        // Set first, because Pace reads it in the lines below.
        IsFurious = isOn;
        animSkeleton.Speed = Pace;
        currentSpeed = BaseSpeed * Pace;
        currentAttackTime = baseAttackTime / Pace;
        currentDamage = isOn ? currentDamage * 2 : baseDamage;
        if (isOn)
        {
            psFiery.Play();
        }
        else
        {
            psFiery.Stop();
        }
    }

    private void SetAlive(bool isAlive)
    {
        isDie = !isAlive;
        closestTarget = null;
        Require<BoxArea>().Enabled = isAlive;
        hpBar!.Owner.SetActive(isAlive);

        // The bar's fill too, which a level-up would otherwise bring back over the grave.
        Node.GetChild(0).Owner.SetActive(isAlive);
        SetFury(false);
    }

    private void AwaitRebirth()
    {
        timeDieCurrent -= Time.Delta;
        blurMeleeSoldierDieImg?.FillAmount = timeDieCurrent / RebirthSeconds;
        if (timeDieCurrent <= 0)
        {
            Reborn();
        }
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(BodySeconds);
        // This has to happen before the rebirth, 3 seconds against 10, or it would hide the living
        // hero.
        animSkeleton.Enabled = shadow.Enabled = false;
    }
}
