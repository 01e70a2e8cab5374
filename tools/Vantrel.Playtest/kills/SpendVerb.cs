using System.Diagnostics;

namespace Vantrel.Playtest;

/// <summary>
/// The other end of a <see cref="Victim"/>: prints its data folder, then the time of each frame that changes the save.
/// </summary>
internal sealed class SpendVerb : IVerb
{
    public const string Name = "spend";

    /// <summary>It ends by itself after this, should nobody be left to kill it.</summary>
    private const float SecondsToLinger = 10;

    public string Usage => $"{Name} SPREE";

    public string Summary => "buy and fight at a player's pace; this is the process that \"kills\" kills";

    public bool Run(Arguments arguments)
    {
        var name = arguments.Required(0, "SPREE");
        var spree = Array.Find(Spree.All, spree => spree.Name == name)
            ?? throw new PlaytestException($"SPREE is one of {string.Join(", ", Spree.All.Select(spree => $"'{spree.Name}'"))}");
        using var game = new GameDriver();
        spree.Approach(game);
        Console.WriteLine(game.Folder);

        KeepToRealTime(game);
        spree.Play(game, changed: () => Console.WriteLine(Stopwatch.GetTimestamp()), rested: () => { });
        game.Wait(SecondsToLinger);
        return true;
    }

    private static void KeepToRealTime(GameDriver game)
    {
        var (start, watch) = (game.Clock.Now, Stopwatch.StartNew());
        game.PlayFrame += _ => Thread.Sleep(Math.Max(0, (int)(game.Clock.Now - start - watch.Elapsed).TotalMilliseconds));
    }
}
