using Vantrel.Tutorial;

namespace Vantrel.Content;

/// <summary>The tutorial's dimming overlay and its arrow, whose tip is at "icArrow".</summary>
public sealed class TutorialOverlay : IContentPack
{
    private const string Arrow = "icons/signs/arrowDown";
    private const string ArrowFromBelow = "icons/signs/arrowBelow";
    private const float Lift = 76;
    private const float Bob = 36;
    private const float Stretch = 1.04f;

    private static readonly Clip Nudge = new Clip("Nudge", 0.7f).MoveY("", 0, Bob, 0).ScaleY("", 0.92f, Stretch, 0.92f).Looping();

    public void Register(Catalogue catalogue) => catalogue.Add(TutorialController.OverlayPath, () =>
        Screen("CanvasTutorial", CanvasOrder.Tutorial, new FadeGroup(),
            new TutorialBehaviour
            {
                arrowSweep = Swept(Sprite.Named(Arrow).Size),
                arrowFromAbove = Sprite.Named(Arrow),
                arrowFromBelow = Sprite.Named(ArrowFromBelow),
            },
            Backdrop("Dim").Tinted(Palette.Dim.WithAlpha(0.68f)),
            Widget("icArrow", new Canvas { SortingOrder = CanvasOrder.TutorialArrow },
                Picture("Pointer", Arrow).At(0, Lift).Playing(Nudge)).Size(0, 0)));

    // Stretched at its longest wherever it is in its bob, so as to hold it whole.
    private static Rect Swept(Vector2 drawing)
    {
        var half = new Vector2(drawing.X, drawing.Y * Stretch) / 2;
        return new Rect(new Vector2(-half.X, Lift - half.Y), new Vector2(half.X, Lift + Bob + half.Y));
    }
}
