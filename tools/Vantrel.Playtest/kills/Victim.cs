using System.Diagnostics;

namespace Vantrel.Playtest;

/// <summary>What is left of a process that was killed in the middle of a spree.</summary>
/// <param name="ChangeAges">How long before the kill each frame that changed the preferences was played.</param>
public sealed record Victim(Spree Spree, string Folder, TimeSpan[] ChangeAges)
{
    /// <summary>Starts this tool again, and kills it so long after its spree began.</summary>
    public static Victim Kill(Spree spree, TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, SpendVerb.Name, spree.Name])
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its debugger's pipes behind.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        using var process = Process.Start(start)!;
        var folder = process.StandardOutput.ReadLine();

        // Read as it comes, or a full pipe would stall a long spree.
        var told = process.StandardOutput.ReadToEndAsync();
        if (folder is null || process.WaitForExit(after))
        {
            throw new PlaytestException($"the spree \"{spree.Name}\" ended before it could be killed");
        }

        var death = Stopwatch.GetTimestamp();
        process.Kill();
        process.WaitForExit();
        var changes = told.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new Victim(spree, folder, [.. changes.Select(time => Stopwatch.GetElapsedTime(long.Parse(time), death))]);
    }
}
