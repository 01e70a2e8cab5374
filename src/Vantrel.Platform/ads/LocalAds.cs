namespace Vantrel.Platform;

/// <summary>Stands in for an ad network. It has one full-screen ad and one banner on the screen at most.</summary>
public sealed class LocalAds : IAdService
{
    /// <summary>Raised inside each request to load, the earliest moment at which a real network could answer.</summary>
    public event Action? Requested;

    public Responder Responder { get; } = new();

    /// <summary>Whether an ad that has loaded fails when it is shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>The full-screen ad on the screen.</summary>
    public LocalFullScreenAd? Showing { get; internal set; }

    /// <summary>The banner on the screen.</summary>
    public LocalBanner? Banner { get; internal set; }

    /// <summary>How many loads have been asked for, of all formats.</summary>
    public int Requests { get; private set; }

    /// <summary>How many full-screen ads have been shown.</summary>
    public int Impressions { get; internal set; }

    public void Initialize(AdSettings settings, Action onInitialized)
    {
        if (!Responder.Fails)
        {
            Responder.Later(onInitialized);
        }
    }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new LocalBanner(this, position);

    public IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId, ScreenOrientation orientation) =>
        new LocalFullScreenAd(this, format);

    internal void NoteRequest()
    {
        Requests++;
        Requested?.Invoke();
    }

    internal void Step(float seconds)
    {
        Showing?.Play(seconds);
        Responder.Step(seconds);
    }
}
