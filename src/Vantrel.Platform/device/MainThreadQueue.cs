using System.Collections.Concurrent;

namespace Vantrel.Platform;

/// <summary>Actions handed in from any thread, run in order on the main thread during the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> actions = new();

    public void Enqueue(Action action) => actions.Enqueue(action);

    /// <summary>Runs what has been queued so far; whatever those actions queue waits for the next call.</summary>
    public void RunQueued()
    {
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
        {
            action();
        }
    }
}
