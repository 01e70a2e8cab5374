namespace Vantrel.Playtest;

/// <summary>Whether a finger could get at a widget, or at a pressable thing in the world.</summary>
internal static class Reachability
{
    public static Vector2 Middle(SceneObject item) =>
        item.Node is UiNode widget
            ? widget.CanvasRect.Centre
            : Vector2.Transform(item.Node.Position.XY(), Camera.View.WorldToCanvas);

    public static bool IsOnScreen(SceneObject item) => new Rect(Vector2.Zero, Canvas.Size).Contains(Middle(item));

    /// <summary>A touch on its middle goes to it, to something inside it, or to the button whose face it is.</summary>
    public static bool IsReachable(SceneObject item) => IsOnScreen(item) && TakerAt(item) switch
    {
        null => item.GetComponentInChildren<Area>() is { IsLive: true, IsPressable: true },
        var taker when item.GetComponent<TouchArea>() is { } own => taker == own,
        var taker => taker.Node.IsWithin(item.Node) || (taker is ButtonWidget { Sinks: true } && item.Node.IsWithin(taker.Node)),
    };

    /// <summary>A finger that came down on its middle now would not be ignored by a button that has only just come up.</summary>
    public static bool IsSettled(SceneObject item) => TakerAt(item) is not ButtonWidget { IsSettled: false };

    /// <summary>Nothing from another part of the screen, such as a popup, lies over its middle.</summary>
    public static bool IsUncovered(SceneObject item) =>
        TakerAt(item) is not { } taker || taker.Node.IsWithin(item.Node) || item.Node.IsWithin(taker.Node);

    public static string Obstacle(SceneObject item) =>
        !IsOnScreen(item) ? "it is off the screen"
        : TakerAt(item) is { } taker ? $"{taker.Owner} would take the touch"
        : "it takes no touches";

    /// <returns>Whether it is in any list at all.</returns>
    public static bool ScrollTo(SceneObject item)
    {
        var isInList = false;
        for (var node = item.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { IsLive: true } list
                && item.Node is UiNode widget && widget.IsWithin(list.Content))
            {
                list.CentreOn(widget);
                isInList = true;
            }
        }

        return isInList;
    }

    private static TouchArea? TakerAt(SceneObject item) => Canvas.HitTest(Display.FromCanvas(Middle(item)));
}
