namespace Korvex.AD;

/// <summary>The ad between two battles.</summary>
public class InterstitialAdHelper(AdmobManager manager) : FullScreenAdHelper(manager, AdFormat.Interstitial)
{
    public void RequestInterstitial(string adUnitId) => Request(adUnitId);
}
