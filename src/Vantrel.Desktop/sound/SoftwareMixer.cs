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

    /// <summary>Pausing and going on are spread over some 10 ms, so that the cut does not click.</summary>
    private const float PauseStep = 100f / ClipReader.Rate;

    /// <summary>
    /// Speeds for a copy that starts while another of the same clip still sounds, taken in turn: a gun fired ten times
    /// a second would otherwise be one sample over and over, which grates. A copy heard alone plays as recorded.
    /// </summary>
    private static readonly float[] RepeatSpeeds = [0.955f, 1.04f, 0.975f, 1.065f, 0.94f, 1.02f, 0.99f];

    private readonly Dictionary<SoundClip, Vector2[]> decoded = [];
    private readonly List<MixerVoice> playing = [];
    private readonly Stack<MixerVoice> spare = [];
    private readonly Dictionary<SoundClip, int> repeats = [];
    private readonly Limiter limiter = new();
    private bool isPaused;
    private float pauseLevel = 1;

    public void Play(int voice, SoundClip clip, float volume, float pitch, bool loop)
    {
        Stop(voice);
        if (!loop)
        {
            if (MakeRoomFor(clip, volume) is not { } sounding)
            {
                return;
            }

            pitch *= sounding > 0 ? NextRepeatSpeed(clip) : 1;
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

        // While paused, the voices move on only as far as it takes to fade them out.
        var heard = isPaused ? output[..Math.Min(output.Length, (int)MathF.Ceiling(pauseLevel / PauseStep))] : output;
        for (var i = playing.Count - 1; i >= 0 && !heard.IsEmpty; i--)
        {
            playing[i].AddTo(heard);
            if (playing[i].IsOver)
            {
                spare.Push(playing[i]);
                playing.RemoveAt(i);
            }
        }

        FadeForPause(heard);
        limiter.Apply(output);
    }

    private void FadeForPause(Span<Vector2> frames)
    {
        var target = isPaused ? 0 : 1;
        for (var i = 0; i < frames.Length && pauseLevel != target; i++)
        {
            pauseLevel = Math.Clamp(pauseLevel + (isPaused ? -PauseStep : PauseStep), 0, 1);
            frames[i] *= pauseLevel;
        }
    }

    private float NextRepeatSpeed(SoundClip clip)
    {
        var turn = repeats.GetValueOrDefault(clip);
        repeats[clip] = (turn + 1) % RepeatSpeeds.Length;
        return RepeatSpeeds[turn];
    }

    /// <summary>Null when the clip is to be left out; otherwise how many copies of it still sound.</summary>
    private int? MakeRoomFor(SoundClip clip, float volume)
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
                return null;
            }

            if (++copies >= MostCopies)
            {
                copy.Stop();
            }
        }

        return copies;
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
