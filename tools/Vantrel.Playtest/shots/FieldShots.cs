/*
 * Photographs the ground of campaign and survival battles at set times. Fight covers the acts: it
 * enters a level, waits for the fighting to begin and only then counts its seconds, so the length
 * of the fly-in does not shift the picture. RapidFire and RoadJoin set up by hand what play would
 * rarely show at a fixed moment.
 */
namespace Vantrel.Playtest;

/// <summary>The fields of both modes: the fly-in, each act's ground, the air drop and the road.</summary>
public sealed class FieldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("field-fly-in", game => game.EnterBattle("Campaign", level: 1).Wait(3.75f)),
        new("field-act1", game => Fight(game, SavedProfile.Early, level: 15, seconds: 24)),
        new("field-act2", game => Fight(game, SavedProfile.Middle, level: 55, seconds: 24)),
        new("field-act3", game => Fight(game, SavedProfile.Middle, level: 85, seconds: 24)),
        new("field-act4", game => Fight(game, SavedProfile.Late, level: 155, seconds: 24)),
        new("field-critical", game => Fight(game, SavedProfile.Middle, level: 60, seconds: 22).Press("btnCrit", 2)),
        new("field-zoomed-in", game => Fight(game, SavedProfile.Early, level: 15, seconds: 24)
            .Pinch(200, 800).Drag(new Vector2(1000, 900), new Vector2(50, 1200))),
        new("field-survival", game => game.EnterBattle("Survival", SavedProfile.Middle, played: 1).Wait(9)),
        new("field-rapid-fire", RapidFire),
        new("field-road-join", RoadJoin),
    ];

    private static GameDriver Fight(GameDriver game, SavedProfile profile, int level, float seconds) =>
        game.EnterBattle("Campaign", profile, level).AwaitFighting().Wait(seconds);

    private static void RapidFire(GameDriver game)
    {
        var field = new EnemyField(game);
        var steady = field.Send(PoolObjectEnemyType.EnemyDiver, new Vector2(-2.5f, 3), delay: 60);
        var riddled = field.Send(PoolObjectEnemyType.EnemyDiver, new Vector2(2.5f, 3), delay: 60);
        // The 1e6 far exceeds the 30 blows of 4321 below, 129,630 before any critical bonus.
        riddled.SetUnit(1e6, 0);
        for (var hit = 0; hit < 30; hit++)
        {
            // Blows 0, 7, 14, 21 and 28 are critical. The steady one is struck on every third
            // pass, ten times, for comparison.
            riddled.TakeDamageRange(4321, isCrit: hit % 7 == 0);
            if (hit % 3 == 0)
            {
                steady.TakeDamageRange(25, isCrit: false);
            }

            game.Step(2);
        }
    }

    private static void RoadJoin(GameDriver game)
    {
        game.EnterBattle("Survival", SavedProfile.Late, played: 1).Wait(2);
        // Half of DistanceChange to the left brings the join into view. It is set after the wait,
        // with a single step to follow, so that scrolling has little time to carry it off.
        Scenes.Require("ScrollingMap").Node.Position = new Vector3(-ScrollMap.DistanceChange / 2, 0, 0);
        game.Step();
    }
}
