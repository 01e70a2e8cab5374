/// <summary>The kinds of enemy. A number is also the enemy's id in the tables, and a name the path of its template.</summary>
public enum PoolObjectEnemyType
{
    EnemySkeletonChef,
    EnemySkeletonKatana,
    EnemySkeletonAxe,
    EnemySkeletonBaseBall,
    EnemySkeletonKid,
    EnemySkeletonScissor,
    EnemyBalloonNormal,
    EnemyBalloonBomb,
    EnemyDog,
    EnemyNurse,
    EnemyRocker,
    EnemyDiver,
    EnemyGunner,
    EnemyMushroom,
    EnemyWeeding,
    EnemyMummy,
    EnemySuperMan,
    EnemyTeslaBoss,
    EnemyMaskedBoss,
    EnemyBearBoss,
    EnemyClockBoss,
    EnemyPudgeBoss,
    EnemySucuide,
}

/// <summary>The kinds of effect that <see cref="PoolManager"/> keeps.</summary>
public enum PoolObjectEffectType
{
    BulletRocketEff,
    BoomFireEff,
    WarningMissile,
    EffRocketSkill,
    GenerateSkillEff,
    FireBodyEnemyEff,
    DieEffZombie,
    RecoverNurse,
    LightningStunEff,
}

/// <summary>The kinds of bullet that <see cref="PoolManager"/> parks. Nothing takes them out again.</summary>
public enum PoolObjectType
{
    RocketBullet,
    RocketSkillObject,
    Generate,
    FloatingText,
    MusicNote,
    MushroomBullet,
    BulletClockBoss,
    GeneratePiston,
    GenerateGunner,
}
