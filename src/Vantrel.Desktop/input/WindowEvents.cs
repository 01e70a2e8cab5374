using System.Numerics;

namespace Vantrel.Desktop;

/// <summary>
/// Hands the mouse, the wheel and fingers to the game. It watches SDL's events rather than poll, which would lose a
/// click that begins and ends within one frame.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private const long FingerNumbers = 1 << 30;

    private readonly TouchScreen screen;
    private readonly Func<Letterbox> letterbox;
    private readonly MouseFinger mouse;

    // Kept in a field, or the collector would take it from under SDL.
    private readonly Sdl.EventWatch watch;
    private bool wasMinimised;

    public WindowEvents(TouchScreen screen, Func<Letterbox> letterbox)
    {
        (this.screen, this.letterbox) = (screen, letterbox);
        mouse = new MouseFinger(screen, letterbox);
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>The new state, if the window has been minimised or restored since this was last asked.</summary>
    public bool? TakeMinimisedChange() => wasMinimised == IsMinimised ? null : wasMinimised = IsMinimised;

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, in SdlEvent raw)
    {
        switch (raw.Type)
        {
            case SdlEventType.Window when raw.WindowChange is >= SdlWindowChange.Minimised and <= SdlWindowChange.Restored:
                IsMinimised = raw.WindowChange == SdlWindowChange.Minimised;
                break;
            case >= SdlEventType.MouseMotion and <= SdlEventType.MouseWheel when raw.MouseId != SdlEvent.FingerAsMouse:
                OnMouse(raw);
                break;
            case >= SdlEventType.FingerDown and <= SdlEventType.FingerMotion when raw.FingerWindow != 0:
                OnFinger(raw);
                break;
        }

        return 0;
    }

    private void OnMouse(in SdlEvent raw)
    {
        var point = new Vector2(raw.MouseX, raw.MouseY);
        switch (raw.Type)
        {
            case SdlEventType.MouseMotion:
                mouse.Move(point);
                break;
            case SdlEventType.MouseButtonDown when raw.Button == SdlEvent.LeftButton:
                mouse.Press(point);
                break;
            case SdlEventType.MouseButtonUp when raw.Button == SdlEvent.LeftButton:
                mouse.Release();
                break;
            case SdlEventType.MouseWheel:
                mouse.Wheel(raw.WheelNotches);
                break;
        }
    }

    private void OnFinger(in SdlEvent raw)
    {
        var box = letterbox();
        var point = box.ToCanvas(new Vector2(raw.FingerX * box.WindowWidth, raw.FingerY * box.WindowHeight));
        var finger = MouseFinger.Number + 1 + (int)(raw.FingerId & (FingerNumbers - 1));
        switch (raw.Type)
        {
            case SdlEventType.FingerDown when Letterbox.WholeCanvas.Contains(point):
                screen.Press(finger, point);
                break;
            case SdlEventType.FingerMotion:
                screen.Move(finger, point);
                break;
            case SdlEventType.FingerUp:
                screen.Release(finger, point);
                break;
        }
    }
}
