namespace Vantrel;

/// <summary>One campaign level: its waves and what winning it pays.</summary>
public sealed class LevelGame
{
    /// <summary>Shared out among the level's enemies, as the reward for each kill.</summary>
    public BigValue levelGold;
    public int e99;
    public int part;
    public List<Wave> waveList = [];

    /// <summary>The figure of the enemy that is announced before the battle; empty when none is.</summary>
    public string newEnemyResource = "";

    /// <summary>The enemy that is announced; 0 or less when none is.</summary>
    public int idNewEnemy;

    public static string PathOf(int level) => $"Level/LevelGame{level}";
}

/// <summary>Groups of enemies that are spawned together, each to wait for its own turn.</summary>
public sealed class Wave
{
    public List<WaveThread> waveThreadList = [];
}

/// <summary>A group of enemies of one kind.</summary>
public sealed class WaveThread(int idEnemy, int numEnemy, float timeDelay)
{
    public int idEnemy = idEnemy;
    public int numEnemy = numEnemy;

    /// <summary>The second of the wave's clock at which the group advances.</summary>
    public float timeDelay = timeDelay;

    /// <summary>The spawn area, counted from 1; 0 leaves it to chance.</summary>
    public int posID;
}
