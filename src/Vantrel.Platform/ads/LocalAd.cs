/*
 * Turns a load request into a later event through the network's Responder, which runs answers as
 * frames step it. Load fixes the outcome at once, and FinishLoading applies it when the answer
 * falls due. Destroy sets a flag that FinishLoading checks, since a queued answer cannot be
 * withdrawn.
 */
namespace Vantrel.Platform;

/// <summary>What every stand-in ad does alike: it loads a little after it is asked to, unless it is destroyed first.</summary>
public abstract class LocalAd(LocalAds network) : IAd
{
    private bool isDestroyed;

    public event EventHandler? Loaded;

    public event EventHandler<string>? FailedToLoad;

    public event EventHandler? Opened;

    public event EventHandler? Closed;

    public bool IsLoaded { get; protected set; }

    protected LocalAds Network => network;

    public void Load()
    {
        // Read before NoteRequest, whose Requested handlers could change Fails: this load keeps
        // the outcome in force when it was asked for.
        var fails = network.Responder.Fails;
        network.NoteRequest();
        network.Responder.Later(() => FinishLoading(fails));
    }

    public virtual void Destroy()
    {
        isDestroyed = true;
        IsLoaded = false;
    }

    protected void ReportOpened() => network.Responder.Later(() => Opened?.Invoke(this, EventArgs.Empty));

    protected void ReportClosed() => network.Responder.Later(() => Closed?.Invoke(this, EventArgs.Empty));

    private void FinishLoading(bool fails)
    {
        if (isDestroyed)
        {
            return;
        }

        // Set before either event is raised, because handlers such as LocalBanner's Refresh read
        // it.
        IsLoaded = !fails;
        if (fails)
        {
            FailedToLoad?.Invoke(this, "No fill");
        }
        else
        {
            Loaded?.Invoke(this, EventArgs.Empty);
        }
    }
}
