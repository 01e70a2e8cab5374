using System.Numerics;

namespace Vantrel.Desktop;

/// <summary>Mixes every voice into one stereo stream, so that the device can neither clip nor run out of voices.</summary>
public sealed class SoftwareMixer(string bakedFolder) : ISoundOutput
{
    /// <summary>More copies of one clip than this add only mush; the oldest gives way.</summary>
    private const int MostCopies = 4;

    /// <summary>Longer clips, which is to say music, are decoded as they play.</summary>
    private const float LongestKeptSeconds = 10;
    private const int StreamWindow = 1024;

    private readonly Dictionary<SoundClip, Vector2[]> decoded = [];
    private readonly List<MixerVoice> playing = [];
    private readonly Stack<MixerVoice> spare = [];
    private readonly Limiter limiter = new();
    private bool isPaused;

    public void Play(int voice, SoundClip clip, float volume, float pitch, bool loop)
    {
        Stop(voice);
        if (!loop && !MakeRoomFor(clip, volume))
        {
            return;
        }

        var stream = clip.Seconds > LongestKeptSeconds ? new ClipReader(bakedFolder, clip) : null;
        var started = spare.TryPop(out var idle) ? idle : new MixerVoice();
        started.Start(voice, clip, stream is null ? Decoded(clip) : new Vector2[StreamWindow], stream, volume, pitch, loop);
        playing.Add(started);
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.Volume = volume;

    public void Stop(int voice) => Find(voice)?.Stop();

    public void SetPaused(bool paused) => isPaused = paused;

    /// <summary>Writes the next stretch of sound.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        for (var i = playing.Count - 1; i >= 0 && !isPaused; i--)
        {
            playing[i].AddTo(output);
            if (playing[i].IsOver)
            {
                spare.Push(playing[i]);
                playing.RemoveAt(i);
            }
        }

        limiter.Apply(output);
    }

    private bool MakeRoomFor(SoundClip clip, float volume)
    {
        var copies = 0;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var copy = playing[i];
            if (copy.Id is null || copy.Loops || copy.Clip != clip)
            {
                continue;
            }

            if (!copy.HasSounded && copy.Volume >= volume)
            {
                // Nine guns firing on the same sample would sound like one gun nine times as strong.
                return false;
            }

            if (++copies >= MostCopies)
            {
                copy.Stop();
            }
        }

        return true;
    }

    private MixerVoice? Find(int id)
    {
        foreach (var voice in playing)
        {
            if (voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }

    private Vector2[] Decoded(SoundClip clip) =>
        decoded.TryGetValue(clip, out var frames) ? frames : decoded[clip] = new ClipReader(bakedFolder, clip).ReadToEnd();
}
