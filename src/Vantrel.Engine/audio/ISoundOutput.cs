namespace Vantrel.Engine;

/// <summary>The sound device. The engine keeps time for every voice itself, so nothing is ever asked back.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip from its beginning, replacing whatever that voice was playing.</summary>
    /// <param name="pitch">Playback speed: 1 as recorded, 2 an octave higher.</param>
    void Play(int voice, SoundClip clip, float volume, float pitch, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);
}
