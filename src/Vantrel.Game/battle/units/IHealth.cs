/// <summary>Anything that can be hit: a unit, the wall, or a unit's own health bar.</summary>
public interface IHealth
{
    /// <summary>A hit that lands some scaled seconds later, when the swing does.</summary>
    void TakeDamageMelee(float timeDealDamage, BigValue damage, bool isCrit);

    /// <summary>The wait and the hit of <see cref="TakeDamageMelee"/>.</summary>
    IEnumerator<Wait> TakeDamageCoroutine(float timeDealDamage, BigValue damage, bool isCrit);

    /// <summary>A hit that lands at once. The receiver decides what a critical one does.</summary>
    void TakeDamageRange(BigValue damage, bool isCrit);

    /// <summary>The point to aim at.</summary>
    Vector3 GetCenterPos();
}
