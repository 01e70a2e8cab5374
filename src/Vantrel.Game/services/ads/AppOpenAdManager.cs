/*
 * Holds at most one loaded app-open ad and shows it on request if none is showing and the pause is
 * over. When an ad closes or fails to show, LoadNext drops it and loads another with the same unit
 * id and orientation. The pause starts when an ad is shown here, and FullScreenAdHelper restarts
 * it when one of its own closes.
 */
namespace Korvex.AD;

/// <summary>
/// Keeps an ad loaded for when the player comes back, but shows none within a minute of another full-screen ad.
/// </summary>
public class AppOpenAdManager
{
    private const int PauseSeconds = 60;
    private const int Never = -1;

    private static readonly PerRun<AppOpenAdManager> Current = new(() => new AppOpenAdManager());

    private volatile IFullScreenAd? ad;
    private volatile bool isShowingAd;
    private volatile int time = Never;
    private string adUnitId = "";
    private ScreenOrientation orientation;

    public static AppOpenAdManager Instance => Current.Value;

    public bool IsAdAvailable => ad is not null;

    public void LoadAd(string adUnitId, ScreenOrientation orientation)
    {
        (this.adUnitId, this.orientation) = (adUnitId, orientation);
        var next = Device.Ads.CreateFullScreenAd(AdFormat.AppOpen, adUnitId, orientation);
        // The ad becomes available only once it has loaded, so an unfinished one is not offered.
        next.Loaded += (_, _) => ad = next;
        next.FailedToLoad += (_, reason) => Log.Info($"Failed to load the ad. (reason: {reason})");
        next.Opened += HandleAdDidPresentFullScreenContent;
        next.FailedToShow += HandleAdFailedToPresentFullScreenContent;
        next.Closed += HandleAdDidDismissFullScreenContent;
        next.Load();
    }

    public bool ShowAdIfAvailable()
    {
        // With time at 1000 an ad is refused up to second 1060 and allowed from 1061; before the
        // first ad there is no pause.
        if (ad is not { } loaded || isShowingAd || (time != Never && KxUtil.CurrentSeconds() - time <= PauseSeconds))
        {
            return false;
        }

        loaded.Show();
        UpdateTime();
        return true;
    }

    /// <summary>Starts the pause anew.</summary>
    public void UpdateTime() => time = KxUtil.CurrentSeconds();

    private void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args) => isShowingAd = true;

    private void HandleAdFailedToPresentFullScreenContent(object? sender, string reason) => LoadNext();

    private void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args) => LoadNext();

    private void LoadNext()
    {
        // Cleared before the new load, or a quick answer would be overwritten with null.
        ad = null;
        isShowingAd = false;
        LoadAd(adUnitId, orientation);
    }
}
