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
        pools.Value[key].Take().SetClip(clip, loop, pitch);

    public static void Despawn(Audio audio) => audio.Pool.Despawn(audio);

    /// <summary>One channel's voices; the one returned last is taken first.</summary>
    public sealed class AudioPool(string mixerGroup)
    {
        private readonly Stack<Audio> inactive = [];

        internal Audio Take() => inactive.TryPop(out var idle)
            ? idle
            : new Audio(
                this,
                AudioManager.Holder.Add(new SoundSource { Output = AudioManager.InstanceMixer?.FindGroup(mixerGroup) }));

        internal void Despawn(Audio audio)
        {
            // A voice that is switched off is on the stack already.
            if (audio.Source.Enabled)
            {
                audio.Source.Enabled = false;
                inactive.Push(audio);
            }
        }
    }
}
