namespace Vantrel.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

public enum AdSize
{
    Banner,

    /// <summary>As wide as the screen in its current orientation.</summary>
    AnchoredAdaptive,
}

public enum AdPosition
{
    Top,
    Bottom,
}

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

public enum AdContentRating
{
    G,
    PG,
    T,
    MA,
}

/// <summary>What holds for every ad that is requested.</summary>
public sealed record AdSettings(bool PauseOnBackground, bool ChildDirected, AdContentRating MaxContentRating);

/// <summary>An ad network. It answers later, never inside the call, and on any thread it likes.</summary>
public interface IAdService
{
    void Initialize(AdSettings settings, Action onInitialized);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId, ScreenOrientation orientation = ScreenOrientation.Portrait);
}
