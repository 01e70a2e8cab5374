/*
 * Measures how far enemies walk in a given game time and where they choose to go. The tests send
 * them out on the field from EnemyTest and compare position or goal, using IsBoundFor to tell
 * which area a goal lies in.
 */
using static PoolObjectEnemyType;

namespace Vantrel.Tests.Battle.Enemies;

public sealed class EnemyPaceTests : EnemyTest
{
    [Theory]
    [InlineData(EnemySkeletonChef, 0.35f, false)]
    [InlineData(EnemyDog, 0.85f, false)]
    [InlineData(EnemyBalloonBomb, 0.85f, false)]
    [InlineData(EnemyBalloonNormal, 0.85f, true)]
    [InlineData(EnemyMummy, 0.5f, true)]
    [InlineData(EnemySucuide, 1.4f, true)]
    [InlineData(EnemyGunner, 0.35f, true)]
    [InlineData(EnemyClockBoss, 0.35f, true)]
    public void Each_kind_walks_at_its_pace_and_only_some_stop_to_rest(PoolObjectEnemyType kind, float speed, bool rests)
    {
        var enemy = Field.Send(kind, new Vector2(0, 30));
        enemy.posAttack = Vector3.Zero;
        Game.Wait(5);
        Assert.Equal(5 * speed, 30 - enemy.Node.Position.Y, tolerance: 0.05);

        Game.Wait(9);
        // Fourteen seconds have passed, so less than 13 seconds' worth of road means a stop of
        // over a second. The chef, at 0.35, would cover 4.9 units without a rest, against a limit
        // of 4.55.
        Assert.Equal(rests, 30 - enemy.Node.Position.Y < 13 * speed);
    }

    [Fact]
    public void About_a_third_go_by_way_of_a_side_area_of_their_own_and_bosses_never()
    {
        var walkers = Enumerable.Range(0, 300).Select(_ => Field.Send(EnemySkeletonKid, FarAway)).ToList();
        var bosses = Enumerable.Range(0, 20).Select(_ => Field.Send(EnemyTeslaBoss, FarAway)).ToList();
        Game.Step(3);

        var detours = walkers.FindAll(walker => walker.state == UnitBase.State.MoveToPos);
        // A third of 300 is 100; the wide range allows for chance.
        Assert.InRange(detours.Count, 70, 120);
        Assert.All(detours, walker => Assert.Contains(Field.Battle.posAround[..2], side => IsBoundFor(walker, side)));
        Assert.All(walkers.Except(detours).Concat(bosses), enemy => Assert.True(IsBoundFor(enemy, Field.Battle.posAttack)));
    }

    private static bool IsBoundFor(DynamicUnit enemy, BoxArea area)
    {
        // Compares distances from the area's middle with half its size, edges included.
        var fromMiddle = Vector2.Abs((enemy.posAttack - area.Node.Position).XY());
        return fromMiddle.X <= area.Size.X / 2 && fromMiddle.Y <= area.Size.Y / 2;
    }
}
