/*
 * Picks the shots whose names hold the filter, then stages and photographs them one after another.
 * Each has its own GameDriver, disposed before the next begins, so no driver is carried over. The
 * verb succeeds only if every picture does.
 */
namespace Vantrel.Playtest;

/// <summary>Takes the named pictures, each in a fresh game. One that fails does not stop the rest.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [FILTER] [--width N]";

    public string Summary => "write a picture of every screen, or of those whose name holds FILTER";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Required(0, "DIR");
        var filter = arguments.Optional(1) ?? "";
        var width = arguments.Option("width", Photographer.DefaultWidth);
        var shots = Shot.All.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            throw new PlaytestException($"no shot's name holds \"{filter}\"");
        }

        Photographer.RequireDisplay();
        // Count calls Take for every shot; All would stop at the first failure and leave the rest
        // untaken.
        return shots.Count(shot => Take(shot, Path.Combine(folder, shot.Name + ".png"), width)) == shots.Count;
    }

    private static bool Take(Shot shot, string file, int width)
    {
        try
        {
            using (var game = new GameDriver())
            {
                shot.Stage(game);
                game.Shot(file, width);
            }

            Console.WriteLine(file);
            return true;
        }
        catch (Exception failure)
        {
            // A PlaytestException needs only its message, while anything else is printed whole,
            // with its stack trace.
            Console.Error.WriteLine($"{shot.Name}: {(failure is PlaytestException ? failure.Message : failure)}");
            return false;
        }
    }
}
