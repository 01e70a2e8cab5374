namespace Vantrel.MenuScripts;

/// <summary>A full-screen panel of the home screen, with its back button. It is open while its object is active.</summary>
public abstract class BaseSidePanel : Component
{
    protected SidePanelController controller = null!;

    public ButtonWidget BtnBack { get; private set; } = null!;

    public BaseSidePanel SetController(SidePanelController navigator)
    {
        controller = navigator;
        return this;
    }

    public virtual void BackOnClicked() => controller.onClose();

    protected override void OnCreate()
    {
        BtnBack = Node.FindDeepChilds<ButtonWidget>("btnBack");
        BtnBack.SetAction(BackOnClicked);
    }
}
