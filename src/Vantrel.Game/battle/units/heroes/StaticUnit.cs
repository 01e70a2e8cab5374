/*
 * Works out a hero's health and damage from its table, level and weapon bonus, then steps it
 * through the battle. OnCreate sets the starting values, and SetWeapon supplies the range and rate
 * of attack. OnUpdate picks an action by state, and both actions lead by default to MoveUnit,
 * which runs the cool-down and then FindEnemy. FindEnemy either searches or attacks, with
 * closestTarget carrying the choice from frame to frame. Derived heroes write UseSkill and can pay
 * for it with TrySpendSkill.
 */
namespace Vantrel;

/// <summary>A hero: stats from the profile, the nearest enemy for a target, and one skill that cools down.</summary>
public abstract class StaticUnit : UnitBase
{
    private const int RaisedSlot = 2;

    public HeroTable heroTable = null!;

    /// <summary>The muzzle, whose up axis lies along the barrel, or the middle of a cut.</summary>
    public SceneNode posHit = null!;

    public bool isRight = true;
    public float timeCoolDown;
    public float timeCoolDownCurrent;
    public int levelSoldier;

    /// <summary>The critical chance in percent, which boosts raise from <see cref="baseRatioCrit"/>.</summary>
    public float ratioCrit;

    public float baseRatioCrit;
    public ImageWidget? coolDownImg;
    public ImageWidget? blurMeleeSoldierDieImg;

    private readonly TargetSearch search = new();
    private SortingGroup rendererUnit = null!;
    private float weaponBonus;

    public enum FaceDirections
    {
        High,
        Top,
        Normal,
        Bot,
        Idle,
    }

    public int Order
    {
        get => rendererUnit.SortingOrder;
        set => rendererUnit.SortingOrder = value;
    }

    public bool IsSkillReady => timeCoolDownCurrent <= 0;

    /// <summary>The weapon in the hero's hand, once <see cref="SetWeapon"/> has put it there.</summary>
    protected Weapon Weapon { get; private set; } = null!;

    protected bool HasTarget => TargetSearch.IsAlive(closestTarget);

    protected bool IsTargetInRange => Maths.Distance(Node.Position, closestTarget!.Node.Position) <= attackRange;

    private Hero Record => GameManager.Instance.ListHero[characterId];

    /// <summary>
    /// Both levels count from 1, so the two first levels give no steps; hero level 3 with survival
    /// level 2 gives 3.
    /// </summary>
    private int SurvivalSteps => levelSoldier + Record.levelSurvival - 2;

    public abstract void UseSkill();

    public virtual void SetWeapon(int soldierId, int weaponUsedId)
    {
        Weapon = GameManager.Instance.WeaponUsedList[soldierId];
        attackRange = Weapon.range;
        baseAttackTime = currentAttackTime = Weapon.rateWeapon;
    }

    public void CalculateBaseDamageAndHealth()
    {
        baseHealth = HealthAfter(levelSoldier - 1);
        baseDamage = currentDamage = DamageAfter(levelSoldier - 1);
    }

    public void CalculateBaseDamageAndHealthSurvival()
    {
        // Current health is filled here too, whereas CalculateBaseDamageAndHealth leaves that to
        // its caller.
        baseHealth = currentHealth = HealthAfter(SurvivalSteps);
        baseDamage = currentDamage = DamageAfter(SurvivalSteps);
    }

    /// <summary>Follows a survival upgrade that has already been written to the hero's record.</summary>
    public void updateCurrentHealthAndDamageSurvival(BigValue hpRange)
    {
        // Adding the same amount to both keeps the wound as it was: 60 of 100 with 20 more becomes
        // 80 of 120.
        baseHealth += hpRange;
        currentHealth += hpRange;
        baseDamage = DamageAfter(SurvivalSteps);
        // Damage is worked out from scratch, so a running double-damage boost has to be applied
        // again or the upgrade would cancel it.
        currentDamage = UISurvival.Instance is { isHeroesDmg: true } ? baseDamage * 2 : baseDamage;
    }

    /// <summary>
    /// Without the first test, a chance of 0 would still succeed on a draw of 0.
    /// </summary>
    public bool GetCritical() => ratioCrit > 0 && ratioCrit >= Rng.Range(0, 100);

    public override void OnUpdate()
    {
        if (Owner.IsActiveSelf && state == State.Offensive)
        {
            OffensiveAction();
        }
        else if (Owner.IsActiveSelf && state == State.Idle)
        {
            DefenseAction();
        }
    }

    public virtual void OffensiveAction() => MoveUnit();

    public virtual void DefenseAction() => MoveUnit();

    public override void FindEnemy()
    {
        // Searching and attacking fall in different frames: a target found now is attacked at the
        // next step at the earliest. A living target that is out of range is kept, and nothing
        // else is done about it here.
        if (!HasTarget)
        {
            LookForTarget(attackRange);
        }
        else if (IsTargetInRange)
        {
            Attack();
        }
    }

    /// <returns>Whether the hero turned round.</returns>
    public bool FaceUnit(Vector3 targetPos) => Facing.Turn(Node, targetPos, ref isRight);

    protected override void OnCreate()
    {
        // DamageAfter uses the bonus, so it must be read before the base values are calculated.
        weaponBonus = GameManager.Instance.WeaponUsedList[characterId].DamageBonus;
        levelSoldier = Record.levelHero;
        CalculateBaseDamageAndHealth();
        currentHealth = baseHealth;
        // The hero enters battle with the skill still cooling down, not ready.
        timeCoolDownCurrent = timeCoolDown;
        (state, team) = (State.Offensive, Team.Team1);
        // The health bar is found by its place, so it must stay the second child of the node.
        hpBar = Node.GetChild(1);
        rendererUnit = Require<SortingGroup>();
    }

    protected override void OnFirstFrame()
    {
        Order = Config.SortingOrder(Node.Position.Y) + (Record.idSlot == RaisedSlot ? 1 : 0);
        // Picks up changes made to baseDamage since creation, and drops those made to
        // currentDamage alone.
        currentDamage = baseDamage;
    }

    /// <summary>The hero's step in a running battle.</summary>
    protected virtual void MoveUnit()
    {
        CoolDown();
        FindEnemy();
    }

    protected void CoolDown()
    {
        if (!IsSkillReady)
        {
            // The last step may carry the time below zero, which is why readiness tests for zero
            // or less.
            timeCoolDownCurrent -= Time.Delta;
            coolDownImg?.FillAmount = timeCoolDownCurrent / timeCoolDown;
        }
    }

    /// <summary>Starts the cool-down, if the skill is ready.</summary>
    protected bool TrySpendSkill()
    {
        if (!IsSkillReady)
        {
            return false;
        }

        // The cost is paid before the effect, so a caller should go on to the skill only when this
        // returns true.
        timeCoolDownCurrent = timeCoolDown;
        return true;
    }

    protected void LookForTarget(float reach) => search.Step(this, reach);

    private BigValue HealthAfter(int steps) => heroTable.baseHealth + heroTable.healthUpdatePerLevel * steps;

    private BigValue DamageAfter(int steps)
    {
        // With a base of 10, 2 per level and 3 steps, own is 16; a bonus of 30 percent adds 4.8,
        // and 20.8 is floored to 20.
        BigValue own = heroTable.baseDamage + heroTable.damageUpdatePerLevel * steps;
        return BigValue.Floor(own + (BigValue)weaponBonus * own / 100);
    }
}
