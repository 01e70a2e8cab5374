namespace Vantrel;

/// <summary>A straight shot that shocks its target and then jumps to enemies near by, the target usually among them.</summary>
public class BulletElectricity : BulletDetectTarget
{
    private const float JumpRadius = 2;
    private const int MostJumps = 3;

    private readonly EnemySearch enemies = new(MostJumps);

    protected override void TakeDamage(BigValue damage, bool critical)
    {
        base.TakeDamage(damage, critical);
        (m_IHealth as DynamicUnit)?.Shock();
        foreach (var body in enemies.Around(Node.Position, JumpRadius))
        {
            var enemy = body!.Require<DynamicUnit>();
            enemy.TakeDamageRange(damage, critical);
            enemy.Shock();
            SpawnPool.Spawn(PrefabHit, enemy.CentrePos);
        }
    }
}
