namespace Vantrel.Engine;

/// <summary>A layer of widgets, drawn over the world and sorted against the other canvases.</summary>
/// <remarks>
/// The outermost canvas keeps itself in front of the camera, so that widgets have world positions. One added to a
/// widget lifts that widget out of its place in the order, and out of any mask.
/// </remarks>
public sealed class Canvas : Component
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly PerRun<List<Canvas>> Live = new(() => []);

    public Canvas() => StartOrder = -900;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Higher is nearer; among equals, the one activated later.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                OnDeactivate();
                OnActivate();
            }
        }
    }

    /// <summary>It stays where it was put in the world, and the camera moves over it.</summary>
    public bool IsInWorld { get; set; }

    internal static List<Canvas> BackToFront => Live.Value;

    /// <summary>The widget that would take a touch at a point of the screen, if any.</summary>
    public static TouchArea? HitTest(Vector2 screenPoint) => FirstAt(screenPoint, 0, static (_, _) => true);

    /// <summary>
    /// Of the widgets under a point of the screen that take touches, the nearest that the test picks: the one a touch
    /// would reach if those before it let it through.
    /// </summary>
    internal static TouchArea? FirstAt<TState>(Vector2 screenPoint, TState state, Func<TouchArea, TState, bool> isPicked)
    {
        var point = Camera.View.ScreenToWorld(screenPoint);
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            var canvas = BackToFront[i];
            if (Stage.IsRunning(canvas) && FadeGroup.LetsTouchesIn(canvas.Node.Parent)
                && canvas.Hit(canvas.Owner, point, state, isPicked) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    protected override void OnActivate()
    {
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        OnLayout();
    }

    protected override void OnDeactivate() => BackToFront.Remove(this);

    protected override void OnLayout()
    {
        if (!IsInWorld && Node.Parent is not UiNode)
        {
            var view = Camera.View;
            this.Ui.SizeDelta = Size;
            Node.Position = view.Centre.XYZ();
            Node.LocalScale = new Vector3(view.PixelSize);
        }
    }

    private static bool Covers(SceneObject item, Vector2 point) =>
        item.Node is UiNode node && node.LocalToWorld.GetDeterminant() != 0 && node.Rect.Contains(node.ToLocal(point));

    private TouchArea? Hit<TState>(SceneObject item, Vector2 point, TState state, Func<TouchArea, TState, bool> isPicked)
    {
        if (!item.IsActive
            || (item != Owner && item.GetComponent<Canvas>() is { IsLive: true })
            || item.GetComponent<FadeGroup>() is { BlocksTouches: false }
            || (item.GetComponent<Mask>() is { IsLive: true } && !Covers(item, point)))
        {
            return null;
        }

        for (var i = item.Node.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(item.Node.GetChild(i).Owner, point, state, isPicked) is { } hit)
            {
                return hit;
            }
        }

        return item.GetComponent<TouchArea>() is { IsLive: true } area && Covers(item, point) && isPicked(area, state)
            ? area
            : null;
    }
}
