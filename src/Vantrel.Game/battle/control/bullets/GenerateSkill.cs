namespace Vantrel;

/// <summary>A shell, grenade or bomb: it flies an arc, spinning, and hands its damage to an explosion where it lands.</summary>
public class GenerateSkill : Component, IBullet
{
    /// <summary>It carries a <see cref="FireDamage"/>.</summary>
    public required SceneObject prefabExplosion;

    /// <summary>In world units a second, along the straight line to the target.</summary>
    public float speed = 5;

    /// <summary>The angle of the throw, in degrees.</summary>
    public float alpha = 40;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed;

    private UnitBase.Team team;
    private BigValue damage;
    private Vector3 posStart;
    private Vector3 posTarget;
    private float flightSeconds;
    private float timeGenerate;
    private Callback? onDespawn;

    public GenerateSkill SetUpGenerate(Vector3 posStart, Vector3 posTarget, UnitBase.Team team, BigValue damage)
    {
        (this.posStart, this.posTarget, this.team, this.damage) = (posStart, posTarget, team, damage);
        (timeGenerate, flightSeconds) = (0, Vector3.Distance(posStart, posTarget) / speed);
        return this;
    }

    /// <param name="action">Runs once, when this flight is over.</param>
    public GenerateSkill OnDespawn(Callback action)
    {
        onDespawn = action;
        return this;
    }

    public UnitBase.Team GetTeamBullet() => team;

    public void HandlingBulletHitEnemy(UnitBase unit) => unit.TakeDamageRange(damage, false);

    public void HandlingBulletHitPlayer(SceneNode receiver) { }

    protected override void OnFrame()
    {
        timeGenerate += Time.Delta;
        if (timeGenerate >= flightSeconds)
        {
            SpawnPool.Spawn<FireDamage>(prefabExplosion, posTarget).damage = damage;
            Owner.Despawn();
            return;
        }

        // The arc grows with the width of the throw, so one that goes straight up or down is a straight line.
        var share = timeGenerate / flightSeconds;
        var lift = MathF.Abs(posTarget.X - posStart.X) * MathF.Tan(float.DegreesToRadians(alpha)) * share * (1 - share);
        Node.Position = (Vector2.Lerp(posStart.XY(), posTarget.XY(), share) + new Vector2(0, lift)).XYZ();
        Node.Angle = timeGenerate * rotateSpeed;
    }

    protected override void OnDeactivate()
    {
        var action = onDespawn;
        onDespawn = null;
        action?.Invoke();
    }
}
