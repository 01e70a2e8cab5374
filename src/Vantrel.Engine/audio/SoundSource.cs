namespace Vantrel.Engine;

/// <summary>One voice. It plays on real time and falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    private static readonly PerRun<int> LastVoice = new();
    private int voice;
    private float secondsLeft;
    private float sentVolume;

    public SoundClip? Clip { get; set; }

    public SoundGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed, read when it starts.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The volume after the mixer.</summary>
    public float AudibleVolume => Volume * (Output?.Gain ?? 1);

    private static ISoundOutput? Device => Runtime.Current.Options.Sound;

    /// <summary>Starts the clip from its beginning; without one, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsLive)
        {
            (IsPlaying, secondsLeft, sentVolume) = (true, Clip.Seconds / Pitch, AudibleVolume);
            Device?.Play(voice, Clip, sentVolume, Pitch, Loop);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Device?.Stop(voice);
        }
    }

    protected override void OnCreate() => voice = ++LastVoice.Value;

    protected override void OnDeactivate() => Stop();

    protected override void OnAnimate()
    {
        secondsLeft -= Time.RealDelta;
        IsPlaying &= Loop || secondsLeft > 0;
        if (IsPlaying && sentVolume != AudibleVolume)
        {
            sentVolume = AudibleVolume;
            Device?.SetVolume(voice, sentVolume);
        }
    }
}
