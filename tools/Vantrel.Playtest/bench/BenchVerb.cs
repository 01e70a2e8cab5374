using System.Diagnostics;

namespace Vantrel.Playtest;

/// <summary>Measures the game against its targets. Times depend on the machine, so no test and no gate runs this.</summary>
/// <remarks>
/// Each trial runs in a process of its own with Mesa's shader cache off, so that a window meets the driver as a new
/// player's first run does, with nothing compiled, and its figures are the worst case and alike from run to run
/// whatever earlier runs have cached. A trial that is named is started apart in the same way, unless the cache is
/// already off.
/// </remarks>
internal sealed class BenchVerb : IVerb
{
    private const string ShaderCacheSwitch = "MESA_SHADER_CACHE_DISABLE";
    private const string Off = "true";

    public string Usage => "bench [TRIAL]";

    public string Summary => "measure speed and memory against their targets, with no shaders cached; build with -c Release";

    public bool Run(Arguments arguments)
    {
        var trials = Discovery.All<ITrial>().ToList();
        if (arguments.Optional(0) is not { } name)
        {
            return trials.Count(RunApart) == trials.Count;
        }

        var chosen = trials.Find(trial => trial.Name == name)
            ?? throw new PlaytestException($"the trials are: {string.Join(", ", trials.Select(trial => trial.Name))}");
        if (Environment.GetEnvironmentVariable(ShaderCacheSwitch) != Off)
        {
            return RunApart(chosen);
        }

        var figures = chosen.Measure().ToList();
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.IsMet);
    }

    /// <summary>In one process, a trial would find its code compiled and its memory taken by those before it.</summary>
    /// <remarks>
    /// The driver reads the switch as it starts, so it is set for the new process; a game started there has it too.
    /// </remarks>
    private static bool RunApart(ITrial trial)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", trial.Name]);
        start.Environment[ShaderCacheSwitch] = Off;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
