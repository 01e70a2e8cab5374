using System.Numerics;

namespace Vantrel.Desktop;

/// <summary>The mouse as a finger. Its points are window pixels.</summary>
public sealed class MouseFinger(TouchScreen screen, Func<Letterbox> letterbox)
{
    public const int Number = 0;

    // A hand shakes the mouse as it clicks, and a map that pans on the least movement would swallow that click.
    private const float Shake = 6;

    private Vector2 pointer;
    private Vector2? heldAt;
    private bool isDragging;

    public void Press(Vector2 point)
    {
        Release();
        pointer = point;
        if (Letterbox.WholeCanvas.Contains(OnCanvas(point)))
        {
            (heldAt, isDragging) = (point, false);
            screen.Press(Number, OnCanvas(point));
        }
    }

    public void Move(Vector2 point)
    {
        pointer = point;
        if (heldAt is { } held && (isDragging || Vector2.Distance(held, point) > Shake))
        {
            (heldAt, isDragging) = (point, true);
            screen.Move(Number, OnCanvas(point));
        }
    }

    public void Release()
    {
        if (heldAt is { } held)
        {
            heldAt = null;
            screen.Release(Number, OnCanvas(held));
        }
    }

    public void Wheel(float notches) => screen.Wheel(OnCanvas(pointer), notches);

    private Vector2 OnCanvas(Vector2 point) => letterbox().ToCanvas(point);
}
