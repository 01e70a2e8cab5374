namespace Korvex.AD;

/// <summary>A unit whose ads cover the screen. It counts them while they do, and requests the next when one closes.</summary>
public abstract class FullScreenAdHelper(AdmobManager manager, AdFormat format) : BaseAdmob(manager)
{
    private IFullScreenAd? ad;
    private string? adUnitId;

    /// <summary>Shows the loaded ad; without one, requests one and returns false.</summary>
    public virtual bool ShowAd()
    {
        if (ad is { IsLoaded: true } loaded)
        {
            adMnger.AdIncrement();
            loaded.Show();
            return true;
        }

        RequestAgain();
        return false;
    }

    protected void Request(string adUnitId)
    {
        this.adUnitId = adUnitId;
        if (!TryBeginRequest())
        {
            return;
        }

        ad?.Destroy();
        var next = Device.Ads.CreateFullScreenAd(format, adUnitId);
        Subscribe(next);
        next.RewardEarned += HandleUserEarnedReward;
        next.FailedToShow += HandleAdFailedToPresent;
        ad = next;
        next.Load();
    }

    protected override void HandleOnAdClosed(object? sender, EventArgs args)
    {
        // The pause restarts before the count drops, so a resume that sees no ad on the screen also sees the new time.
        AppOpenAdManager.Instance.UpdateTime();
        adMnger.AdDecrement();
        base.HandleOnAdClosed(sender, args);
        RequestAgain();
    }

    // The screen hears of it as a close, since it may have locked its buttons until the ad is over.
    protected virtual void HandleAdFailedToPresent(object? sender, string reason)
    {
        adMnger.AdDecrement();
        base.HandleOnAdClosed(sender, EventArgs.Empty);
        RequestAgain();
    }

    private void HandleUserEarnedReward(object? sender, EventArgs args) => Tell(listener => listener.OnUserEarnedReward(this));

    private void RequestAgain()
    {
        if (adUnitId is not null)
        {
            Request(adUnitId);
        }
    }
}
