namespace Korvex.Audios.Pooler;

/// <summary>The channel that a voice plays on.</summary>
public enum AudioKey
{
    MUSIC,
    SOUND_FX,
}

/// <summary>The idle voices of each channel.</summary>
public static class AudioPooler
{
    private static readonly PerRun<Dictionary<AudioKey, AudioPool>> pools = new(() => new()
    {
        [AudioKey.MUSIC] = new AudioPool(AudioManager.MUSIC),
        [AudioKey.SOUND_FX] = new AudioPool(AudioManager.SFX),
    });

    /// <summary>A voice with the clip set, not yet playing.</summary>
    public static Audio Spawn(AudioKey key, SoundClip? clip, bool loop = false, float pitch = 1) =>
        pools.Value[key].Spawn(clip, loop, pitch);

    public static Audio Spawn(AudioKey key, SoundClip? clip, float pitch) => Spawn(key, clip, loop: false, pitch);

    public static void Despawn(Audio audio) => audio.Pool.Despawn(audio);

    /// <summary>One channel's voices; the one returned last is taken first.</summary>
    public sealed class AudioPool(string mixerGroup)
    {
        private readonly Stack<Audio> inactive = [];

        public Audio Spawn(SoundClip? clip, bool loop, float pitch) =>
            (inactive.TryPop(out var idle) ? idle : NewVoice()).SetClip(clip, loop, pitch);

        public void Despawn(Audio audio)
        {
            // A voice that is switched off is on the stack already.
            if (audio.Source.Enabled)
            {
                audio.Source.Enabled = false;
                inactive.Push(audio);
            }
        }

        private Audio NewVoice() => new Audio()
            .SetPooler(this)
            .SetAudioSource(AudioManager.Holder.AddComponent<SoundSource>())
            .SetOutput(AudioManager.InstanceMixer?.FindGroup(mixerGroup));
    }
}
