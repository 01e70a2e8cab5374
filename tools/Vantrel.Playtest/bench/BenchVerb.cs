using System.Diagnostics;

namespace Vantrel.Playtest;

/// <summary>Measures the game against its targets. Times depend on the machine, so no test and no gate runs this.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Usage => "bench [TRIAL]";

    public string Summary => "measure speed and memory against their targets; build with -c Release";

    public bool Run(Arguments arguments)
    {
        var trials = Discovery.All<ITrial>().ToList();
        if (arguments.Optional(0) is not { } name)
        {
            return trials.Count(RunApart) == trials.Count;
        }

        var chosen = trials.Find(trial => trial.Name == name)
            ?? throw new PlaytestException($"the trials are: {string.Join(", ", trials.Select(trial => trial.Name))}");
        var figures = chosen.Measure().ToList();
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.IsMet);
    }

    /// <summary>In one process, a trial would find its code compiled and its memory taken by those before it.</summary>
    private static bool RunApart(ITrial trial)
    {
        using var process = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", trial.Name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
