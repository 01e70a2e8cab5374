namespace Vantrel;

/// <summary>A popup over the frozen battle that gives something for a rewarded ad.</summary>
/// <param name="offerName">What analytics calls the offer.</param>
public abstract class RewardedPopup(string offerName) : Component, IAdCallback
{
    public required ButtonWidget btnClose, btnWatch;

    protected static BaseUIManager Hud => BaseUIManager.instance;

    protected static GameManager Profile => GameManager.Instance;

    public void OnUserEarnedReward(object sender)
    {
        OnRewardEarned();
        FirebaseLogEvent.onWatchAds(offerName);
    }

    protected abstract void OnRewardEarned();

    protected override void OnCreate()
    {
        btnClose.SetAction(Close);
        btnWatch.SetAction(this.OfferRewardedAd);
    }

    protected void Close() => Hud.ClosePopup(Owner);
}
