namespace Vantrel.Bake;

/// <summary>Plays all the layers of an effect, or of one note of an instrument.</summary>
internal static class Synthesiser
{
    /// <param name="seed">The same seed gives the same noise, so that every bake sounds alike.</param>
    public static float[] Play(Layer[] layers, float noteHertz, float noteSeconds, int seed)
    {
        var random = new Random(seed);
        var seconds = layers.Max(layer => StartOf(layer, layer.Repeat.Count - 1) + layer.Envelope.Seconds(noteSeconds));
        var samples = new float[Samples.In(seconds) + 1];
        foreach (var layer in layers)
        {
            for (var turn = 0; turn < layer.Repeat.Count; turn++)
            {
                var gain = layer.Gain * MathF.Pow(layer.Repeat.Gain, turn);
                var start = Samples.In(StartOf(layer, turn));
                new LayerVoice(layer, random).AddTo(samples.AsSpan(start), gain, noteHertz, noteSeconds);
            }
        }

        return samples;
    }

    private static float StartOf(Layer layer, int turn) => layer.Start + turn * layer.Repeat.Interval;
}
