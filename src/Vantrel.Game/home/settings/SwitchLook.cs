namespace Vantrel.MenuScripts;

/// <summary>How a settings button shows which way it stands.</summary>
internal static class SwitchLook
{
    public static void ChangeButton(this ButtonWidget button, bool isOn, Color offColor)
    {
        button.Image.Color = isOn ? Color.White : offColor;
        button.GetComponentInChildren<TextWidget>()!.Text = isOn ? "ON" : "OFF";
    }
}
