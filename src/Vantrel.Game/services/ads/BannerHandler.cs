namespace Vantrel.App;

/// <summary>Hides each banner as it loads: only the result screens show one.</summary>
public class BannerHandler(MyApplication baseApplication) : IAdCallback
{
    public void OnAdLoaded(object sender) => baseApplication.adMnger.HideBannerAd();
}
