/*
 * Sends each enemy kind against the truck in the survival scene, twice, without giving it a goal.
 * The test takes enemies from the pool itself and registers them with the battle, waits for wall
 * damage, then kills them with Slay.
 */
namespace Vantrel.Tests.Battle.Enemies;

public sealed class SurvivalEnemyTests
{
    [Theory]
    [MemberData(nameof(EnemyKindTests.Kinds), MemberType = typeof(EnemyKindTests))]
    public void Given_no_walk_target_it_hurts_the_truck_in_every_life(PoolObjectEnemyType kind)
    {
        using var game = new GameDriver().Start().Open("Survival").Wait(1);
        var (battle, wall) = (BaseGameControl.instance, HealthLand.instance);
        // No heroes are left to kill the enemy before it arrives.
        battle.unitTeam1List.Clear();

        // The first wave waits for ever, so that no other comes.
        battle.unitTeam2List.ForEach(waiting => ((DynamicUnit)waiting).isStun = true);
        foreach (var from in new[] { new Vector3(0, 9, 0), new Vector3(-2, -9, 0) })
        {
            var enemy = PoolManager.Instance.GetEnemyObject(kind).Require<DynamicUnit>();
            var health = wall.currentHealth;
            enemy.Node.Position = from;
            enemy.SetUnit(1, 1);
            battle.unitTeam2List.Add(enemy);

            game.WaitUntil(() => wall.currentHealth < health, seconds: 90);
            // Repeats the blow because one death is not enough for a mummy, which gets up again.
            // The ten seconds let shots in the air land before the next health reading.
            game.WaitUntil(() => Slay(enemy)).Wait(10);
        }
    }

    private static bool Slay(DynamicUnit enemy)
    {
        enemy.TakeDamageRange(1, false);
        return !enemy.Owner.IsActive;
    }
}
