namespace Vantrel.Engine;

/// <summary>What of a widget a player can see.</summary>
public static class Sight
{
    /// <summary>
    /// Whether the item can be seen at a point of the canvas: nothing solid from another part of the screen that takes
    /// touches, such as a popup's frame or a page, lies over it there. Dimming backdrops are seen through.
    /// </summary>
    /// <remarks>It looks as a touch would go, nearest first, and walks the widgets without keeping anything.</remarks>
    public static bool IsSeenAt(SceneObject item, Vector2 canvasPoint)
    {
        var point = Camera.View.ScreenToWorld(Display.FromCanvas(canvasPoint));
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (Stage.IsRunning(canvas) && FadeGroup.LetsTouchesIn(canvas.Node.Parent)
                && SeenWithin(canvas, canvas.Owner, item.Node, point) is { } seen)
            {
                return seen;
            }
        }

        return true;
    }

    /// <returns>True once a touch would reach the item, false once something solid takes it first, else none.</returns>
    private static bool? SeenWithin(Canvas canvas, SceneObject taker, SceneNode item, Vector2 point)
    {
        if (!taker.IsActive
            || (taker != canvas.Owner && taker.GetComponent<Canvas>() is { IsLive: true })
            || taker.GetComponent<FadeGroup>() is { BlocksTouches: false }
            || (taker.GetComponent<Mask>() is { IsLive: true } && !Canvas.Covers(taker, point)))
        {
            return null;
        }

        for (var i = taker.Node.ChildCount - 1; i >= 0; i--)
        {
            if (SeenWithin(canvas, taker.Node.GetChild(i).Owner, item, point) is { } seen)
            {
                return seen;
            }
        }

        if (taker.GetComponent<TouchArea>() is not { IsLive: true } || !Canvas.Covers(taker, point))
        {
            return null;
        }

        return taker.Node.IsWithin(item) || item.IsWithin(taker.Node) ? true
            : taker.GetComponent<ImageWidget>() is { Color.A: >= 1 } ? false
            : null;
    }
}
