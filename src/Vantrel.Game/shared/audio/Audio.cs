namespace Korvex.Audios.Pooler;

/// <summary>A pooled voice. Once it has ended or been stopped, the pool may put another sound on it.</summary>
public class Audio
{
    private SoundSource audioSource = null!;
    private Callback? timeOutCallback;
    private BaseAnimation? fade;

    public bool IsPlaying => audioSource.IsPlaying;

    internal AudioPooler.AudioPool Pool { get; private set; } = null!;

    internal SoundSource Source => audioSource;

    public Audio SetPooler(AudioPooler.AudioPool pool)
    {
        Pool = pool;
        return this;
    }

    public Audio SetAudioSource(SoundSource source)
    {
        audioSource = source;
        return this;
    }

    public Audio SetOutput(SoundGroup? group)
    {
        audioSource.Output = group;
        return this;
    }

    public Audio SetClip(SoundClip? clip, bool loop, float pitch)
    {
        (audioSource.Clip, audioSource.Loop, audioSource.Pitch, timeOutCallback) = (clip, loop, pitch, null);
        return this;
    }

    /// <summary>Runs when a sound that does not loop has played to its end.</summary>
    public Audio SetTimeOutCallback(Callback? callback)
    {
        timeOutCallback = callback;
        return this;
    }

    public Audio Play(float volume)
    {
        (audioSource.Volume, audioSource.Enabled) = (volume, true);
        audioSource.Play();
        if (!audioSource.Loop)
        {
            AudioManager.Instance.OneShots.Add(this);
        }

        return this;
    }

    /// <summary>Also ends its own fade, without that fade's callback. Other voices fade on.</summary>
    public void Stop()
    {
        fade?.Stop();
        Release();
    }

    /// <summary>Starts silent and rises over real seconds.</summary>
    public Audio FadeIn(float volume, float duration)
    {
        Play(0);
        Fade(0, volume, duration).Play();
        return this;
    }

    /// <summary>Falls from <paramref name="volume"/> to silence over real seconds, and stops.</summary>
    /// <param name="delay">How long to hold first, in durations.</param>
    public void FadeOut(Callback? complete, float volume, float duration, float delay = 0) =>
        Fade(volume, 0, duration).SetDelay(delay).OnComplete(Release + complete).Play();

    public void ChangeVolume(float volumeTarget) => audioSource.DOFloat(audioSource.Volume, volumeTarget, SetVolume).Play();

    internal void DespawnIfEnded()
    {
        if (!IsPlaying)
        {
            Stop();
            timeOutCallback?.Invoke();
        }
    }

    private void Release()
    {
        audioSource.Stop();
        AudioPooler.Despawn(this);
        AudioManager.Instance.OneShots.Remove(this);
    }

    private BaseAnimation Fade(float from, float to, float duration) =>
        fade = audioSource.DOFloat(from, to, SetVolume).SetDuration(duration).SetUnscaleTime().SetDontDestroy();

    private void SetVolume(float volume) => audioSource.Volume = volume;
}
