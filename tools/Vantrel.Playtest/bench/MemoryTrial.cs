namespace Vantrel.Playtest;

/// <summary>Whether the game makes garbage while it is left alone, and whether its scenes leave anything behind.</summary>
internal sealed class MemoryTrial : ITrial
{
    private const string Home = GameDriver.HomeScene;
    private const int IdleFrames = 3600;
    private const int SettlingSeconds = 15;
    private const int FewSwitches = 10;
    private const int ManySwitches = 100;
    private const int SecondsInScene = 6;

    // Six long, so that both weighings follow the same scenes: the last battle is held until the next replaces it.
    private static readonly string[] Round = ["Campaign", Home, "Survival", Home, "Campaign", Home];

    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        using var game = HeavyBattle.Start(new GameDriver());
        var idleBytes = Idle(game.Wait(SettlingSeconds));
        var early = HeapAfter(game, 0, FewSwitches);
        var late = HeapAfter(game, FewSwitches, ManySwitches);
        return
        [
            new("idle home: allocation in a frame", idleBytes, 100, "B"),
            new($"heap growth from {FewSwitches} to {ManySwitches} scene switches", (late / early - 1) * 100, 10, "%")
            {
                Remark = $"{early:0.0} MB, then {late:0.0} MB",
            },
        ];
    }

    private static double Idle(GameDriver game)
    {
        game.Draw();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            game.Step().Draw();
        }

        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }

    /// <returns>In megabytes.</returns>
    private static double HeapAfter(GameDriver game, int switchesSoFar, int switches)
    {
        for (var done = switchesSoFar; done < switches; done++)
        {
            game.Open(Round[done % Round.Length]).Wait(SecondsInScene).Draw();
        }

        return (double)GC.GetTotalMemory(forceFullCollection: true) / (1 << 20);
    }
}
