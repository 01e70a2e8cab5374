using static PoolObjectEnemyType;
using static Vantrel.Content.EnemyTemplates;

namespace Vantrel.Content;

/// <summary>Which behaviour each kind of enemy has. Its template is found by the kind's name.</summary>
public sealed class EnemyRoster : IContentPack
{
    private static readonly (PoolObjectEnemyType Kind, Func<EnemyFigure, SceneObject> Build)[] kinds =
    [
        (EnemySkeletonChef, Fighter<MeleeUnit>),
        (EnemySkeletonKatana, Fighter<MeleeUnit>),
        (EnemySkeletonAxe, Fighter<MeleeUnit>),
        (EnemySkeletonBaseBall, Fighter<MeleeUnit>),
        (EnemySkeletonKid, Fighter<MeleeUnit>),
        (EnemySkeletonScissor, Fighter<MeleeUnit>),
        (EnemyDiver, Fighter<MeleeUnit>),
        (EnemyDog, Fighter<DogUnit>),
        (EnemyRocker, Fighter<RockerUnit>),
        (EnemyBalloonNormal, Fighter<BalloonUnit>),
        (EnemyBalloonBomb, figure => Ordinary<BalloonBombUnit>(figure, EnemyGraphs.Bomber)),
        (EnemySucuide, figure => Ordinary<SucuideUnit>(figure, EnemyGraphs.Bomber)),
        (EnemyNurse, figure => Ordinary<NurseUnit>(figure, EnemyGraphs.Nurse)),
        (EnemyGunner, Gunner),
        (EnemyMummy, figure => Ordinary<MummyUnit>(figure, EnemyGraphs.Mummy)),
        (EnemyMushroom, figure => Ordinary<MushroomUnit>(figure, EnemyGraphs.Mushroom, reach: 1.7f)),
        (EnemyWeeding, figure => Ordinary<WeedingUnit>(figure, EnemyGraphs.Fighter, reach: 1.3f)),
        (EnemySuperMan, figure => Boss(figure, new SuperZombieUnit())),
        (EnemyPudgeBoss, figure => Boss(figure, new PudgeBossUnit())),
        (EnemyMaskedBoss, figure => Boss(figure, new MaskedBossUnit())),
        (EnemyTeslaBoss, figure => Boss(figure, new TeslaBossUnit { baseAttackTime = Blows.BossPeriod })),
        (EnemyBearBoss, figure => Boss(figure, new BearBossUnit { baseAttackTime = Blows.BossPeriod }, dropsFrom: "PosHead")),
        (EnemyClockBoss, figure => Boss(figure, new ClockBossUnit { baseAttackTime = Blows.BossPeriod }, dropsFrom: "PosGun")),
    ];

    public void Register(Catalogue catalogue)
    {
        foreach (var (kind, build) in kinds)
        {
            catalogue.Add($"{kind}", () => build(FigureOf(kind)).Named($"{kind}")
                .With(new PoolObject { poolObjectEnemyType = kind }));
            catalogue.Add($"NewEnemy/{kind}", () => Introduction(kind));
        }

        catalogue.Add(BearBossUnit.Head, () => Dropped("BearHead", FigureOf(EnemyBearBoss)));
        catalogue.Add(ClockBossUnit.Gun, () => Dropped("GunClock", FigureOf(EnemyClockBoss)));
    }

    private static EnemyFigure FigureOf(PoolObjectEnemyType kind) => EnemyFigures.Of((int)kind);

    private static SceneObject Fighter<T>(EnemyFigure figure) where T : OrdinaryUnit, new() =>
        Ordinary<T>(figure, EnemyGraphs.Fighter);

    /// <summary>What the new-enemy notice shows: a boss in person, on a canvas, and a portrait of anyone else.</summary>
    private static object Introduction(PoolObjectEnemyType kind)
    {
        var figure = FigureOf(kind);
        return kind is >= EnemyTeslaBoss and <= EnemyPudgeBoss
            ? Widget($"{kind}Figure", new SkeletonView { Data = figure.Skeleton, FirstAnimation = figure.RestClip }).Size(0, 0)
            : new[] { Sprite.Named(figure.Portrait) };
    }
}
