namespace Vantrel.Engine;

/// <summary>This frame's touches.</summary>
public static class Input
{
    /// <summary>The fingers, oldest first. One that was lifted is still here in that frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Runtime.Current.Screen.Touches;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Screen.PointerPosition;

    /// <summary>Whether a widget has this touch, even one that closed itself on being pressed.</summary>
    public static bool IsOverWidget(Touch touch) =>
        Runtime.Current.Router.IsHeldByWidget(touch.Id) || Canvas.HitTest(touch.Position) is not null;
}
