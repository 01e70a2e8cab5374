/*
 * Starts music and sound effects on voices from AudioPooler, one channel each, and switches the
 * mixer's volumes. OnCreate sets the instance that the pool and the voices reach back through, so
 * it must run before any sound is played. The mixer should be loaded before the first sound too,
 * since a voice looks up its output group only when it is made. Each frame, voices in OneShots
 * that no longer play go back to their pool; looping ones are not in that list and play until
 * stopped.
 */
using Korvex.Audios.Pooler;
using Channel = Korvex.Audios.Pooler.AudioKey;

namespace Korvex.Audios;

/// <summary>Owns every voice, the mixer and the music theme, for the whole run.</summary>
public class AudioManager : Component
{
    public const string MUSIC = "Music";
    public const string SFX = "SFX";
    public const string MASTER_VOL = "MasterVolume";
    public const string MUSIC_VOL = "MusicVolume";
    public const string SFX_VOL = "SFXVolume";

    private const float ThemeVolume = 0.45f;
    private const float ThemeFadeSeconds = 1.5f;
    private const float SilentDecibels = -80;

    private static readonly PerRun<AudioManager?> instance = new();

    private SceneObject audioHolder = null!;
    private SoundMixer? mixer;

    public static AudioManager Instance =>
        instance.Value ?? throw new InvalidOperationException("Sound needs the application object.");

    /// <summary>The object that carries every voice's source.</summary>
    public static SceneObject Holder => Instance.audioHolder;

    public static SoundMixer? InstanceMixer => Instance.mixer;

    public Audio? MusicTheme { get; private set; }

    /// <summary>The voices that go back to their pool when their sound ends.</summary>
    internal StepList<Audio> OneShots { get; } = new();

    public IEnumerator<Wait> InitAudioMixer(string audioMixerPath) =>
        KxUtil.LoadAsyncAsset<SoundMixer>(audioMixerPath, onSuccess: loaded => mixer = loaded);

    public void PlayMusic(SoundClip? clip) =>
        MusicTheme = AudioPooler.Spawn(Channel.MUSIC, clip, loop: true).FadeIn(ThemeVolume, ThemeFadeSeconds);

    /// <summary>Fades the theme out, and only then starts the next.</summary>
    public void OnChangeMusic(SoundClip? clip)
    {
        if (MusicTheme is null)
        {
            PlayMusic(clip);
        }
        else
        {
            // MusicTheme stays the old voice until the fade ends. The voice then returns to its
            // pool before the callback runs, so PlayMusic, which takes the last one returned, can
            // reuse it.
            MusicTheme.FadeOut(() => PlayMusic(clip), ThemeVolume, ThemeFadeSeconds);
        }
    }

    public Audio PlaySound(SoundClip? clip, float volume, bool isLoop) =>
        AudioPooler.Spawn(Channel.SOUND_FX, clip, isLoop).Play(volume);

    public Audio PlaySound(SoundClip? clip, float volume, float pitch) =>
        AudioPooler.Spawn(Channel.SOUND_FX, clip, pitch).Play(volume);

    /// <summary>At a random pitch, in hundredths, below <paramref name="highPitch"/>.</summary>
    public Audio PlaySound(SoundClip? clip, float volume, float lowPitch, float highPitch) =>
        PlaySound(clip, volume, KxUtil.Random((int)(lowPitch * 100), (int)(highPitch * 100)) / 100f);

    public void MasterOn() => Switch(MASTER_VOL, on: true);

    public void MasterOff() => Switch(MASTER_VOL, on: false);

    public void MusicOn() => Switch(MUSIC_VOL, on: true);

    public void MusicOff() => Switch(MUSIC_VOL, on: false);

    public void SoundOn() => Switch(SFX_VOL, on: true);

    public void SoundOff() => Switch(SFX_VOL, on: false);

    protected override void OnCreate()
    {
        // The first manager of a run stays the instance; a later one leaves it alone and makes no
        // holder.
        if (instance.Value is null)
        {
            instance.Value = this;
            audioHolder = SceneObject.Create("AudioHolder", Node);
        }
    }

    protected override void OnFrame()
    {
        foreach (var voice in OneShots.BeginRound())
        {
            // An ended voice removes itself from OneShots during this loop, and its callback may
            // start a sound that adds another.
            voice.DespawnIfEnded();
        }
    }

    /// <summary>
    /// On is 0 decibels, off is -80. While no mixer is loaded the call does nothing and is not
    /// remembered.
    /// </summary>
    private void Switch(string volume, bool on) => mixer?.SetVolume(volume, on ? 0 : SilentDecibels);
}
