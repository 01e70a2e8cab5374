namespace Korvex.AD;

/// <summary>A banner as wide as the screen.</summary>
public class AdaptiveBannerHelper(AdmobManager manager) : BannerHelper(manager)
{
    public void RequestBanner(string adUnitId, AdPosition pos) =>
        RequestBanner(adUnitId, AdSize.AnchoredAdaptive, pos, isHide: true);
}
