namespace Vantrel.Platform;

/// <summary>
/// Loads the preferences and keeps them saved. Snapshots are taken only between frames,
/// so a price and what it bought reach the disk together or not at all.
/// </summary>
public sealed class PreferenceSaver : IDisposable
{
    public const string RestoredMessage = "Your save was damaged. Its backup has been loaded.";
    public const string LostMessage = "Your save was damaged and had no usable backup. It has been set aside.";
    public const string CannotSaveMessage = "Can't save your progress! The disk is full or read-only.";

    // Half a second, which leaves the writer the other half.
    private const int FramesBetweenSnapshots = 30;

    private readonly SaveWriter writer;
    private readonly Action<string> tellPlayer;
    private long savedRevision;
    private int framesSinceSnapshot;
    private bool hasToldOfFailure;

    public PreferenceSaver(string folder, Action<string> tellPlayer)
    {
        this.tellPlayer = tellPlayer;
        var file = new SaveFile(folder);
        (Store, var condition) = file.Load();
        writer = new SaveWriter(file);

        var needsRepair = condition != SaveCondition.Sound || Store.BadKeys.Count > 0;
        savedRevision = needsRepair ? -1 : Store.Revision;
        if (condition != SaveCondition.Sound)
        {
            tellPlayer(condition == SaveCondition.Lost ? LostMessage : RestoredMessage);
        }
    }

    public PreferenceStore Store { get; }

    public void EndFrame()
    {
        if (++framesSinceSnapshot >= FramesBetweenSnapshots)
        {
            TakeSnapshot();
        }

        if (writer.HasFailed && !hasToldOfFailure)
        {
            hasToldOfFailure = true;
            tellPlayer(CannotSaveMessage);
        }
    }

    /// <summary>Saves now and waits for the disk. Call it between frames.</summary>
    public void Flush()
    {
        TakeSnapshot();
        writer.Flush();
    }

    /// <summary>Stops without taking another snapshot, since a frame that threw may have left half a purchase.</summary>
    public void Dispose()
    {
        writer.Flush();
        writer.Dispose();
    }

    private void TakeSnapshot()
    {
        framesSinceSnapshot = 0;
        if (Store.Revision != savedRevision)
        {
            savedRevision = Store.Revision;
            writer.Submit(new Snapshot([.. Store.Values], Store.BadKeys.Count > 0));
        }
    }
}
