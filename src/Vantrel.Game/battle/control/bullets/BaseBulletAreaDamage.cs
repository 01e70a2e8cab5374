namespace Vantrel;

/// <summary>A shot that hurts every enemy round its target's centre.</summary>
public class BaseBulletAreaDamage : BaseBullet
{
    private readonly EnemySearch enemies = new();

    protected override void TakeDamage(BigValue damage, bool critical) =>
        enemies.HurtAround(m_IHealth?.GetCenterPos() ?? Node.Position, radiusDamageable, damage, critical);
}
