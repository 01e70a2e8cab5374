/*
 * Starts the purchase, analytics and ad services, then loads the audio and calls back whoever
 * created the object. AttachApplication creates it, the base class starts Initialize on the first
 * frame, and that routine spreads the work over several frames. Ads are created separately,
 * whenever the ad service reports that it is ready, which may be before or after the launch ends.
 */
using Korvex.App;
using Korvex.DataAsset;

namespace Vantrel.App;

/// <summary>The game's application object. It starts each service at launch and waits for none of them.</summary>
public class MyApplication : BaseApplication
{
    private const string BannerUnitId = "vantrel/banner";
    private const string InterstitialUnitId = "vantrel/interstitial";
    private const string RewardedUnitId = "vantrel/rewarded";
    private const string AppOpenUnitId = "vantrel/app-open";
    private const int PacksOfEachCurrency = 6;

    private static readonly string[] SoldCurrencies = ["gold", "crystal"];

    private Callback? onApplicationCompleteAction;

    /// <summary>
    /// Null before the application exists, and also if the running one is of another type. The
    /// shortcuts below need it to be there.
    /// </summary>
    public static MyApplication? _instance => instance as MyApplication;

    public static AudioAssets AssetAudios => _instance!.assetAudios;

    public static SpriteAssets AssetSprites => _instance!.assetSprites;

    public static AdmobManager AdManager => _instance!.adMnger;

    /// <summary>Creates the object if there is none. Only the caller who created it is told when the launch is over.</summary>
    public static MyApplication AttachApplication(Callback? onApplicationCompleteAction) =>
        _instance ?? SceneObject.Create("MyApplication")
            .Add(new MyApplication { onApplicationCompleteAction = onApplicationCompleteAction });

    protected override IEnumerator<Wait> Initialize()
    {
        FirebaseController.Instance.OnInitialization();
        yield return Wait.Frame;

        // Registers twelve consumables, gold pack1 to pack6 and then crystal pack1 to pack6.
        // ToDictionary throws on a repeated id, so the currencies must differ.
        IAPController.Instance.InitializePurchasing(ProductIds().ToDictionary(id => id, _ => ProductType.Consumable));
        yield return Wait.Frame;

        var settings = new AdSettings(PauseOnBackground: true, ChildDirected: false, AdContentRating.G);
        Device.Ads.Initialize(settings, HandleInitCompleteAction);
        yield return Wait.Frame;

        // Unlike the services above, the mixer and the sounds are waited for, because the callback
        // plays music at once.
        yield return Wait.For(audioManager.InitAudioMixer("AudioMixer"));
        yield return Wait.For(assetAudios.Load(AudioKey.ALL));
        onApplicationCompleteAction?.Invoke();
    }

    private static IEnumerable<string> ProductIds() =>
        from currency in SoldCurrencies
        from pack in Enumerable.Range(1, PacksOfEachCurrency)
        select $"app.quellvox.vantrel.{currency}.pack{pack}";

    // The ad service calls this on a thread of its own.
    private void HandleInitCompleteAction() => mainThreadDispatcher.Enqueue(CreateAds);

    private void CreateAds()
    {
        adMnger.CreateBannerAd(new BannerHandler(this), AdSize.Banner, AdPosition.Bottom, BannerUnitId);
        adMnger.CreateInterstitialAd(null, InterstitialUnitId);
        adMnger.CreateRewardedAd(null, RewardedUnitId);
        adMnger.CreateAppOpenAd(AppOpenUnitId, ScreenOrientation.Portrait);
    }
}
