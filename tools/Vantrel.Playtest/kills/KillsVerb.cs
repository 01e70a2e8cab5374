namespace Vantrel.Playtest;

/// <summary>
/// Kills processes of its own while they spend and fight, and looks at each save. One that fails does not stop the rest.
/// </summary>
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

        var verdicts = Array.ConvertAll(victims, victim =>
            new Verdict(victim.Spree, Inquest.HasPromises(victim.Folder), Judge(victim, ledgers[victim.Spree])));
        foreach (var spree in verdicts.GroupBy(verdict => verdict.Spree))
        {
            var length = $"{spree.Key.Name} ({ledgers[spree.Key].Length.TotalSeconds:0} s)";
            Console.WriteLine($"{length,-22}{Tell([.. spree])}");
        }

        Console.WriteLine($"{"in all",-22}{Tell(verdicts)}");
        return verdicts.All(verdict => verdict.Lost is not null);
    }

    private static string Tell(Verdict[] verdicts)
    {
        var (failures, longest) = (verdicts.Count(verdict => verdict.Lost is null), verdicts.Max(verdict => verdict.Lost));
        var promises = verdicts.Count(verdict => verdict.HadPromises);
        return $"{verdicts.Length} kills: {failures} failed; the others lost at most {longest?.TotalSeconds ?? 0:0.00} s of play"
            + (promises > 0 ? $"; {promises} came while rewards were still to be shown" : "");
    }

    /// <param name="HadPromises">Whether the save held rewards that had been paid for and not yet shown.</param>
    /// <param name="Lost">How much play was lost; nothing for a failure.</param>
    private sealed record Verdict(Spree Spree, bool HadPromises, TimeSpan? Lost);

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
