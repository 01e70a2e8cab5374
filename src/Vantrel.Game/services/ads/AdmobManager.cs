/*
 * Creates one helper for each banner, interstitial and rewarded unit and routes the screens' calls
 * to them: a Create method sets the callback and requests an ad, and a Show method later returns
 * whether there was one to show. The full-screen helpers report back through AdIncrement and
 * AdDecrement. That count, with the pause kept by AppOpenAdManager, decides whether a resume may
 * show an app-open ad. Instance is set in OnCreate, not in the constructor, so the component must
 * have been created before anyone uses it.
 */
namespace Korvex.AD;

/// <summary>The game's one way to ads: owns the units, counts the ads on the screen and honours the ads-off preference.</summary>
public class AdmobManager : Component
{
    /// <summary>
    /// In seconds, between a banner's failed load and its next request.
    /// </summary>
    public const float RETRY_LOAD_BANNER_TIME = 30f;
    public const string ADS_ON_KEY = "com.kovrel.AD";

    public readonly BannerHelper bannerHelper;
    public readonly AdaptiveBannerHelper adaptiveBannerHelper;
    public readonly InterstitialAdHelper interstitialAdHelper;
    public readonly RewardedAdHelper rewardedAdHelper;
    public readonly RewardedInterstitialAdHelper rewardedInterstitialAdHelper;

    private static readonly PerRun<AdmobManager?> Current = new();

    /// <summary>
    /// Raised just before a full-screen ad is shown and lowered when it closes or fails to show. It
    /// is changed with Interlocked because ad events may come on any thread.
    /// </summary>
    private int adCounter;

    public AdmobManager()
    {
        bannerHelper = new BannerHelper(this);
        adaptiveBannerHelper = new AdaptiveBannerHelper(this);
        interstitialAdHelper = new InterstitialAdHelper(this);
        rewardedAdHelper = new RewardedAdHelper(this);
        rewardedInterstitialAdHelper = new RewardedInterstitialAdHelper(this);
    }

    public static AdmobManager Instance => Current.Value!;

    /// <summary>How many interstitial and rewarded ads are on the screen.</summary>
    public int AdCounter => Volatile.Read(ref adCounter);

    /// <summary>
    /// A preference that was never written reads as 1, so ads are on until DisableAd stores 0.
    /// </summary>
    private static bool isAdOff => Device.Preferences.GetInt(ADS_ON_KEY, 1) == 0;

    /// <summary>Turns off every ad but the rewarded ones, which the player asks for.</summary>
    public static void DisableAd() => Device.Preferences.SetInt(ADS_ON_KEY, 0);

    public void CreateBannerAd(IAdCallback? callback, AdSize adSize, AdPosition pos, string adUnitId)
    {
        // The callback goes in before the request, since an event that arrives while there is none
        // is not passed on. The banner loads hidden and appears only through ShowBannerAd.
        bannerHelper.setAdCallback(callback);
        bannerHelper.RequestBanner(adUnitId, adSize, pos, isHide: true);
    }

    public void CreateAdaptiveBannerAd(IAdCallback? callback, AdPosition pos, string adUnitId)
    {
        adaptiveBannerHelper.setAdCallback(callback);
        adaptiveBannerHelper.RequestBanner(adUnitId, pos);
    }

    public void CreateInterstitialAd(IAdCallback? callback, string adUnitId)
    {
        SetInterstitialAdCallback(callback);
        interstitialAdHelper.RequestInterstitial(adUnitId);
    }

    public void CreateRewardedAd(IAdCallback? callback, string adUnitId)
    {
        SetRewardedAdCallback(callback);
        rewardedAdHelper.RequestRewardedAd(adUnitId);
    }

    public void CreateRewardedInterstitialAd(IAdCallback? callback, string adUnitId)
    {
        SetRewardedInterstitialAdCallback(callback);
        rewardedInterstitialAdHelper.RequestRewardedInterstitialAd(adUnitId);
    }

    public void CreateAppOpenAd(string adUnitId, ScreenOrientation orientation) =>
        AppOpenAdManager.Instance.LoadAd(adUnitId, orientation);

    public void SetInterstitialAdCallback(IAdCallback? callback) => interstitialAdHelper.setAdCallback(callback);

    public void SetRewardedAdCallback(IAdCallback? callback) => rewardedAdHelper.setAdCallback(callback);

    public void SetRewardedInterstitialAdCallback(IAdCallback? callback) => rewardedInterstitialAdHelper.setAdCallback(callback);

    /// <summary>
    /// With ads off the helper is not even asked, so the request that it makes when it has no ad is
    /// skipped too.
    /// </summary>
    public bool ShowInterstitialAd() => !isAdOff && interstitialAdHelper.ShowAd();

    public bool ShowRewardedAd() => rewardedAdHelper.ShowAd();

    public bool ShowRewardedInterstitialAd() => rewardedInterstitialAdHelper.ShowAd();

    public bool ShowBannerAd() => !isAdOff && bannerHelper.Show();

    /// <summary>
    /// Forced, because a banner that has loaded but not opened is not in the showing state, and an
    /// unforced Hide would ignore it. The hidden state still counts as loaded, so it can be shown
    /// again.
    /// </summary>
    public void HideBannerAd() => bannerHelper.Hide(forceHide: true);

    public bool ShowAdaptiveBannerAd() => !isAdOff && adaptiveBannerHelper.Show();

    public void HideAdaptiveBannerAd() => adaptiveBannerHelper.Hide(forceHide: true);

    public bool ShowAppOpenAd() => !isAdOff && HasNoAdShownCurrently() && AppOpenAdManager.Instance.ShowAdIfAvailable();

    public bool HasNoAdShownCurrently() => AdCounter == 0;

    public int AdIncrement() => Interlocked.Increment(ref adCounter);

    public int AdDecrement() => Interlocked.Decrement(ref adCounter);

    protected override void OnCreate()
    {
        if (Current.Value is null)
        {
            Current.Value = this;
        }
        else
        {
            // A second manager removes itself, so the first keeps its loaded ads and its count.
            Destroy();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            // A resume may also be the player returning from a full-screen ad; the count and the
            // pause keep an app-open ad from following it directly.
            ShowAppOpenAd();
        }
    }
}
