namespace Vantrel;

/// <summary>What an object tagged <see cref="Tags.Fire"/> does at a touch: enemies burn, the wall is hit once.</summary>
public sealed class FireDamage : Component
{
    public BigValue damage;
}
