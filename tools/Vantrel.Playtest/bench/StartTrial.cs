/*
 * Measures a real launch in a separate process. A game driven in this process first leaves a saved
 * profile in a folder and quits; the launched game is pointed at that folder, and its log there is
 * polled for the scenes it shows. Both times come from one clock, so the time to home includes the
 * time to the first picture.
 */
using System.Diagnostics;
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Playtest;

/// <summary>Starts the game as a player does, and watches its log for each scene's first picture.</summary>
internal sealed class StartTrial : ITrial
{
    private const int PollMilliseconds = 5;
    private const int PatienceSeconds = 30;

    public string Name => "start";

    public IEnumerable<Figure> Measure()
    {
        using var saved = HeavyBattle.Start(new GameDriver()).Quit();
        var log = Path.Combine(saved.Folder, "vantrel.log");
        var launch = new ProcessStartInfo("dotnet", [typeof(QuadRenderer).Assembly.Location]);
        launch.Environment["VANTREL_DATA_DIR"] = saved.Folder;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            // Both waits run here, in order, before the finally block kills the game; a lazy
            // sequence would put them off.
            return
            [
                new("process start to first picture", SecondsUntil(VantrelGame.LoadingScene), 1.5, "s"),
                new("process start to home", SecondsUntil(GameDriver.HomeScene), 4, "s"),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double SecondsUntil(string scene)
        {
            while (!File.Exists(log) || !Read(log).Contains($"Showing {scene}"))
            {
                // The wait doubles as the pause between polls: it returns true at once if the game
                // exits, and false after 5 ms otherwise.
                if (game.WaitForExit(PollMilliseconds) || clock.Elapsed.TotalSeconds > PatienceSeconds)
                {
                    throw new PlaytestException($"the game never showed the scene \"{scene}\"");
                }
            }

            return clock.Elapsed.TotalSeconds;
        }
    }

    private static string Read(string file)
    {
        // Sharing for writing is needed because the running game may still hold its log open.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
