/*
 * Follows each finger from press to lift and passes its events to whatever it came down on. Route
 * reads the frame's touches: a press creates a hold, moves look it up, and a lift removes it.
 * Widgets are tried first, and a world area is looked for only where no widget was hit. A drag may
 * hand the hold over to an enclosing widget that takes drags.
 */
namespace Vantrel.Engine;

/// <summary>Hands each finger to the widget or the pressable area that it came down on.</summary>
internal sealed class TouchRouter
{
    /// <summary>Screen pixels that a finger may wobble before it drags.</summary>
    private const float DragThreshold = 10;

    private readonly Dictionary<int, Hold> holds = [];

    public bool IsHeldByWidget(int finger) => holds.GetValueOrDefault(finger)?.Widget is not null;

    public void Route(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            // Caught per finger, so one failing handler does not keep the remaining touches from
            // being routed.
            try
            {
                if (touch is { Phase: TouchPhase.Began, IsMadeUp: false })
                {
                    Press(touch);
                }
                else if (touch.Phase == TouchPhase.Moved && holds.TryGetValue(touch.Id, out var moved))
                {
                    // Made-up fingers never get a hold, so their moves and lifts match no branch.
                    Move(moved, touch);
                }
                else if (touch.Phase == TouchPhase.Ended && holds.Remove(touch.Id, out var lifted))
                {
                    Release(lifted, touch);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Move(Hold hold, Touch touch)
    {
        // Measured from where the finger came down, not per frame, so slow movement adds up. The
        // flag stays set, so the handover is tried once per hold.
        if (!hold.IsDragging && Vector2.Distance(hold.Start, touch.Position) > DragThreshold)
        {
            hold.IsDragging = true;
            if (hold.Widget.Exists() && FindDragTaker(hold.Widget) is { } taker && taker != hold.Widget)
            {
                // A list takes the finger from the button in it.
                hold.Widget.Release(touch, isClick: false);
                hold.Widget = taker;
                taker.Press(touch);
            }
        }

        if (hold is { IsDragging: true, Widget.IsLive: true })
        {
            hold.Widget.Drag(touch);
        }
    }

    private static void Release(Hold hold, Touch touch)
    {
        if (hold.Widget is { IsLive: true } widget)
        {
            // It counts as a click only if the finger lifts over the widget that holds it, so
            // sliding off a button cancels it.
            widget.Release(touch, isClick: Canvas.HitTest(touch.Position) == widget);
        }
        else if (hold.Area is { Owner.IsActive: true } area)
        {
            area.Owner.Send(Steps.Release);
        }
    }

    private static TouchArea? FindDragTaker(TouchArea pressed)
    {
        // The search starts at the pressed widget itself, which may therefore be the result.
        for (var node = pressed.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<TouchArea>() is { IsLive: true, TakesDrag: true } taker)
            {
                return taker;
            }

            // What has been lifted onto a canvas of its own is no longer part of the list beneath it.
            if (node.GetComponent<Canvas>() is { IsLive: true })
            {
                break;
            }
        }

        return null;
    }

    private void Press(Touch touch)
    {
        // Stored before the widget hears of the press, so the finger counts as held even if the
        // handler closes the widget.
        var hold = holds[touch.Id] = new Hold(touch.Position) { Widget = Canvas.HitTest(touch.Position) };
        if (hold.Widget is not null)
        {
            // A press on a list still in flight goes to the list, so the button beneath gets
            // neither press nor click.
            if (FindDragTaker(hold.Widget) is ScrollView { IsFlying: true } list)
            {
                hold.Widget = list;
            }

            hold.Widget.Press(touch);
            return;
        }

        var point = Camera.View.ScreenToWorld(touch.Position);
        hold.Area = Array.Find(Physics.OverlapCircleAll(point, 0, LayerMask.All), area => area.IsPressable);
        hold.Area?.Owner.Send(Steps.Press);
    }

    private sealed class Hold(Vector2 start)
    {
        public Vector2 Start => start;

        public TouchArea? Widget { get; set; }

        public Area? Area { get; set; }

        public bool IsDragging { get; set; }
    }
}
