namespace Vantrel;

/// <summary>The way that the pudge boss and the elite both fight: aimed blows, and straight shots while they rest.</summary>
internal static class Brawling
{
    public const float Period = 1.2f;
    public const float RagedPeriod = 0.967f;
    public const float Range = 8;
    public const string ShootingClip = "Attack-Skill";

    /// <summary>In his rage he has one blow for everything.</summary>
    public const string RagedBlow = "Attack1";

    public static readonly BossClips Clips = new("Walk", "Idle", "Attack-LeftRight", "Die");

    /// <summary>A blow is named for the side of its target that the brawler stands on.</summary>
    public static string BlowAt(Bearing bearing) => bearing switch
    {
        Bearing.Above => "Attack-Bottom",
        Bearing.Below => "Attack-Top",
        _ => Clips.Attack,
    };

    /// <summary>The shot flies against the vector that it is given, and so to the origin.</summary>
    public static void Shoot(BossUnit brawler) =>
        SpawnPool.Spawn<DirectionBullet>(Resources.Require<SceneObject>(EnemyShots.Spore), brawler.posHit.Position)
            .SetBullet(brawler.team, brawler.currentDamage, brawler.posHit.Position);
}
