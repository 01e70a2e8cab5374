namespace Vantrel;

/// <summary>Hurts every unit of the other side each time it touches one. Something else moves it.</summary>
public class NormalBullet : Component, IBullet
{
    public UnitBase.Team team;
    public BigValue damage;

    public UnitBase.Team GetTeamBullet() => team;

    public void HandlingBulletHitEnemy(UnitBase unit)
    {
        if (unit.team != team)
        {
            unit.TakeDamageRange(damage, false);
        }
    }

    public void HandlingBulletHitPlayer(SceneNode receiver) { }
}
