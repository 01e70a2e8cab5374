/*
 * Forwards each call to the one AudioManager, which must exist by then, as its Instance throws
 * otherwise. The overloads that take a path first turn it into a clip through Clip and then join
 * the clip overloads.
 */
using Korvex.App;
using Korvex.Audios.Pooler;

namespace Korvex.Audios;

/// <summary>The short way to the audio manager. Where a clip is given by its path, it is taken from the clip cache.</summary>
public static class AudioUtilities
{
    private static AudioManager Manager => AudioManager.Instance;

    public static void PlayMusic(SoundClip? clip) => Manager.PlayMusic(clip);

    public static void PlayMusic(string path) => PlayMusic(Clip(path));

    public static void ChangeMusic(SoundClip? clip) => Manager.OnChangeMusic(clip);

    public static void ChangeMusic(string path) => ChangeMusic(Clip(path));

    public static Audio PlaySound(string path, float volume = 1, bool isLoop = false) => PlaySound(Clip(path), volume, isLoop);

    public static Audio PlaySound(string path, float volume, float lowPitch, float highPitch) =>
        PlaySound(Clip(path), volume, lowPitch, highPitch);

    /// <summary>
    /// The type of the third argument decides: a bool sets looping, a float sets the pitch of a
    /// sound played once. The caller must keep a looping voice to stop it.
    /// </summary>
    public static Audio PlaySound(SoundClip? clip, float volume, bool isLoop) => Manager.PlaySound(clip, volume, isLoop);

    public static Audio PlaySound(SoundClip? clip, float volume, float pitch) => Manager.PlaySound(clip, volume, pitch);

    /// <summary>
    /// With pitches 0.5 and 1.5 the manager draws from 50 up to 150 and divides by 100.
    /// </summary>
    public static Audio PlaySound(SoundClip? clip, float volume, float lowPitch, float highPitch) =>
        Manager.PlaySound(clip, volume, lowPitch, highPitch);

    public static void MasterVolumeOn() => Manager.MasterOn();

    public static void MasterVolumeOff() => Manager.MasterOff();

    public static void MusicVolumeOn() => Manager.MusicOn();

    public static void MusicVolumeOff() => Manager.MusicOff();

    public static void SoundVolumeOn() => Manager.SoundOn();

    public static void SoundVolumeOff() => Manager.SoundOff();

    /// <summary>
    /// Null when there is no application or the path was not preloaded; a voice is still spawned.
    /// </summary>
    private static SoundClip? Clip(string path) => BaseApplication.instance?.assetAudios.GetAudioClip(path);
}
