using System.Numerics;
using System.Runtime.InteropServices;
using NVorbis;

namespace Vantrel.Desktop;

/// <summary>Decodes a baked clip into frames, whose X is the left channel and Y the right.</summary>
public sealed class ClipReader
{
    public const int Rate = 44100;

    private readonly byte[] encoded;
    private readonly int length;
    private VorbisReader? decoder;
    private int position;

    public ClipReader(string bakedFolder, SoundClip clip)
    {
        encoded = File.ReadAllBytes(Path.Combine(bakedFolder, clip.File));

        // The file runs on a little past the clip, so it is the listed length that says where a loop turns.
        length = (int)Math.Round((double)clip.Seconds * Rate);
    }

    /// <summary>Decodes as many frames as fit and are left, and says how many that was.</summary>
    public int Read(Span<Vector2> frames)
    {
        decoder ??= new VorbisReader(new MemoryStream(encoded));
        var wanted = frames[..Math.Min(frames.Length, length - position)];
        var count = decoder.ReadSamples(MemoryMarshal.Cast<Vector2, float>(wanted)) / decoder.Channels;
        position += count;
        return count;
    }

    public Vector2[] ReadToEnd()
    {
        var frames = new Vector2[length - position];
        return frames[..Read(frames)];
    }

    /// <summary>Starts over with a new decoder, which unlike seeking is sure to be exact to the frame.</summary>
    public void Rewind()
    {
        decoder?.Dispose();
        (decoder, position) = (null, 0);
    }
}
