namespace Vantrel.Playtest;

/// <summary>Kills processes of its own while they spend and fight, and looks at each save. One that fails does not stop the rest.</summary>
internal sealed class KillsVerb : IVerb
{
    private const int DefaultCount = 200;
    private const int AtOnce = 6;

    public string Usage => "kills [--count N]";

    public string Summary => "kill a playing process at random moments, and check that its save is whole and fresh";

    public bool Run(Arguments arguments)
    {
        var count = arguments.Option("count", DefaultCount);
        if (count < 1)
        {
            throw new PlaytestException("--count is 1 or more");
        }

        var ledgers = Spree.All.ToDictionary(spree => spree, spree => new Ledger(spree));

        // A process can run only one game at a time, so the inquests wait until all are dead.
        var victims = new Victim[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, number =>
        {
            var spree = Spree.All[number % Spree.All.Length];
            victims[number] = Victim.Kill(spree, ledgers[spree].Length * Random.Shared.NextDouble());
        });

        var losses = Array.ConvertAll(victims, victim => (victim.Spree, Lost: Judge(victim, ledgers[victim.Spree])));
        foreach (var spree in losses.GroupBy(loss => loss.Spree, loss => loss.Lost))
        {
            var length = $"{spree.Key.Name} ({ledgers[spree.Key].Length.TotalSeconds:0} s)";
            Console.WriteLine($"{length,-22}{Tell(spree.ToList())}");
        }

        Console.WriteLine($"{"in all",-22}{Tell([.. losses.Select(loss => loss.Lost)])}");
        return losses.All(loss => loss.Lost is not null);
    }

    private static string Tell(List<TimeSpan?> losses)
    {
        var (failures, longest) = (losses.Count(loss => loss is null), losses.Max() ?? TimeSpan.Zero);
        return $"{losses.Count} kills: {failures} failed; the others lost at most {longest.TotalSeconds:0.00} s of play";
    }

    /// <returns>How much play was lost; nothing for a failure, whose folder is kept to be looked at.</returns>
    private static TimeSpan? Judge(Victim victim, Ledger ledger)
    {
        try
        {
            var lost = Inquest.Hold(victim, ledger);
            Directory.Delete(victim.Folder, recursive: true);
            return lost;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"FAILED: {victim.Spree.Name}, in {victim.Folder}: {failure.Message}");
            return null;
        }
    }
}
