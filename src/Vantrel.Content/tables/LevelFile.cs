namespace Vantrel.Content;

/// <summary>A campaign level as a designer writes it: enemies by name, and one length for all its waves.</summary>
internal sealed record LevelFile(
    BigValue gold, int crystals, int parts, float waveSeconds, string? newEnemy, LevelFile.Group[][] waves)
{
    private static readonly Dictionary<string, int> EnemyIds =
        DataFile.Read<Roster>("enemies").enemies.ToDictionary(enemy => enemy.kind, enemy => enemy.id);

    public static LevelGame Load(int level) => DataFile.Read<LevelFile>($"{level:000}").ToLevel();

    private LevelGame ToLevel()
    {
        var waveList = waves.Select(groups => new Wave { waveThreadList = [.. groups.Select(ToThread)] }).ToList();

        // The next wave is due with a wave's last group, which would be held over if it were a real one.
        foreach (var wave in waveList.SkipLast(1))
        {
            wave.waveThreadList.Add(new WaveThread(idEnemy: 0, numEnemy: 0, waveSeconds));
        }

        return new LevelGame
        {
            levelGold = gold,
            e99 = crystals,
            part = parts,
            waveList = waveList,
            idNewEnemy = newEnemy is null ? 0 : EnemyIds[newEnemy],
            newEnemyResource = newEnemy is null ? "" : $"NewEnemy/Enemy{newEnemy}",
        };
    }

    private static WaveThread ToThread(Group group) => new(EnemyIds[group.enemy], group.count, group.at) { posID = group.area };

    public sealed record Group(float at, string enemy, int count, int area);

    private sealed record Roster(Kind[] enemies);

    private sealed record Kind(int id, string kind);
}
