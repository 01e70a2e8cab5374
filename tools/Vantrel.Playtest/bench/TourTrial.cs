/*
 * Plays the game in a real window and looks for the slowest frame of each opening. Every frame
 * goes through the PlayFrame hook, which steps the game, feeds the sound and shows the picture
 * under one timing. LongestFrame swaps in new timings between approach and opening, so only the
 * opening counts. The battle afterwards yields no time of its own, but it adds to the peak memory.
 */
using System.Diagnostics;
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Playtest;

/// <summary>Opens every panel and popup for the first time in a window, then fights the heavy battle there.</summary>
internal sealed class TourTrial : ITrial
{
    private const int BattleFrames = 900;
    private const int SlowestNamed = 3;

    /// <summary>
    /// The hook reads this field anew at each frame, which is why replacing it is enough to start a
    /// new measurement.
    /// </summary>
    private Timings frames = new();

    public string Name => "tour";

    public IEnumerable<Figure> Measure() => BenchWindow.During(Tour);

    private Figure[] Tour(BenchWindow window)
    {
        using var speaker = Speaker.Open(VantrelGame.Baked.Folder);
        using var game = new GameDriver { Sound = speaker?.Mixer };
        game.PlayFrame = runtime => frames.Time(() =>
        {
            runtime.Step();
            speaker?.Feed();
            window.Show(runtime);
        });
        HeavyBattle.Start(game);
        // The sort first draws in the whole sequence, so the openings still run in the order of
        // the walk and only their results are reordered.
        var openings = Opening.All.Select(opening => (opening.Name, Longest: LongestFrame(game, opening)))
            .OrderByDescending(opening => opening.Longest).ToList();
        var battle = new HeavyBattle(game);
        for (var frame = 0; frame < BattleFrames; frame++)
        {
            battle.Step();
        }

        return
        [
            new($"longest frame on opening {openings.Count} panels and popups", openings[0].Longest, 50, "ms")
            {
                Remark = string.Join(", ", openings.Take(SlowestNamed).Select(opening => $"{opening.Name} {opening.Longest:0}")),
            },
            new("peak memory in the window", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 300, "MB")
            {
                Remark = "without a GPU, this includes the textures and the software that draws them",
            },
        ];
    }

    private double LongestFrame(GameDriver game, Opening opening)
    {
        opening.Approach(game);
        frames = new Timings();
        opening.Open(game);
        // Fails if the opening played no frame, as there is then no longest one.
        return frames.Longest;
    }
}
