/*
 * Reads the touches in each frame and turns them into a move or a change of size of the main
 * camera. One finger goes to Pan and two or more to Zoom, and both end in MoveTo, which keeps the
 * view inside the square. The two also clear BlocksTouches on c_group once a gesture counts as a
 * drag, and OnFrame sets it again when no finger is down.
 */
namespace Vantrel.CameraController;

/// <summary>Pans the home camera with one finger and zooms it with two, and keeps a drag from pressing a button.</summary>
public sealed class HomeCameraController : Component
{
    /// <summary>Half the side of the square of the world that may be seen.</summary>
    public const float Reach = 8;

    private const float NearestSize = 6;
    private const float ZoomStep = 0.2f;
    private const float UnitsPerPixel = 0.01f;
    private const float LeastDrag = 0.5f;

    public required FadeGroup c_group;

    private float lastDistanceTouch;

    public float LimitX => Reach - Camera.Main.Size * Camera.Main.Aspect;

    public float LimitY => Reach - Camera.Main.Size;

    protected override void OnFrame()
    {
        // While the map is not free the list is empty, which also counts as no finger down, so
        // BlocksTouches is set again.
        var touches = HomeManager.Instance.PanelBarrack.IsMapFree ? Input.Touches : [];
        if (touches.Length == 1)
        {
            Pan(touches[0]);
        }
        else if (touches.Length > 1)
        {
            Zoom(touches[0], touches[1]);
        }

        if (!IsAnyDown(touches))
        {
            c_group.BlocksTouches = true;
        }
    }

    private static bool IsAnyDown(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.Phase != TouchPhase.Ended)
            {
                return true;
            }
        }

        return false;
    }

    private void Pan(Touch touch)
    {
        if (touch.Phase != TouchPhase.Moved || HomeManager.Instance is not { SidePanel.IsNone: true, Popup.IsNone: true })
        {
            return;
        }

        // Subtracted, so the map follows the finger. A larger view moves further for the same
        // drag: 100 pixels are 1 unit at size 6 and about 1.33 at size 8.
        MoveTo(Node.Position.XY() - touch.Delta * UnitsPerPixel * Camera.Main.Size / NearestSize);
        if (touch.Delta.Length() > LeastDrag)
        {
            c_group.BlocksTouches = false;
        }
    }

    private void Zoom(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began)
        {
            // Measured afresh for each new pair of fingers. The sign below is then 0 in this
            // frame, so the size doesn't jump.
            lastDistanceTouch = distance;
            c_group.BlocksTouches = false;
        }

        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
        {
            return;
        }

        Camera.Main.Size = Math.Clamp(Camera.Main.Size - ZoomStep * MathF.Sign(distance - lastDistanceTouch), NearestSize, Reach);
        lastDistanceTouch = distance;
        // The limits shrink as the size grows, so the old position may now lie outside them:
        // LimitY is 2 at size 6 and 0 at size 8.
        MoveTo(Node.Position.XY());
    }

    private void MoveTo(Vector2 point)
    {
        var limit = new Vector2(LimitX, LimitY);
        Node.Position = Vector2.Clamp(point, -limit, limit).XYZ();
    }
}
