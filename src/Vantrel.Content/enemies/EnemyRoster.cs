/*
 * Ties each enemy kind to its figure and to the unit and animation that drive it, and puts the
 * results in a catalogue. Register walks the table and hands over two factories for each kind, one
 * for its template and one for its new-enemy notice, then adds the two things that bosses drop. A
 * figure is rigged only when a factory or FigureOf runs, since the table holds methods and not
 * finished figures.
 */
using static PoolObjectEnemyType;
using static Vantrel.Content.EnemyTemplates;

namespace Vantrel.Content;

/// <summary>Every kind of enemy, in the order of its id. Its template is found by the kind's name.</summary>
public sealed class EnemyRoster : IContentPack
{
    /// <summary>
    /// EnemyFigures lists the same figures in the same order, so a kind added or moved here must be
    /// added or moved there too. Tesla, bear and clock get their attack period here; the other
    /// bosses keep the one their unit has.
    /// </summary>
    private static readonly EnemyKind[] kinds =
    [
        new(EnemySkeletonChef, BoneFigures.Chef, Fighter<MeleeUnit>),
        new(EnemySkeletonKatana, BoneFigures.Katana, Fighter<MeleeUnit>),
        new(EnemySkeletonAxe, BoneFigures.Axe, Fighter<MeleeUnit>),
        new(EnemySkeletonBaseBall, BoneFigures.Baseball, Fighter<MeleeUnit>),
        new(EnemySkeletonKid, BoneFigures.Kid, Fighter<MeleeUnit>),
        new(EnemySkeletonScissor, BoneFigures.Scissor, Fighter<MeleeUnit>),
        new(EnemyBalloonNormal, FlyingFigures.Balloon, Fighter<BalloonUnit>),
        new(EnemyBalloonBomb, FlyingFigures.BalloonBomb, figure => Ordinary<BalloonBombUnit>(figure, EnemyGraphs.Bomber)),
        new(EnemyDog, ZombieFigures.Dog, Fighter<DogUnit>),
        new(EnemyNurse, CasterFigures.Nurse, figure => Ordinary<NurseUnit>(figure, EnemyGraphs.Nurse)),
        new(EnemyRocker, CasterFigures.Rocker, Fighter<RockerUnit>),
        new(EnemyDiver, ZombieFigures.Diver, Fighter<MeleeUnit>),
        new(EnemyGunner, CasterFigures.Gunner, Gunner),
        new(EnemyMushroom, CasterFigures.Mushroom, figure => Ordinary<MushroomUnit>(figure, EnemyGraphs.Mushroom, reach: 1.7f)),
        new(EnemyWeeding, CasterFigures.Weeding, figure => Ordinary<WeedingUnit>(figure, EnemyGraphs.Fighter, reach: 1.3f)),
        new(EnemyMummy, ZombieFigures.Mummy, figure => Ordinary<MummyUnit>(figure, EnemyGraphs.Mummy)),
        new(EnemySuperMan, BrawlerFigures.Elite, figure => Boss(figure, new SuperZombieUnit())),
        new(EnemyTeslaBoss, BossFigures.Tesla,
            figure => Boss(figure, new TeslaBossUnit { baseAttackTime = Blows.BossPeriod }), InPerson: true),
        new(EnemyMaskedBoss, BossFigures.Masked, figure => Boss(figure, new MaskedBossUnit()), InPerson: true),
        new(EnemyBearBoss, BossFigures.Bear,
            figure => Boss(figure, new BearBossUnit { baseAttackTime = Blows.BossPeriod }, dropsFrom: "PosHead"), InPerson: true),
        new(EnemyClockBoss, BossFigures.Clock,
            figure => Boss(figure, new ClockBossUnit { baseAttackTime = Blows.BossPeriod }, dropsFrom: "PosGun"), InPerson: true),
        new(EnemyPudgeBoss, BrawlerFigures.Pudge, figure => Boss(figure, new PudgeBossUnit()), InPerson: true),
        new(EnemySucuide, ZombieFigures.Bomber, figure => Ordinary<SucuideUnit>(figure, EnemyGraphs.Bomber)),
    ];

    public static IReadOnlyList<EnemyKind> Kinds => kinds;

    /// <summary>Rigs the figure anew, so ask once for each template.</summary>
    public static EnemyFigure FigureOf(PoolObjectEnemyType kind) => Array.Find(kinds, entry => entry.Kind == kind)!.Figure();

    public void Register(Catalogue catalogue)
    {
        foreach (var entry in kinds)
        {
            var kind = entry.Kind;
            // The figure is rigged inside the factory, so that no two templates share a skeleton.
            // The key is the enum member's own name, such as "EnemyDog", so renaming a member
            // renames its template.
            catalogue.Add($"{kind}", () => entry.Behaviour(entry.Figure()).Named($"{kind}")
                .With(new PoolObject { poolObjectEnemyType = kind }));
            catalogue.Add($"NewEnemy/{kind}", () => Introduction(entry));
        }

        // Dropped reads the owner's Drop without a null check, so a figure used here must set one,
        // as the bear and the clock do.
        catalogue.Add(BearBossUnit.Head, () => Dropped("BearHead", FigureOf(EnemyBearBoss)));
        catalogue.Add(ClockBossUnit.Gun, () => Dropped("GunClock", FigureOf(EnemyClockBoss)));
    }

    /// <summary>
    /// With no reach given, the detector's radius comes from the shadow: for the chef, 0.9 / 2 +
    /// 0.2 = 0.65 before the unit's scale is divided out.
    /// </summary>
    private static SceneObject Fighter<T>(EnemyFigure figure) where T : OrdinaryUnit, new() =>
        Ordinary<T>(figure, EnemyGraphs.Fighter);

    /// <summary>What the new-enemy notice shows: a figure in person, on a canvas, or else its portrait.</summary>
    private static object Introduction(EnemyKind entry)
    {
        var figure = entry.Figure();
        // Callers get a widget for a kind shown in person and an array of one sprite for the
        // others, hence the return type of object.
        return entry.InPerson
            ? Widget($"{entry.Kind}Figure", new SkeletonView { Data = figure.Skeleton, FirstAnimation = figure.RestClip })
                .Size(0, 0)
            : new[] { Sprite.Named(figure.Portrait) };
    }
}
