using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Turns the host's reports, in canvas pixels from the top left, into each frame's touches.</summary>
/// <remarks>A finger begins, moves and ends in frames of their own, so no tap is lost however short it is.</remarks>
public sealed class TouchScreen
{
    private const int PinchFramesPerNotch = 3;
    private const int MostPinchFrames = 12;
    private const float PinchGap = 200;
    private const float PinchStep = 10;

    private readonly Queue<(int Id, TouchPhase Phase, Vector2 Point)> reports = [];
    private readonly List<Touch> touches = [];
    private (Vector2 Point, float Notches) wheel;
    private int pinchFramesLeft;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Vector2 PointerPosition { get; private set; }

    /// <param name="finger">Any number from 0 up that no other finger has while this one is down.</param>
    public void Press(int finger, Vector2 point) => reports.Enqueue((finger, TouchPhase.Began, point));

    public void Move(int finger, Vector2 point) => reports.Enqueue((finger, TouchPhase.Moved, point));

    public void Release(int finger, Vector2 point) => reports.Enqueue((finger, TouchPhase.Ended, point));

    /// <summary>Scrolls the list under the pointer or, where there is none, pinches. Positive is up, and zooms in.</summary>
    public void Wheel(Vector2 point, float notches) => wheel = (point, wheel.Notches + notches);

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        }

        TurnWheel();
        if (!Pinch())
        {
            while (reports.TryPeek(out var report) && TryApply(report.Id, report.Phase, Display.FromCanvas(report.Point)))
            {
                reports.Dequeue();
            }
        }

        if (touches is [{ IsMadeUp: false } first, ..])
        {
            PointerPosition = first.Position;
        }
    }

    /// <returns>False if the report has to wait for the next frame.</returns>
    private bool TryApply(int id, TouchPhase phase, Vector2 position)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Id != id)
            {
                continue;
            }

            if (touch.Phase != TouchPhase.Stationary && !(touch.Phase == TouchPhase.Moved && phase == TouchPhase.Moved))
            {
                return false;
            }

            if (phase == TouchPhase.Ended || position != touch.Position)
            {
                var next = phase == TouchPhase.Ended ? phase : TouchPhase.Moved;
                touch = new Touch(id, next, position, touch.Delta + position - touch.Position);
            }

            return true;
        }

        if (phase == TouchPhase.Began)
        {
            touches.Add(new Touch(id, phase, position, default));
        }

        return true;
    }

    private void TurnWheel()
    {
        if (wheel.Notches == 0)
        {
            return;
        }

        if (Canvas.HitTest(Display.FromCanvas(wheel.Point))?.GetComponentInParent<ScrollView>() is { IsList: true } list)
        {
            list.Wheel(wheel.Notches);
        }
        else if (touches is [] or [{ IsMadeUp: true }, ..])
        {
            var frames = (int)MathF.Round(wheel.Notches * PinchFramesPerNotch, MidpointRounding.AwayFromZero);
            pinchFramesLeft = Math.Clamp(pinchFramesLeft + frames, -MostPinchFrames, MostPinchFrames);
        }

        wheel.Notches = 0;
    }

    /// <summary>Plays two fingers that come down together, part or close, and lift together.</summary>
    private bool Pinch()
    {
        if (touches is [] && pinchFramesLeft != 0)
        {
            touches.Add(new Touch(-1, TouchPhase.Began, Display.Size / 2 - new Vector2(PinchGap, 0), default));
            touches.Add(new Touch(-2, TouchPhase.Began, Display.Size / 2 + new Vector2(PinchGap, 0), default));
            return true;
        }

        if (touches is not [{ IsMadeUp: true } left, var right])
        {
            return false;
        }

        var step = new Vector2(Math.Sign(pinchFramesLeft) * PinchStep, 0);
        var phase = pinchFramesLeft == 0 ? TouchPhase.Ended : TouchPhase.Moved;
        pinchFramesLeft -= Math.Sign(pinchFramesLeft);
        touches[0] = new Touch(left.Id, phase, left.Position - step, -step);
        touches[1] = new Touch(right.Id, phase, right.Position + step, step);
        return true;
    }
}
