using Vantrel.Tutorial;

namespace Vantrel.Content;

/// <summary>The tutorial's dimming overlay and its arrow, whose tip is at "icArrow".</summary>
public sealed class TutorialOverlay : IContentPack
{
    private const string Arrow = "icons/signs/arrowDown";
    private const string ArrowFromBelow = "icons/signs/arrowBelow";
    private const float Lift = 76;
    private const float Bob = 36;

    private static readonly Clip Nudge = new Clip("Nudge", 0.7f).MoveY("", 0, Bob, 0).ScaleY("", 0.92f, 1.04f, 0.92f).Looping();

    public void Register(Catalogue catalogue) => catalogue.Add(TutorialController.OverlayPath, () =>
        Screen("CanvasTutorial", CanvasOrder.Tutorial, new FadeGroup(),
            new TutorialBehaviour
            {
                arrowReach = Lift + Bob + Sprite.Named(Arrow).Size.Y / 2,
                arrowFromAbove = Sprite.Named(Arrow),
                arrowFromBelow = Sprite.Named(ArrowFromBelow),
            },
            Backdrop("Dim").Tinted(Palette.Dim.WithAlpha(0.68f)),
            Widget("icArrow", new Canvas { SortingOrder = CanvasOrder.TutorialArrow },
                Picture("Pointer", Arrow).At(0, Lift).Playing(Nudge)).Size(0, 0)));
}
