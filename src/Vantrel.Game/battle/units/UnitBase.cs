namespace Vantrel;

/// <summary>An actor of a battle: a hero, a research gun, the tap unit, an enemy or a boss.</summary>
/// <remarks>An operation that a kind takes no part in, such as a hit on a gunner, changes nothing.</remarks>
public abstract class UnitBase : Component, IHealth
{
    /// <summary>Which hero or research gun it is.</summary>
    public int characterId;

    public State state;
    public Team team;

    /// <summary>What killing it pays.</summary>
    public BigValue baseCoin = 1.4;

    public BigValue baseHealth;
    public BigValue currentHealth;

    /// <summary>Of one attack, without boosts.</summary>
    public BigValue baseDamage;

    public BigValue currentDamage;

    /// <summary>In world units a second.</summary>
    public float currentSpeed = 0.25f;

    /// <summary>Seconds between two attacks.</summary>
    public float baseAttackTime;

    /// <summary>Seconds until the next attack.</summary>
    public float currentAttackTime;

    public float attackRange;
    public bool isDie;

    /// <summary>The point that it walks to or aims at.</summary>
    public Vector3 posAttack;

    public UnitBase? closestTarget;

    /// <summary>The units inside its detector.</summary>
    public readonly List<UnitBase> enemyList = [];

    /// <summary>The units whose detector it is inside.</summary>
    public readonly List<UnitBase> receiveEnemyBouncingList = [];

    public SceneNode? hpBar;

    /// <summary>From its feet to the point that attackers aim at.</summary>
    public Vector3 offsetCentre;

    public enum Team
    {
        /// <summary>The player's side.</summary>
        Team1,

        /// <summary>The enemies.</summary>
        Team2,
    }

    public enum State
    {
        Idle,
        Offensive,
        MoveToPos,
    }

    public Vector3 CentrePos => Node.Position + offsetCentre;

    public Vector3 GetCenterPos() => CentrePos;

    /// <summary>Its step in a running battle; the battle controller calls it.</summary>
    public abstract void OnUpdate();

    /// <summary>Chooses or keeps <see cref="closestTarget"/>, and acts on it.</summary>
    public virtual void FindEnemy() { }

    public virtual void Attack() { }

    public virtual void TakeDamageMelee(float timeDealDamage, BigValue damage, bool isCrit) =>
        StartRoutine(TakeDamageCoroutine(timeDealDamage, damage, isCrit));

    public virtual IEnumerator<Wait> TakeDamageCoroutine(float timeDealDamage, BigValue damage, bool isCrit)
    {
        yield return Wait.Seconds(timeDealDamage);
        TakeDamageRange(damage, isCrit);
    }

    public virtual void TakeDamageRange(BigValue damage, bool isCrit) { }

    public virtual void Die() { }

    /// <summary>That unit's detector now holds this one.</summary>
    public virtual void AddEnemyWhenBouncingEnter(UnitBase unit) => receiveEnemyBouncingList.Add(unit);

    public virtual void RemoveEnemyWhenBouncingExit(UnitBase unit) => receiveEnemyBouncingList.Remove(unit);

    /// <summary>The routine that ends its life, such as an enemy's return to its pool.</summary>
    public virtual IEnumerator<Wait> Reset()
    {
        yield break;
    }

    /// <summary>Sees to it that no detector keeps a dead unit.</summary>
    protected void LeaveDetectors()
    {
        foreach (var watcher in receiveEnemyBouncingList)
        {
            watcher.enemyList.Remove(this);
        }
    }
}
