namespace Vantrel.MenuScripts;

/// <summary>A tab that lies on the shared background, which comes and goes as the Barracks are left and returned to.</summary>
public abstract class BackdropPanel : BasePanel
{
    public override void FadingIn(int prefix)
    {
        SlideIn(Node, prefix);
        if (m_HomeManger.IdTab == HomeManager.BarracksTab)
        {
            SlideIn(m_HomeManger.backgroundMainUI, prefix);
        }
    }

    public override void FadingOut(int prefix) => SlideOut(Node, prefix);

    public override void FadeOutBackground(int prefix) => SlideOut(m_HomeManger.backgroundMainUI, prefix);
}
