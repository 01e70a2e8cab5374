namespace Vantrel.Engine;

/// <summary>What of a widget a player can see.</summary>
public static class Sight
{
    /// <summary>
    /// It is shown wherever it lies: it is active, not squashed flat, and no fade group above it has faded it out.
    /// </summary>
    /// <remarks>Where it lies is not judged: it may be off the screen, or scrolled out of its list.</remarks>
    public static bool IsShown(SceneObject item)
    {
        for (var node = item.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<FadeGroup>() is { IsLive: true, Alpha: <= 0 })
            {
                return false;
            }
        }

        return item.IsActive && item.Node.LocalToWorld.GetDeterminant() != 0;
    }

    /// <summary>
    /// Whether the item can be seen at a point of the canvas: no widget from another part of the screen that takes
    /// touches there and carries a picture in an opaque colour, such as a popup's frame or a page, lies over it.
    /// Dimming backdrops, whose colour is see-through, are seen through.
    /// </summary>
    /// <remarks>It looks as a touch would go, nearest first, and keeps nothing.</remarks>
    public static bool IsSeenAt(SceneObject item, Vector2 canvasPoint)
    {
        var stop = Canvas.FirstAt(
            Display.FromCanvas(canvasPoint),
            item.Node,
            static (area, node) => IsOf(area, node) || HasPictureInOpaqueColour(area));
        return stop is null || IsOf(stop, item.Node);
    }

    private static bool IsOf(TouchArea area, SceneNode item) => area.Node.IsWithin(item) || item.IsWithin(area.Node);

    /// <summary>
    /// The touch area's own widget carries a picture whose colour is opaque. Only that colour is judged: not the
    /// picture's sprite, which may have see-through parts, nor whether the picture is switched on, nor the fade groups
    /// above it.
    /// </summary>
    private static bool HasPictureInOpaqueColour(TouchArea area) => area.GetComponent<ImageWidget>() is { Color.A: >= 1 };
}
