namespace Korvex.AD;

/// <summary>One ad unit: its load state, and its events, which may come on any thread and go on to the main one.</summary>
public abstract class BaseAdmob(AdmobManager manager)
{
    protected readonly AdmobManager adMnger = manager;

    private readonly Lock stateLock = new();
    private AdState _mAdState = AdState.AD_INIT;
    private IAdCallback? callback;

    public enum AdState
    {
        AD_NONE,
        AD_INIT,
        AD_REQUESTING,
        AD_LOADED,
        AD_FAILED,
        AD_SHOWING,
        AD_HIDDEN,
        AD_CLOSED,
    }

    public void setAdCallback(IAdCallback? callback) => this.callback = callback;

    public void SetAdState(AdState newState)
    {
        lock (stateLock)
        {
            _mAdState = newState;
        }
    }

    public AdState GetAdState()
    {
        lock (stateLock)
        {
            return _mAdState;
        }
    }

    public bool IsAdRequesting() => GetAdState() == AdState.AD_REQUESTING;

    public bool IsAdLoaded() => GetAdState() is AdState.AD_LOADED or AdState.AD_HIDDEN;

    public bool IsAdShowing() => GetAdState() == AdState.AD_SHOWING;

    public bool IsAdFailed() => GetAdState() == AdState.AD_FAILED;

    protected virtual void HandleOnAdClosed(object? sender, EventArgs args)
    {
        SetAdState(AdState.AD_CLOSED);
        Tell(listener => listener.OnAdClosed(this, false));
    }

    protected virtual void HandleOnAdOpened(object? sender, EventArgs args)
    {
        SetAdState(AdState.AD_SHOWING);
        Tell(listener => listener.OnAdOpened(this));
    }

    protected virtual void HandleOnAdFailedToLoad(object? sender, string reason)
    {
        SetAdState(AdState.AD_FAILED);
        Tell(listener => listener.OnAdFailedToLoad(this));
    }

    protected virtual void HandleOnAdLoaded(object? sender, EventArgs args)
    {
        SetAdState(AdState.AD_LOADED);
        Tell(listener => listener.OnAdLoaded(this));
    }

    /// <summary>
    /// Marks the unit as requesting; false when it already was. This comes before the request is sent,
    /// or a quick answer would be overwritten and leave the unit requesting for ever.
    /// </summary>
    protected bool TryBeginRequest()
    {
        lock (stateLock)
        {
            var wasRequesting = _mAdState == AdState.AD_REQUESTING;
            _mAdState = AdState.AD_REQUESTING;
            return !wasRequesting;
        }
    }

    protected void Subscribe(IAd ad)
    {
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Opened += HandleOnAdOpened;
        ad.Closed += HandleOnAdClosed;
    }

    /// <summary>Queues a call for the main thread, to whichever callback is current when it runs.</summary>
    protected void Tell(Action<IAdCallback> call)
    {
        if (callback is not null)
        {
            Device.MainThread.Enqueue(() =>
            {
                // A slow service may answer when the screen that asked has gone with its scene.
                if (callback is { } current and not Component { IsDestroyed: true })
                {
                    call(current);
                }
            });
        }
    }
}
