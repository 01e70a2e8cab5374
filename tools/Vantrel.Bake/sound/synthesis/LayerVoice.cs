/*
 * Renders one sounding of a layer by adding its samples to a buffer that may already hold others.
 * AddTo works in short blocks: once per block it finds the pitch, level, modulation depth and
 * filter tuning, then runs Raw and Filtered for each sample. Oscillators, filters, the pitch
 * wander and the modulator's phase carry their state from block to block, so samples must be made
 * in order.
 */
namespace Vantrel.Bake;

/// <summary>One sounding of a layer: oscillators, then drive, then filters, then the envelope.</summary>
internal sealed class LayerVoice
{
    /// <summary>Curves and envelopes are worked out once in this many samples.</summary>
    private const int ControlStep = 16;
    private const float VowelResonance = 5;
    private const float TongueGain = 0.8f;
    private const float VibratoOnsetSeconds = 0.25f;
    private const float RoughnessSpeed = 0.12f;

    private readonly Layer layer;
    private readonly Random random;
    private readonly (Oscillator Oscillator, float Tuning)[] unison;
    private readonly Filter? low, high, band, mouth, tongue;
    private float wander;
    private float modulatorPhase;

    public LayerVoice(Layer layer, Random random)
    {
        (this.layer, this.random) = (layer, random);
        // A detune of 10 gives voices at 0, -10 and +8.7 cents. The uneven offsets make the two
        // side voices beat against the true note at different speeds.
        float[] cents = layer.DetuneCents > 0 ? [0, -layer.DetuneCents, layer.DetuneCents * 0.87f] : [0];
        unison = [.. cents.Select(offset =>
            (new Oscillator(layer.Wave, offset == 0 ? 0 : random.NextSingle(), random), MathF.Pow(2, offset / 1200)))];
        low = Filter.Along(layer.Low, layer.Resonance);
        high = Filter.Along(layer.High, layer.Resonance);
        band = Filter.Along(layer.Band, layer.Resonance);
        mouth = Filter.Along(layer.Mouth, VowelResonance);
        tongue = Filter.Along(layer.Tongue, VowelResonance);
    }

    public void AddTo(Span<float> output, float gain, float noteHertz, float noteSeconds)
    {
        // Stops at the end of the buffer or of the envelope, whichever comes first.
        var length = Math.Min(output.Length, Samples.In(layer.Envelope.Seconds(noteSeconds)));
        var level = 0f;
        for (var start = 0; start < length; start += ControlStep)
        {
            // Controls are taken at the block's end, since the level ramps towards that point.
            var time = (float)(start + ControlStep) / Samples.Rate;
            // In cycles per sample, kept under half a cycle, beyond which a pitch would fold back
            // down.
            var step = Math.Min(HertzAt(time, noteHertz) / Samples.Rate, 0.49f);
            // Spreads the change of level over the block, because a jump every 16 samples would be
            // heard as a buzz. Going from 0 to 0.8 adds 0.05 per sample.
            var rise = (gain * LevelAt(time, noteSeconds) - level) / ControlStep;
            var depth = layer.Modulator.Depth > 0 ? layer.Modulator.Depth * Envelope.Decayed(time, layer.Modulator.Decay) : 0;
            foreach (var filter in (ReadOnlySpan<Filter?>)[low, high, band, mouth, tongue])
            {
                filter?.Tune(time);
            }

            foreach (ref var sample in output[start..Math.Min(length, start + ControlStep)])
            {
                level += rise;
                sample += Filtered(Raw(step, depth)) * level;
            }
        }
    }

    private float HertzAt(float time, float noteHertz)
    {
        // Moves 12% of the way to a fresh random target between -1 and 1, so the wander drifts
        // smoothly and never leaves that range.
        wander += (random.NextSingle() * 2 - 1 - wander) * RoughnessSpeed;
        // Vibrato fades in over the first quarter second, so a note starts on pitch.
        var vibrato = MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time) * MathF.Min(1, time / VibratoOnsetSeconds);
        var semitones = vibrato * layer.Vibrato.Semitones + wander * layer.Roughness;
        return (layer.Hertz?.At(time) ?? noteHertz) * (layer.Ratio?.At(time) ?? 1) * MathF.Pow(2, semitones / Pitch.Octave);
    }

    private float LevelAt(float time, float noteSeconds)
    {
        // Runs from 0 to 1 and back, starting at 0. With a depth of 0.5 the level swings between
        // full and half.
        var dip = (1 - MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time)) / 2;
        return layer.Envelope.At(time, noteSeconds) * (1 - dip * layer.Tremolo.Depth);
    }

    private float Raw(float step, float modulatorDepth)
    {
        var bend = 0f;
        if (modulatorDepth > 0)
        {
            modulatorPhase += step * layer.Modulator.Ratio;
            // Keeps only the fraction of a cycle, as a growing phase would lose precision in a
            // float.
            modulatorPhase -= MathF.Floor(modulatorPhase);
            bend = modulatorDepth * MathF.Sin(MathF.Tau * modulatorPhase);
        }

        var sum = 0f;
        foreach (var (oscillator, tuning) in unison)
        {
            // The detuned pair stays under the true note, so that their beating never cancels it.
            sum += oscillator.Next(step * tuning, bend) * (tuning == 1 ? 1 : 0.45f);
        }

        return layer.Drive > 0 ? MathF.Tanh(sum * layer.Drive) : sum;
    }

    private float Filtered(float sample)
    {
        if (mouth is not null)
        {
            // Both vowel filters hear the same input side by side and their bands are summed. The
            // tongue is used only when there is a mouth.
            sample = mouth.Next(sample).Band + TongueGain * (tongue?.Next(sample).Band ?? 0);
        }

        // These filters run one after another, and an absent one passes the sample through
        // unchanged.
        sample = band?.Next(sample).Band ?? sample;
        sample = high?.Next(sample).High ?? sample;
        return low?.Next(sample).Low ?? sample;
    }
}
