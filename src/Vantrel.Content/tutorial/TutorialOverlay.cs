using Vantrel.Tutorial;

namespace Vantrel.Content;

/// <summary>The tutorial's dimming overlay and its arrow, whose tip is at "icArrow".</summary>
public sealed class TutorialOverlay : IContentPack
{
    private const string Arrow = "icons/signs/arrowDown";
    private const string ArrowFromBelow = "icons/signs/arrowBelow";
    private const float Lift = 76;
    private const float Bob = 36;
    private const float Squash = 0.92f;
    private const float Stretch = 1.04f;

    private static readonly Clip Nudge = new Clip("Nudge", 0.7f).MoveY("", 0, Bob, 0).ScaleY("", Squash, Stretch, Squash).Looping();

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

    // It stretches as it rises, and rises faster than it stretches: its point comes nearest at rest, squashed, and
    // its far end goes furthest at the top, stretched.
    private static Rect Swept(Vector2 drawing) => new(
        new Vector2(-drawing.X / 2, Lift - Squash * drawing.Y / 2),
        new Vector2(drawing.X / 2, Lift + Bob + Stretch * drawing.Y / 2));
}
