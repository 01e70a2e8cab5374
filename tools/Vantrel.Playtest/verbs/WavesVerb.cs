/*
 * Turns the KIND=N list into totals per enemy kind, has GenerateLevel spread them over the waves,
 * and prints the result as a "waves" block. The block goes to standard output and the closing
 * tally to standard error, so redirecting the output to a file leaves the tally out.
 */
namespace Vantrel.Playtest;

/// <summary>Drafts a level's waves, in the form that the level files hold them.</summary>
internal sealed class WavesVerb : IVerb
{
    /// <summary>
    /// Enum names carry this prefix but users and level files do not: EnemyDog is written Dog.
    /// Totals adds it and NameOf cuts it off.
    /// </summary>
    private const string KindPrefix = "Enemy";

    public string Usage => "waves COUNT KIND=N[,KIND=N...] [--form 1|2] [--seed N]";

    public string Summary => "cut so many enemies of each kind into COUNT waves, such as: waves 3 SkeletonChef=20,Dog=6";

    public bool Run(Arguments arguments)
    {
        if (!int.TryParse(arguments.Required(0, "COUNT"), out var count) || count < 1)
        {
            throw new PlaytestException("the number of waves must be a whole number, 1 or more");
        }

        var generator = new GenerateLevel { numWave = count, numEnemy = Totals(arguments.Required(1, "KIND=N")) };
        // The game is launched with the seed before the generator runs, and stays open until the
        // printing is done.
        using var game = new GameDriver(arguments.Option("seed", GameDriver.DefaultSeed)).Launch(null);
        Action generate = arguments.Option("form", 1) switch
        {
            1 => generator.GenerateLevelGame,
            2 => generator.Generate2LevelGame,
            _ => throw new PlaytestException("--form is 1 or 2"),
        };
        generate();
        Console.WriteLine($"\"waves\": [\n{string.Join(",\n", generator.levelGame.waveList.Select(Block))}\n]");

        generator.ShowNumEnemy();
        // Index pairs each total with its position, which is the enemy kind's number; kinds with
        // none are dropped.
        var totals = generator.numEnemyInLevelArr.Index().Where(kind => kind.Item > 0);
        Console.Error.WriteLine("in all: " + string.Join(", ", totals.Select(kind => $"{kind.Item} {NameOf(kind.Index)}")));
        return true;
    }

    private static string NameOf(int kind) => ((PoolObjectEnemyType)kind).ToString()[KindPrefix.Length..];

    private static string Block(Wave wave) => $"  [\n    {string.Join(",\n    ", wave.waveThreadList.Select(Line))}\n  ]";

    private static string Line(WaveThread group) =>
        $$"""{ "at": {{group.timeDelay:0.#}}, "enemy": "{{NameOf(group.idEnemy)}}", "count": {{group.numEnemy}}, "area": 0 }""";

    private static int[] Totals(string list)
    {
        // One slot for each kind, indexed by the enum's value, so the values must run from 0
        // without gaps.
        var totals = new int[Enum.GetValues<PoolObjectEnemyType>().Length];
        foreach (var entry in list.Split(','))
        {
            // For Dog=6 this finds EnemyDog and writes 6 straight into its slot. The tests must
            // keep this order, as the last uses the kind found by the second. A kind named twice
            // keeps its later number.
            if (entry.Split('=') is not [var name, var number]
                || !Enum.TryParse<PoolObjectEnemyType>(KindPrefix + name, out var kind)
                || !int.TryParse(number, out totals[(int)kind]))
            {
                throw new PlaytestException($"\"{entry}\" is not an enemy and a number, such as Dog=6");
            }
        }

        return totals;
    }
}
