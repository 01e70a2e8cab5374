namespace Vantrel;

/// <summary>How a battle's screens ask for a rewarded ad.</summary>
public static class RewardedOffer
{
    /// <summary>Shows the ad, or says that none is ready. The offer is told if the ad is watched to its end.</summary>
    public static void OfferRewardedAd(this IAdCallback offer)
    {
        MyApplication.AdManager.SetRewardedAdCallback(offer);
        MyApplication.AdManager.ShowRewardedAd();
    }
}
