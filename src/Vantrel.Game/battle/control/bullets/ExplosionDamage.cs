namespace Vantrel;

/// <summary>Deals its object's <see cref="FireDamage"/> once to everything near it on the mask, whatever the side.</summary>
public class ExplosionDamage : Component
{
    public const float Radius = 1.5f;

    public LayerMask unitMask;

    protected override void OnActivate() => StartRoutine(Explode());

    private IEnumerator<Wait> Explode()
    {
        // Read at the end of the frame, so the thrower can set the damage after spawning.
        yield return Wait.EndOfFrame;
        var damage = Require<FireDamage>().damage;
        foreach (var body in Physics.OverlapCircleAll(Node.Position.XY(), Radius, unitMask))
        {
            body.Require<IHealth>().TakeDamageRange(damage, false);
        }
    }
}
