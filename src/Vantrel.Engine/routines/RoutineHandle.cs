namespace Vantrel.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    // Sixtieths do not add up exactly; without this, a second could last 61 frames.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait>? routine;
    private Stack<IEnumerator<Wait>>? callers;
    private double secondsLeft;
    private int sleptInFrame;

    internal RoutineHandle(Component owner, IEnumerator<Wait>? routine) =>
        (this.owner, this.routine, epoch) = (owner, routine, owner.RoutineEpoch);

    public bool IsRunning => routine is not null && epoch == owner.RoutineEpoch;

    internal WaitKind Waiting { get; private set; }

    public void Stop() => routine = null;

    /// <summary>Counts a frame off its wait, and goes on if that is over.</summary>
    internal void Step()
    {
        if (sleptInFrame == Time.FrameCount || !Stage.IsRunning(owner))
        {
            return;
        }

        secondsLeft -= Waiting == WaitKind.Scaled ? Time.Delta : Time.RealDelta;
        if (secondsLeft <= Slack)
        {
            Resume();
        }
    }

    /// <summary>Runs up to the next wait. An exception is logged and ends the routine.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning && !RunToWait(routine!))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool RunToWait(IEnumerator<Wait> current)
    {
        var hasMore = current.MoveNext();
        if (!IsRunning)
        {
            return true;
        }

        if (!hasMore)
        {
            routine = callers is { Count: > 0 } ? callers.Pop() : null;
            return false;
        }

        var wait = current.Current;
        if (wait.Kind == WaitKind.Nested)
        {
            (callers ??= []).Push(current);
            routine = wait.Inner;
            return false;
        }

        (Waiting, secondsLeft, sleptInFrame) = (wait.Kind, wait.Length, Time.FrameCount);
        return true;
    }
}
