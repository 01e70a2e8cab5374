namespace Vantrel.Platform;

/// <summary>The preferences as they stood between two frames.</summary>
internal sealed record Snapshot(KeyValuePair<string, PreferenceValue>[] Values, bool HadBadValues);

/// <summary>Writes snapshots on a thread of its own. Only the newest is written, and it is tried until it is on disk.</summary>
internal sealed class SaveWriter : IDisposable
{
    // Spares the disk when frames run faster than real time, and paces the retries.
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(250);

    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly object gate = new();
    private Snapshot? unwritten;
    private bool isFlushWanted;
    private bool isClosed;
    private volatile bool hasFailed;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether any write has failed since launch.</summary>
    public bool HasFailed => hasFailed;

    public void Submit(Snapshot snapshot) => Volatile.Write(ref unwritten, snapshot);

    /// <summary>Returns when the newest snapshot has been written, or has failed once more.</summary>
    public void Flush()
    {
        lock (gate)
        {
            isFlushWanted = true;
            Monitor.PulseAll(gate);
            while (isFlushWanted && !isClosed)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        lock (gate)
        {
            while (!isClosed)
            {
                WriteNewest();
                isFlushWanted = false;
                Monitor.PulseAll(gate);
                Monitor.Wait(gate, Rest);
            }
        }
    }

    private void WriteNewest()
    {
        if (Volatile.Read(ref unwritten) is not { } snapshot)
        {
            return;
        }

        try
        {
            file.Write(PreferenceJson.Write(snapshot.Values), snapshot.HadBadValues);
            Interlocked.CompareExchange(ref unwritten, null, snapshot);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            hasFailed = true;
        }
    }
}
