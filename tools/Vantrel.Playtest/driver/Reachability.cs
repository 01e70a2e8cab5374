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

    /// <summary>
    /// Whether the item can be seen at a point of the canvas: nothing solid from another part of the screen that takes
    /// touches, such as a popup's frame or a page, lies over it there. Dimming backdrops are seen through.
    /// </summary>
    public static bool IsSeenAt(SceneObject item, Vector2 point)
    {
        foreach (var taker in TakersAt(Camera.View.ScreenToWorld(Display.FromCanvas(point))))
        {
            if (taker.Node.IsWithin(item.Node) || item.Node.IsWithin(taker.Node))
            {
                return true;
            }

            if (taker.GetComponent<ImageWidget>() is { Color.A: >= 1 })
            {
                return false;
            }
        }

        return true;
    }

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

    /// <summary>Everything that would take a touch at a point of the world if what lies nearer did not, nearest first.</summary>
    private static IEnumerable<TouchArea> TakersAt(Vector2 point) => Scenes.FindAll<Canvas>()
        .Where(canvas => canvas.IsLive && LetsTouchesThrough(canvas.Node.Parent))
        .Reverse()
        .OrderByDescending(canvas => canvas.SortingOrder)
        .SelectMany(canvas => TakersWithin(canvas, canvas.Owner, point));

    private static IEnumerable<TouchArea> TakersWithin(Canvas canvas, SceneObject item, Vector2 point)
    {
        if (!item.IsActive || (item != canvas.Owner && item.GetComponent<Canvas>() is { IsLive: true })
            || item.GetComponent<FadeGroup>() is { BlocksTouches: false }
            || (item.GetComponent<Mask>() is { IsLive: true } && !Covers(item, point)))
        {
            yield break;
        }

        for (var i = item.Node.ChildCount - 1; i >= 0; i--)
        {
            foreach (var taker in TakersWithin(canvas, item.Node.GetChild(i).Owner, point))
            {
                yield return taker;
            }
        }

        if (item.GetComponent<TouchArea>() is { IsLive: true } area && Covers(item, point))
        {
            yield return area;
        }
    }

    private static bool LetsTouchesThrough(SceneNode? node) =>
        node is null || (node.GetComponent<FadeGroup>() is not { BlocksTouches: false } && LetsTouchesThrough(node.Parent));

    private static bool Covers(SceneObject item, Vector2 point) =>
        item.Node is UiNode node && node.LocalToWorld.GetDeterminant() != 0 && node.Rect.Contains(node.ToLocal(point));

    private static TouchArea? TakerAt(SceneObject item) => Canvas.HitTest(Display.FromCanvas(Middle(item)));
}
