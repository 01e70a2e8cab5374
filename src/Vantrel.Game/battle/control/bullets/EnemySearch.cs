namespace Vantrel;

/// <summary>Finds the enemies round a hit without allocating. Those beyond its capacity are spared.</summary>
internal sealed class EnemySearch(int capacity = 20)
{
    private readonly Area?[] results = new Area?[capacity];
    private readonly LayerMask enemyMask = LayerMask.Of(Layers.Enemy);

    public ReadOnlySpan<Area?> Around(Vector3 centre, float radius) =>
        results.AsSpan(0, Physics.OverlapCircle(centre.XY(), radius, results, enemyMask));

    public void HurtAround(Vector3 centre, float radius, BigValue damage, bool critical)
    {
        foreach (var body in Around(centre, radius))
        {
            body!.Require<UnitBase>().TakeDamageRange(damage, critical);
        }
    }
}
