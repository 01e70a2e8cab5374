using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Vantrel.Desktop;

/// <summary>The sound device: one voice, kept fed from the mixer.</summary>
public sealed class Speaker : IDisposable
{
    private const int BufferFrames = 512;

    // The queue is as short as the frame rate allows: 58 ms at best, growing to 280 when the device has run dry.
    private const float ShortestQueue = 5;
    private const float LongestQueue = 24;
    private const float GrowthWhenDry = 3;
    private const float ShrinkPerBuffer = 0.004f;

    // Half a second, which outlasts the loading of a scene.
    private const int QueueBeforeStall = 43;

    private readonly DynamicSoundEffectInstance device = new(ClipReader.Rate, AudioChannels.Stereo);
    private readonly System.Numerics.Vector2[] frames = new System.Numerics.Vector2[BufferFrames];
    private readonly byte[] bytes = new byte[BufferFrames * 2 * sizeof(short)];
    private float queue = ShortestQueue;

    private Speaker(string bakedFolder) => Mixer = new SoftwareMixer(bakedFolder);

    public SoftwareMixer Mixer { get; }

    /// <summary>Null on a machine without sound, where the game plays on silently.</summary>
    public static Speaker? Open(string bakedFolder)
    {
        try
        {
            SoundEffect.Initialize();
            return new Speaker(bakedFolder);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>Tops the device up. Call it once a frame, after the game has stepped.</summary>
    /// <param name="stallAhead">The next call will come late, so enough is queued to play on until then.</param>
    public void Feed(bool stallAhead = false)
    {
        // Has the device drop what it has played; after a long step it would otherwise play that again.
        FrameworkDispatcher.Update();
        if (device.PendingBufferCount == 0)
        {
            queue = Math.Min(LongestQueue, queue + GrowthWhenDry);
        }

        while (device.PendingBufferCount < (stallAhead ? QueueBeforeStall : (int)queue))
        {
            Submit();
            queue = Math.Max(ShortestQueue, queue - ShrinkPerBuffer);
        }

        if (device.State != SoundState.Playing)
        {
            device.Play();
        }
    }

    public void Dispose() => device.Dispose();

    private void Submit()
    {
        Mixer.Mix(frames);
        var mixed = MemoryMarshal.Cast<System.Numerics.Vector2, float>(frames);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < mixed.Length; i++)
        {
            samples[i] = (short)(mixed[i] * short.MaxValue);
        }

        device.SubmitBuffer(bytes);
    }
}
