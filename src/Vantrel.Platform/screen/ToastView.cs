/*
 * Copies the queue's current message to the label and derives its opacity from the time shown and
 * the time left.
 */
namespace Vantrel.Platform;

/// <summary>Fades each toast in and out. Touches pass through it.</summary>
public sealed class ToastView : StandInView<ToastQueue>
{
    private const float FadeSeconds = 0.15f;

    public required TextWidget txtMessage;
    public required FadeGroup fade;

    protected override void OnPresent()
    {
        fade.BlocksTouches = false;
        OnFrame();
    }

    protected override void OnFrame()
    {
        txtMessage.Text = Subject.Current ?? "";
        // The nearer end decides: 0.03 s after appearing gives 0.2.
        fade.Alpha = Math.Clamp(MathF.Min(Subject.SecondsShown, Subject.SecondsLeft) / FadeSeconds, 0, 1);
    }
}
