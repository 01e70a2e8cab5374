namespace Vantrel.Platform;

/// <summary>
/// A stand-in full-screen ad. It can be closed at any time; a rewarded one pays once its countdown has run out.
/// </summary>
public sealed class LocalFullScreenAd(LocalAds network, AdFormat format) : LocalAd(network), IFullScreenAd
{
    public const float RewardSeconds = 3f;

    public event EventHandler<string>? FailedToShow;

    public event EventHandler? RewardEarned;

    public AdFormat Format => format;

    public bool IsRewarded => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public float SecondsToReward { get; private set; }

    /// <summary>How many full-screen ads were shown before this one.</summary>
    public int Number { get; private set; }

    public void Show()
    {
        var canShow = IsLoaded && !Network.FailsToShow && Network.Showing is null;
        IsLoaded = false;
        if (!canShow)
        {
            Network.Responder.Later(() => FailedToShow?.Invoke(this, "The ad could not be presented"));
            return;
        }

        SecondsToReward = IsRewarded ? RewardSeconds : 0f;
        Network.Showing = this;
        Number = Network.Impressions++;
        ReportOpened();
    }

    /// <summary>What the close button does.</summary>
    public void Close()
    {
        if (Network.Showing == this)
        {
            Network.Showing = null;
            ReportClosed();
        }
    }

    internal void Play(float seconds)
    {
        if (SecondsToReward <= 0f)
        {
            return;
        }

        SecondsToReward = MathF.Max(0f, SecondsToReward - seconds);
        if (SecondsToReward == 0f)
        {
            Network.Responder.Later(() => RewardEarned?.Invoke(this, EventArgs.Empty));
        }
    }
}
