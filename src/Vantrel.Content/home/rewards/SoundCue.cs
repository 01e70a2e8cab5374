namespace Vantrel.Content;

/// <summary>Plays a sound when its object is switched on, so that an animation can time it even while it is scrubbed.</summary>
public sealed class SoundCue : Component
{
    public required string Sound { get; set; }

    public float Volume { get; set; } = 1;

    protected override void OnActivate() => AudioUtilities.PlaySound(Sound, Volume);
}
