namespace Korvex.AD;

/// <summary>A rewarded ad that comes unasked. Its callback hears only of the reward and the close.</summary>
public class RewardedInterstitialAdHelper(AdmobManager manager) : FullScreenAdHelper(manager, AdFormat.RewardedInterstitial)
{
    public void RequestRewardedInterstitialAd(string adUnitId) => Request(adUnitId);

    protected override void HandleOnAdLoaded(object? sender, EventArgs args) => SetAdState(AdState.AD_LOADED);

    protected override void HandleOnAdFailedToLoad(object? sender, string reason) => SetAdState(AdState.AD_FAILED);

    protected override void HandleOnAdOpened(object? sender, EventArgs args) => SetAdState(AdState.AD_SHOWING);

    protected override void HandleAdFailedToPresent(object? sender, string reason)
    {
        adMnger.AdDecrement();
        SetAdState(AdState.AD_FAILED);
    }
}
