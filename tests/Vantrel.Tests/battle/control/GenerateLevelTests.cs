namespace Vantrel.Tests;

public sealed class GenerateLevelTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Launch(null);
    private readonly GenerateLevel generator = new() { numWave = 3, numEnemy = [30, 2, 24] };

    [Fact]
    public void InTheFirstFormEveryKindWithAShareStartsEachWave()
    {
        generator.GenerateLevelGame();
        generator.ShowNumEnemy();

        Assert.Equal(3, generator.levelGame.waveList.Count);
        Assert.All(generator.levelGame.waveList.Select(wave => wave.waveThreadList), groups =>
        {
            Assert.Equal([0, 2], groups.Where(group => group.timeDelay == 0).Select(group => group.idEnemy));
            Assert.Equal(groups.OrderBy(group => group.timeDelay), groups);
            Assert.All(groups, group => Assert.InRange(group.numEnemy, 2, 5));
        });
        Assert.InRange(generator.numEnemyInLevelArr[0], 30, 42);
        Assert.Equal(0, generator.numEnemyInLevelArr[1]);
    }

    [Fact]
    public void InTheSecondFormLaterKindsRunBackFromOneGapAfterTheFirst()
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
