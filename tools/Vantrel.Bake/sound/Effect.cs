/*
 * Reads a recipe's title line and layers once, then renders them as a single sound at the start of
 * a mixdown as long as the clip. The level is applied at the end, measured by the loudest moment.
 */
namespace Vantrel.Bake;

/// <summary>A sound effect, played from its recipe.</summary>
internal sealed class Effect : IClipSource
{
    /// <summary>
    /// There is no note to take a pitch from, so the layers are played at this one.
    /// </summary>
    private const float DefaultHertz = 440;
    private const float EchoSeconds = 0.13f;

    private readonly Layer[] layers;
    private readonly Placement placement;
    private readonly float seconds;
    private readonly float level;

    public Effect(Block recipe)
    {
        var title = recipe.Title;
        title.Allow("length level room echo");
        Path = recipe.Name;
        Loops = title.Head == "loop";
        (seconds, level) = (title.Number("length"), title.Number("level"));
        placement = new Placement(Pan: 0, title.Number("room", 0), title.Number("echo", 0));
        layers = Layer.ReadAll(recipe);
    }

    public string Path { get; }
    public int Length => Samples.In(seconds);
    public bool Loops { get; }

    public float[][] Render()
    {
        var mixdown = new Mixdown(Length, Loops, EchoSeconds);
        // Seeding with the length gives an unchanged recipe the same seed at every bake.
        mixdown.Add(Synthesiser.Play(layers, DefaultHertz, seconds, seed: Length), start: 0, gain: 1, placement);
        return mixdown.Finish(level, Loudness.LoudestMoment);
    }
}
