namespace Vantrel;

/// <summary>A straight shot that bursts over every enemy near where it lands, whatever radius it was given.</summary>
public class BulletSpread : BulletDetectTarget
{
    private const float Radius = 1;

    private readonly EnemySearch enemies = new();

    protected override void TakeDamage(BigValue damage, bool critical) =>
        enemies.HurtAround(Node.Position, Radius, damage, critical);
}
