namespace Vantrel;

/// <summary>The damage number that rises from an enemy who has been hit.</summary>
public sealed class FloatingText : Component
{
    public const string Normal = "Normal";
    public const string Critical = "Critical";

    /// <summary>The most that its animations enlarge it, as a normal and as a critical number.</summary>
    public float normalGrowth = 1, criticalGrowth = 1;

    /// <summary>How far above its place it is when it appears, and when it fades.</summary>
    public float riseFrom, riseTo;

    /// <summary>Over whom it rises, and which of that enemy's numbers it is.</summary>
    internal (DynamicUnit? Enemy, int Slot) place;

    private WorldText tmpDamage = null!;
    private Animator animator = null!;
    private bool isCritical;

    /// <summary>Counts its showings, so that a number that has ended and risen again elsewhere is told apart.</summary>
    internal int Showing { get; private set; }

    /// <summary>What it covers now.</summary>
    internal Rect Covers =>
        Rect.Around(tmpDamage.Node.Position.XY(), tmpDamage.Extent * Vector2.Abs(tmpDamage.Node.WorldScale.XY()));

    public void setDamage(BigValue damage, bool isCrit)
    {
        tmpDamage.Text = damage.ToString();
        animator.SetTrigger(isCrit ? Critical : Normal);
        (isCritical, Showing) = (isCrit, Showing + 1);
    }

    /// <summary>Its animations call this as they end.</summary>
    public void OnDespawn() => Owner.Despawn();

    /// <summary>All that it will cover on its way up, if it is shown at that place.</summary>
    internal Rect Path(Vector3 at)
    {
        var size = tmpDamage.Extent * (isCritical ? criticalGrowth : normalGrowth);
        return new Rect(new Vector2(at.X, at.Y + riseFrom) - size / 2, new Vector2(at.X, at.Y + riseTo) + size / 2);
    }

    /// <summary>What it covers as it appears at that place, at its largest.</summary>
    internal Rect Start(Vector3 at) =>
        Rect.Around(new Vector2(at.X, at.Y + riseFrom), tmpDamage.Extent * (isCritical ? criticalGrowth : normalGrowth));

    protected override void OnCreate() => (tmpDamage, animator) = (GetComponentInChildren<WorldText>()!, Require<Animator>());
}
