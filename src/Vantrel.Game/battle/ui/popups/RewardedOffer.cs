namespace Vantrel;

/// <summary>How a battle's screens ask for a rewarded ad.</summary>
public static class RewardedOffer
{
    /// <summary>Shows the ad, or says that none is ready. If it is watched to its end, <paramref name="offer"/> is told.</summary>
    public static void OfferRewardedAd(this IAdCallback offer)
    {
        MyApplication.AdManager.SetRewardedAdCallback(offer);
        MyApplication.AdManager.ShowRewardedAd();
    }
}
