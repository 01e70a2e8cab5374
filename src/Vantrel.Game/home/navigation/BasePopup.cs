namespace Vantrel.MenuScripts;

/// <summary>A popup of the home screen, with its close button. It is open while its object is active.</summary>
public abstract class BasePopup : Component
{
    protected PopupController controller = null!;

    public BasePopup SetController(PopupController navigator)
    {
        controller = navigator;
        return this;
    }

    protected override void OnCreate() =>
        Node.FindDeepChilds<ButtonWidget>("btnClose").SetAction(controller.onClose, AudioKey.POPUP_2_CLICKED);
}
