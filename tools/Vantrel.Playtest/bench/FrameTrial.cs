namespace Vantrel.Playtest;

/// <summary>A whole frame of the heavy battle in a window, against bare MonoGame drawing the same quads.</summary>
internal sealed class FrameTrial : ITrial
{
    private const int Frames = 300;

    public string Name => "frame";

    public IEnumerable<Figure> Measure() => BenchWindow.During(Compare);

    private static Figure[] Compare(BenchWindow window)
    {
        using var game = HeavyBattle.Start(new GameDriver());
        using var sprites = new BareSprites(window.GraphicsDevice);
        var battle = new HeavyBattle(game).WarmUp();
        var (whole, bare) = (new Timings(), new Timings());

        // By turns, so that whatever else the machine is doing weighs on both alike.
        for (var frame = 0; frame < Frames; frame++)
        {
            whole.Time(() =>
            {
                battle.Step();
                window.Show(game.Runtime);
            });
            sprites.Copy(game.Draw());
            bare.Time(sprites.Show);
        }

        return
        [
            new("heavy battle: a whole frame over bare MonoGame's", whole.Median / bare.Median, 1.5, "x")
            {
                Remark = $"{whole.Median:0.#} ms against {bare.Median:0.#} ms, {sprites.Count} quads",
            },
        ];
    }
}
