/*
 * Start runs a routine to its first wait and keeps it only if it is still running. Step and
 * StepEndOfFrame then wake the sleepers by the kind of their wait.
 */
namespace Vantrel.Engine;

/// <summary>Wakes the sleeping routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RoutineHandle> sleeping = [];

    public RoutineHandle Start(Component owner, IEnumerator<Wait> routine)
    {
        // Without a routine the handle counts as ended, so callers still get one.
        var handle = new RoutineHandle(owner, owner.Owner.IsActive && !owner.IsDestroyed ? routine : null);
        handle.Resume();
        if (handle.IsRunning)
        {
            sleeping.Add(handle);
        }

        return handle;
    }

    public void Step()
    {
        for (var i = 0; i < sleeping.Count; i++)
        {
            if (sleeping[i] is { IsRunning: true, Waiting: not WaitKind.EndOfFrame } handle)
            {
                handle.Step();
            }
        }
    }

    public void StepEndOfFrame()
    {
        // The end is fixed beforehand, so routines started during this pass wait for the next one.
        for (int i = 0, end = sleeping.Count; i < end; i++)
        {
            if (sleeping[i] is { IsRunning: true, Waiting: WaitKind.EndOfFrame } handle)
            {
                handle.Resume();
            }
        }

        // Ended handles are removed only here, after the loop, which keeps its indexes valid.
        sleeping.RemoveAll(static handle => !handle.IsRunning);
    }
}
