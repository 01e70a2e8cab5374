using System.Numerics;

namespace Vantrel.Desktop;

/// <summary>One clip being played, either from memory or, through a small window, from its decoder.</summary>
internal sealed class MixerVoice
{
    /// <summary>Changes of volume, stopping included, are spread over some 10 ms so that they do not click.</summary>
    private const float GainStep = 100f / ClipReader.Rate;

    private Vector2[] frames = [];
    private ClipReader? stream;
    private int filled, cursor;
    private Vector2 behind, ahead;
    private float between, gain, pitch;

    /// <summary>The engine's number for it; none once it has been stopped and is only fading.</summary>
    public int? Id { get; private set; }

    public SoundClip? Clip { get; private set; }
    public bool Loops { get; private set; }
    public float Volume { get; set; }
    public bool HasSounded { get; private set; }
    public bool IsOver { get; private set; }

    /// <param name="source">The whole clip, or the window for <paramref name="reader"/> to fill.</param>
    public void Start(int id, SoundClip clip, Vector2[] source, ClipReader? reader, float volume, float speed, bool loop)
    {
        (Id, Clip, Loops, Volume, HasSounded, IsOver) = (id, clip, loop, volume, false, false);
        (frames, stream, filled, cursor) = (source, reader, reader is null ? source.Length : 0, 0);
        // A one-shot starts on its first sample, which may be a gun's crack; a loop, cut anywhere, rises to its volume.
        (ahead, between, gain, pitch) = (Vector2.Zero, 2, loop ? 0 : volume, speed);
    }

    public void Stop() => (Id, Volume) = (null, 0);

    public void AddTo(Span<Vector2> output)
    {
        HasSounded = true;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            for (; between >= 1; between--)
            {
                (behind, ahead) = (ahead, NextFrame());
            }

            gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
            output[i] += Vector2.Lerp(behind, ahead, between) * gain;
            between += pitch;
        }

        IsOver |= Id is null && gain <= 0;
    }

    private Vector2 NextFrame()
    {
        if (cursor == filled)
        {
            (cursor, filled) = (0, stream?.Read(frames) ?? 0);
            if (filled == 0 && Loops)
            {
                stream?.Rewind();
                filled = stream?.Read(frames) ?? frames.Length;
            }

            IsOver |= filled == 0;
        }

        return IsOver ? Vector2.Zero : frames[cursor++];
    }
}
