/*
 * Gives the tabs their slide, while each subclass decides what moves with it. SetController must
 * come first, since the distance is read from the home manager.
 */
namespace Vantrel.MenuScripts;

/// <summary>One of the home screen's tabs. A prefix is the side that it slides from or to: −1 left, +1 right.</summary>
public abstract class BasePanel : Component
{
    protected const float durationFading = 0.25f;

    protected HomeManager m_HomeManger = null!;

    public BasePanel SetController(HomeManager home)
    {
        m_HomeManger = home;
        return this;
    }

    public abstract void FadingIn(int prefix);

    public abstract void FadingOut(int prefix);

    public virtual void FadeOutBackground(int prefix) { }

    protected void SlideIn(SceneNode widget, int prefix) => Slide(widget, prefix, 0).Play();

    protected void SlideOut(SceneNode widget, int prefix) =>
        Slide(widget, 0, prefix).OnComplete(() => widget.SetActive(false)).Play();

    private BaseAnimation Slide(SceneNode widget, int from, int to)
    {
        var width = new Vector2(m_HomeManger.m_CanvasWidth, 0);
        // Stops a slide still under way, so that an earlier slide out can't hide a widget that is
        // coming back.
        widget.DOKill();
        widget.SetActive(true);
        return widget.DOAnchoredMove(from * width, to * width).SetDuration(durationFading);
    }
}
