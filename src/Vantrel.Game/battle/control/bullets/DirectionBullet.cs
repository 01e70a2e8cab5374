namespace Vantrel;

/// <summary>A straight shot that stops at the first thing it hurts. Until it is armed it neither moves nor hurts.</summary>
public class DirectionBullet : Component, IBullet
{
    private UnitBase.Team team;
    private BigValue damage;
    private Vector3 direction;
    private bool isArmed;

    /// <param name="direction">It flies against this, by its whole length each second.</param>
    public void SetBullet(UnitBase.Team team, BigValue damage, Vector3 direction) =>
        (this.team, this.damage, this.direction, isArmed) = (team, damage, direction, true);

    public UnitBase.Team GetTeamBullet() => team;

    public void HandlingBulletHitEnemy(UnitBase unit) => Hit(unit);

    public void HandlingBulletHitPlayer(SceneNode receiver) => Hit(receiver.Require<IHealth>());

    protected override void OnFrame()
    {
        if (isArmed)
        {
            Node.Position -= direction * Time.Delta;
            Node.Rotation = Rotation.WithUp(direction.XY());
        }
    }

    protected override void OnDeactivate() => isArmed = false;

    private void Hit(IHealth victim)
    {
        if (isArmed)
        {
            victim.TakeDamageRange(damage, false);
            Owner.Despawn();
        }
    }
}
