namespace Vantrel;

/// <summary>Something of the player's that keeps a health of its own, which enemies strike and their bullets hit.</summary>
/// <remarks>A critical hit counts as any other.</remarks>
public abstract class HealthReceiver : Component, IHealth
{
    public BigValue currentHealth;
    public BigValue baseHealth;

    /// <summary>What is left, from 0 to 1.</summary>
    protected float Fraction => baseHealth > 0 ? (float)(currentHealth / baseHealth) : 0;

    public void TakeDamageMelee(float timeDealDamage, BigValue damage, bool isCrit) =>
        StartRoutine(TakeDamageCoroutine(timeDealDamage, damage, false));

    public IEnumerator<Wait> TakeDamageCoroutine(float timeDealDamage, BigValue damage, bool isCrit)
    {
        yield return Wait.Seconds(timeDealDamage);
        TakeDamageRange(damage, isCrit);
    }

    public void TakeDamageRange(BigValue damage, bool isCrit)
    {
        currentHealth = BigValue.Max(currentHealth - damage, 0);
        OnHurt();
    }

    public Vector3 GetCenterPos() => Node.Position;

    protected abstract void OnHurt();

    protected override void OnContactEnter(Area other)
    {
        if (other.Tag == Tags.Bullet)
        {
            other.Require<IBullet>().HandlingBulletHitPlayer(Node);
        }
    }
}
