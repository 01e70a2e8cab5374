/*
 * Keeps the network's Banner slot in step with IsLoaded and isHidden. Loading, Show, Hide and
 * Destroy each change that state first. Refresh then takes or clears the slot.
 */
namespace Vantrel.Platform;

/// <summary>A stand-in banner: on the screen while it is loaded and not hidden.</summary>
public sealed class LocalBanner : LocalAd, IBannerView
{
    private bool isHidden;

    internal LocalBanner(LocalAds network, AdPosition position)
        : base(network)
    {
        Position = position;
        Loaded += (_, _) => Refresh();
    }

    public AdPosition Position { get; }

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        Refresh();
    }

    public override void Destroy()
    {
        base.Destroy();
        Refresh();
    }

    private void Refresh()
    {
        // A visible banner displaces whichever one held the slot. Otherwise the slot is cleared
        // only by its holder, so hiding A leaves B on the screen.
        if (IsLoaded && !isHidden)
        {
            Network.Banner = this;
        }
        else if (Network.Banner == this)
        {
            Network.Banner = null;
        }
    }
}
