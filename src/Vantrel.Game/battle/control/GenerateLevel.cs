namespace Vantrel;

/// <summary>A designer's tool: cuts a level's enemies into waves of small groups. The running game never calls it.</summary>
public sealed class GenerateLevel : Component
{
    private const int SmallestGroup = 2;
    private const int LargestGroup = 5;
    private const float ShortestGap = 2;
    private const float LongestGap = 6;

    /// <summary>The level's total of each kind, by enemy id.</summary>
    public int[] numEnemy = [];
    public int numWave;
    public LevelGame levelGame = new();

    /// <summary>The form that the designer means to use.</summary>
    public State state;

    /// <summary>What <see cref="ShowNumEnemy"/> has counted.</summary>
    public int[] numEnemyInLevelArr = [];

    public enum State
    {
        Form1,
        Form2,
    }

    public static int Max(int[] numbers) => numbers.Max();

    /// <summary>Appends waves in which every kind starts at once.</summary>
    public void GenerateLevelGame() => AppendWaves(laterKindsRunBackwards: false);

    /// <summary>Appends waves in which the first kind runs forwards, and the others backwards from its end.</summary>
    public void Generate2LevelGame() => AppendWaves(laterKindsRunBackwards: true);

    public void ShowNumEnemy()
    {
        numEnemyInLevelArr = new int[numEnemy.Length];
        foreach (var group in levelGame.waveList.SelectMany(wave => wave.waveThreadList))
        {
            numEnemyInLevelArr[group.idEnemy] += group.numEnemy;
        }
    }

    private void AppendWaves(bool laterKindsRunBackwards)
    {
        for (var wave = 0; wave < numWave; wave++)
        {
            var groups = new List<WaveThread>();
            var reach = 0f;
            foreach (var (kind, total) in numEnemy.Index())
            {
                var end = AddGroups(groups, kind, total / numWave, reach);
                reach = laterKindsRunBackwards ? MathF.Max(reach, end) : 0;
            }

            levelGame.waveList.Add(new Wave { waveThreadList = [.. groups.OrderBy(group => group.timeDelay)] });
        }
    }

    /// <summary>Runs forwards from 0, or backwards from any later start.</summary>
    /// <returns>The time one gap after the last group.</returns>
    private static float AddGroups(List<WaveThread> groups, int kind, int quota, float start)
    {
        var time = start;
        for (var placed = 0; placed < quota; placed += groups[^1].numEnemy)
        {
            groups.Add(new WaveThread(kind, Rng.Range(SmallestGroup, LargestGroup + 1), time));
            time += Rng.Range(ShortestGap, LongestGap) * (start > 0 ? -1 : 1);
        }

        return time;
    }
}
