/*
 * Fights the heavy battle twice, with the usual horde and with a greater one, and reports what the
 * simulation costs. Each call of Fight starts a game of its own and warms it up before it reads
 * any counter. Only the step is timed; the drawing that counts batches falls outside the timings,
 * but its allocations are in the byte count.
 */
namespace Vantrel.Playtest;

/// <summary>What the heavy battle costs before it reaches the GPU: time, memory and draw calls.</summary>
internal sealed class BattleTrial : ITrial
{
    private const int Frames = 3600;
    private const int GreatHorde = 400;

    public string Name => "battle";

    public IEnumerable<Figure> Measure()
    {
        var heavy = Fight(HeavyBattle.Horde);
        var great = Fight(GreatHorde);
        return
        [
            new("heavy battle: a frame's simulation, median", heavy.Steps.Median, 0.5, "ms"),
            new("heavy battle: the same, 99th percentile", heavy.Steps.Percentile(99), 2, "ms"),
            new($"heavy battle: that median with {GreatHorde} enemies", great.Steps.Median / heavy.Steps.Median, 5, "x")
            {
                Remark = $"{great.Steps.Median:0.##} ms",
            },
            new("heavy battle: most draw calls", heavy.DrawCalls, 40),
            new("heavy battle: allocation in a frame", heavy.Bytes / 1024.0 / Frames, 4, "KB"),
            new("heavy battle: full collections", heavy.FullCollections, 0),
        ];
    }

    private static Cost Fight(int enemies)
    {
        using var game = HeavyBattle.Start(new GameDriver());
        var step = new HeavyBattle(game, enemies).WarmUp().Step;
        // The list gets room for all the frames here, before the byte counter is read, so its
        // growth never counts as the game's allocation.
        var (steps, drawCalls) = (new Timings(Frames), 0);
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        for (var frame = 0; frame < Frames; frame++)
        {
            steps.Time(step);
            drawCalls = Math.Max(drawCalls, game.Draw().Batches.Length);
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        return new Cost(steps, drawCalls, allocated, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    private sealed record Cost(Timings Steps, int DrawCalls, long Bytes, int FullCollections);
}
