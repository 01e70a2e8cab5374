using Korvex.AD;

namespace Vantrel.App;

/// <summary>Hides each banner as it loads: only the result screens show one.</summary>
public class BannerHandler(AdmobManager adManager) : IAdCallback
{
    public void OnAdLoaded(object sender) => adManager.HideBannerAd();
}
