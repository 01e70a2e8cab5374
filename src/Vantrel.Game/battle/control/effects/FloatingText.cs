namespace Vantrel;

/// <summary>The damage number that rises from an enemy who has been hit.</summary>
public sealed class FloatingText : Component
{
    public const string Normal = "Normal";
    public const string Critical = "Critical";

    /// <summary>Over whom it rises, and which of that enemy's numbers it is.</summary>
    internal (DynamicUnit? Enemy, int Slot) place;

    private WorldText tmpDamage = null!;
    private Animator animator = null!;

    public void setDamage(BigValue damage, bool isCrit)
    {
        tmpDamage.Text = damage.ToString();
        animator.SetTrigger(isCrit ? Critical : Normal);
    }

    /// <summary>Its animations call this as they end.</summary>
    public void OnDespawn() => Owner.Despawn();

    protected override void OnCreate() => (tmpDamage, animator) = (GetComponentInChildren<WorldText>()!, Require<Animator>());
}
