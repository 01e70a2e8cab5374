/*
 * Runs both forms of the level generator on the same input, three waves and three kinds of enemy,
 * and checks the order, size and delays of the groups in each wave. The checks are ranges or rules
 * wherever the result may vary.
 */
namespace Vantrel.Tests.Battle.Control;

public sealed class GenerateLevelTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Launch(null);
    private readonly GenerateLevel generator = new() { numWave = 3, numEnemy = [30, 2, 24] };

    [Fact]
    public void In_the_first_form_every_kind_with_a_share_starts_each_wave()
    {
        generator.GenerateLevelGame();
        generator.ShowNumEnemy();

        Assert.Equal(3, generator.levelGame.waveList.Count);
        Assert.All(generator.levelGame.waveList.Select(wave => wave.waveThreadList), groups =>
        {
            // Two enemies over three waves leave kind 1 without a share, so only kinds 0 and 2
            // start at once.
            Assert.Equal([0, 2], groups.Where(group => group.timeDelay == 0).Select(group => group.idEnemy));
            Assert.Equal(groups.OrderBy(group => group.timeDelay), groups);
            Assert.All(groups, group => Assert.InRange(group.numEnemy, 2, 5));
        });
        // A wave's share is 10; groups of at most 5 can carry it from 9 to 14, and 3 * 14 = 42.
        Assert.InRange(generator.numEnemyInLevelArr[0], 30, 42);
        Assert.Equal(0, generator.numEnemyInLevelArr[1]);
    }

    [Fact]
    public void In_the_second_form_later_kinds_run_back_from_one_gap_after_the_first()
    {
        generator.Generate2LevelGame();

        Assert.All(generator.levelGame.waveList.Select(wave => wave.waveThreadList), groups =>
        {
            Assert.Equal(2, groups[^1].idEnemy);
            Assert.InRange(groups[^1].timeDelay - groups.Last(group => group.idEnemy == 0).timeDelay, 2, 6);
        });
    }

    public void Dispose() => game.Dispose();
}
