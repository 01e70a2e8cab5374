namespace Vantrel;

/// <summary>A bullet that hurts what it touches. Its object is tagged <see cref="Tags.Bullet"/>.</summary>
public interface IBullet
{
    UnitBase.Team GetTeamBullet();

    /// <summary>It has touched a unit of the other side.</summary>
    void HandlingBulletHitEnemy(UnitBase unit);

    /// <summary>It has touched the wall, or a unit with a health bar of its own.</summary>
    void HandlingBulletHitPlayer(SceneNode receiver);
}
