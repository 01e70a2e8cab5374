namespace Vantrel;

/// <summary>What an object tagged <see cref="Tags.Fire"/> does to those who touch it: enemies burn, the wall is hit once.</summary>
public sealed class FireDamage : Component
{
    public BigValue damage;
}
