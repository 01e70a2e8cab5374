namespace Vantrel.Platform;

/// <summary>Puts the banner's strip at the edge of the screen that was asked for.</summary>
public sealed class BannerView : StandInView<LocalBanner>
{
    public required UiNode strip;

    protected override void OnPresent()
    {
        var edge = new Vector2(0.5f, Subject.Position == AdPosition.Top ? 1 : 0);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (edge, edge, edge);
        strip.AnchoredPosition = Vector2.Zero;
        strip.SizeDelta = new Vector2(Canvas.Width, StandInScreen.BannerHeight);
    }
}
