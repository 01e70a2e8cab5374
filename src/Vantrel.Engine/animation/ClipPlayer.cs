namespace Vantrel.Engine;

/// <summary>Plays one clip on its object's nodes: a hit flash, a pop-in, a flag in the wind.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Playhead playhead = new();
    private NodePoser? poser;

    public ClipPlayer() => StartOrder = -1;

    public required Clip Clip { get; set; }

    public bool PlaysOnActivate { get; set; } = true;

    /// <summary>It also plays while the time scale is 0, as a popup's must.</summary>
    public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. Unless the clip loops, its last pose stays.</summary>
    public void Play()
    {
        playhead.Start(Clip, Clip.Loops);
        IsPlaying = true;
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        IsPlaying = false;
        poser?.Show(null, 0);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        playhead.Advance(UsesRealTime ? Time.RealDelta : Time.Delta, Owner);
        if (IsLive)
        {
            (poser ??= new NodePoser(Owner)).Show(Clip, playhead.Share);
            IsPlaying = Clip.Loops || !playhead.HasFinished;
        }
    }
}
