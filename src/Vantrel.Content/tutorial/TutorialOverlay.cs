using Vantrel.Tutorial;

namespace Vantrel.Content;

/// <summary>The tutorial's dimming overlay and its arrow, whose tip is at "icArrow".</summary>
public sealed class TutorialOverlay : IContentPack
{
    private static readonly Clip Nudge = new Clip("Nudge", 0.7f).MoveY("", 0, 36, 0).ScaleY("", 0.92f, 1.04f, 0.92f).Looping();

    public void Register(Catalogue catalogue) => catalogue.Add(TutorialController.OverlayPath, () =>
        Screen("CanvasTutorial", CanvasOrder.Tutorial, new FadeGroup(), new TutorialBehaviour(),
            Backdrop("Dim").Tinted(Palette.Dim.WithAlpha(0.68f)),
            Widget("icArrow", new Canvas { SortingOrder = CanvasOrder.TutorialArrow },
                Picture("Pointer", "icons/signs/arrowDown").At(0, 76).Playing(Nudge)).Size(0, 0)));
}
