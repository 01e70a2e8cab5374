/*
 * Keeps one banner view and the arguments of its last accepted request, so that the request can be
 * repeated. Each new request destroys the old view. A failed load starts a delayed routine on the
 * manager, which requests the same banner again.
 */
namespace Korvex.AD;

/// <summary>The banner unit, the only one that tries again by itself after a failed load.</summary>
public class BannerHelper(AdmobManager manager) : BaseAdmob(manager)
{
    private IBannerView? bannerView;
    private string adUnitId = "";
    private AdSize adSize;
    private AdPosition mAdPosition;

    /// <summary>Repeats the last request.</summary>
    public void RequestBanner(bool isHide) => RequestBanner(adUnitId, adSize, mAdPosition, isHide);

    public void RequestBanner(string adUnitId, AdSize adSize, AdPosition pos, bool isHide)
    {
        // A request made while another is under way is dropped whole, and its arguments are not
        // remembered.
        if (!TryBeginRequest())
        {
            return;
        }

        bannerView?.Destroy();
        (this.adUnitId, this.adSize, mAdPosition) = (adUnitId, adSize, pos);
        bannerView = Device.Ads.CreateBanner(adUnitId, adSize, pos);
        // Subscribed before Load, so that no answer is missed.
        Subscribe(bannerView);
        bannerView.Load();
        if (isHide)
        {
            bannerView.Hide();
        }
    }

    public bool Show()
    {
        if (bannerView is null || !IsAdLoaded())
        {
            return false;
        }

        bannerView.Show();
        return true;
    }

    public void Hide(bool forceHide)
    {
        if (bannerView is not null && (forceHide || IsAdShowing()))
        {
            bannerView.Hide();
            SetAdState(AdState.AD_HIDDEN);
        }
    }

    protected override void HandleOnAdFailedToLoad(object? sender, string reason)
    {
        base.HandleOnAdFailedToLoad(sender, reason);
        // The failure may arrive on any thread, so the routine is started from the main one.
        Device.MainThread.Enqueue(() => adMnger.StartRoutine(TryToLoadAdAfterTime(AdmobManager.RETRY_LOAD_BANNER_TIME)));
    }

    private IEnumerator<Wait> TryToLoadAdAfterTime(float delay)
    {
        yield return Wait.Seconds(delay);
        // The failed state no longer counts as requesting, so TryBeginRequest lets this through
        // unless another request has begun meanwhile.
        RequestBanner(isHide: false);
    }
}
