namespace Vantrel.Engine;

/// <summary>A channel of the mixer, whose volume is exposed under a name.</summary>
public sealed class SoundGroup(string name, string volumeName, SoundGroup? parent = null)
{
    private const float Silence = -80;

    public string Name => name;

    internal string VolumeName => volumeName;

    internal float Decibels { get; set; }

    internal float Gain => (Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20)) * (parent?.Gain ?? 1);
}

/// <summary>Groups of voices with volumes in decibels: 0 leaves a group as it is and −80 silences it.</summary>
public sealed class SoundMixer(params SoundGroup[] groups)
{
    public SoundGroup? FindGroup(string name) => Array.Find(groups, group => group.Name == name);

    public void SetVolume(string volumeName, float decibels) => Exposing(volumeName).Decibels = decibels;

    private SoundGroup Exposing(string volumeName) => groups.First(group => group.VolumeName == volumeName);
}
