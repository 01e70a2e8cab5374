namespace Vantrel;

/// <summary>A pooled shot at one target. Whoever fires it arms it through the chained setters and forgets it.</summary>
public class BaseBullet : Component
{
    public required SceneObject PrefabHit;
    public SceneObject? PrefabFlash;

    protected IHealth? m_IHealth;
    protected BigValue m_damage;
    protected bool m_critical;

    /// <summary>It is out of its pool and has not hit yet.</summary>
    protected bool isAlive;

    /// <summary>Like the target, it stays on a pooled copy until it is set again.</summary>
    protected float radiusDamageable = 0.75f;

    public BaseBullet SetRadiusDamageable(float radius)
    {
        radiusDamageable = radius;
        return this;
    }

    public virtual BaseBullet SetDamage(BigValue damage, bool critical)
    {
        (m_damage, m_critical) = (damage, critical);
        return this;
    }

    /// <summary>Turns its up axis to the target and shows the flash.</summary>
    /// <param name="posHit">The muzzle, which the flash then follows.</param>
    public virtual BaseBullet SetTarget(IHealth target, SceneNode? posHit)
    {
        m_IHealth = target;
        Face(target.GetCenterPos());
        ShowFlash(posHit);
        return this;
    }

    protected virtual void TakeDamage(BigValue damage, bool critical) => m_IHealth?.TakeDamageRange(damage, critical);

    protected override void OnActivate() => isAlive = true;

    protected override void OnDeactivate() => isAlive = false;

    protected void Face(Vector3 point)
    {
        if (point.XY() != Node.Position.XY())
        {
            Node.Rotation = Rotation.WithUp((point - Node.Position).XY());
        }
    }

    protected void ShowFlash(SceneNode? posHit)
    {
        if (PrefabFlash is null)
        {
            return;
        }

        if (posHit is null)
        {
            SpawnPool.Spawn(PrefabFlash, Node.Position, Node.Rotation);
        }
        else
        {
            SpawnPool.Spawn(PrefabFlash, Vector3.Zero, Rotation.None, posHit);
        }
    }

    /// <summary>Deals its damage and shows the hit.</summary>
    protected void Hit(Vector3 point)
    {
        isAlive = false;
        TakeDamage(m_damage, m_critical);
        SpawnPool.Spawn(PrefabHit, point);
    }

    /// <summary>The whole life of a shot that does not fly.</summary>
    protected BaseBullet HitAtOnce(BigValue damage, bool critical)
    {
        (m_damage, m_critical) = (damage, critical);
        Hit(m_IHealth?.GetCenterPos() ?? Node.Position);
        Owner.Despawn();
        return this;
    }
}
