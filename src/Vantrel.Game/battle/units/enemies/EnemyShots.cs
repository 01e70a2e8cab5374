namespace Vantrel;

/// <summary>What several kinds of enemy shoot.</summary>
internal static class EnemyShots
{
    /// <summary>The mushroom sends it homing; the brawlers send it straight.</summary>
    public const string Spore = "Bullets/MushroomBullet";

    private const float HitDistance = 1;

    public static void SendHoming(this DynamicUnit shooter, string template, IHealth receiver)
    {
        var bullet = SpawnPool.Spawn<BaseRouterBullet>(Resources.Require<SceneObject>(template), shooter.posHit.Position);
        bullet.SetLimitDistance(HitDistance);
        bullet.SetDamage(shooter.currentDamage, false);
        bullet.SetTarget(receiver, shooter.posHit);
    }
}
