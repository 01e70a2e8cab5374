/*
 * Leaves requesting and showing to the base class, adding only a short toast when the base reports
 * that nothing was shown; the caller still gets that result.
 */
namespace Korvex.AD;

/// <summary>The ad that the player asks for, to earn something.</summary>
public class RewardedAdHelper(AdmobManager manager) : FullScreenAdHelper(manager, AdFormat.Rewarded)
{
    public const string NotReadyMessage = "Ads is not ready yet! Can't load Ad";

    public void RequestRewardedAd(string adUnitId) => Request(adUnitId);

    public override bool ShowAd()
    {
        var isShown = base.ShowAd();
        if (!isShown)
        {
            KxUtil.ShowShortToast(NotReadyMessage);
        }

        return isShown;
    }
}
