namespace Vantrel.Engine;

/// <summary>A place in a clip, which runs either way and makes the clip's calls as it passes them going forward.</summary>
internal sealed class Playhead
{
    private bool loops;
    private bool isAtStart;
    private int starts;

    public Clip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Share { get; private set; }

    /// <summary>It has reached the end at least once.</summary>
    public bool HasFinished { get; private set; }

    public void Start(Clip? clip, bool loop, float share = 0)
    {
        (Clip, loops, Share, HasFinished, isAtStart) = (clip, loop, Math.Clamp(share, 0, 1), false, true);
        starts++;
    }

    public void Advance(float seconds, SceneObject animated)
    {
        if (Clip is not { } clip || seconds == 0)
        {
            return;
        }

        var (from, to, start, includesFrom) = (Share, Share + seconds / clip.Seconds, starts, isAtStart);
        Share = loops ? to - MathF.Floor(to) : Math.Clamp(to, 0, 1);
        HasFinished |= to >= 1;
        isAtStart = false;
        foreach (var (when, call) in clip.Events)
        {
            var next = when > from || (when == from && includesFrom) ? when : loops ? when + 1 : float.MaxValue;

            // A call may have started another clip, or put the object away.
            if (next <= to && start == starts && animated.IsActive)
            {
                call(animated);
            }
        }
    }
}
