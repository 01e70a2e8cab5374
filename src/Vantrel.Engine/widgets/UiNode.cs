namespace Vantrel.Engine;

/// <summary>A widget's place: a rectangle tied to its parent's, in canvas pixels with y up.</summary>
/// <remarks>Anchors and the pivot are shares of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</remarks>
public sealed class UiNode : SceneNode
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Middle;

    /// <summary>The point of it that its position places, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Resize(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors: with both in one spot, its size.</summary>
    public Vector2 SizeDelta { get; set => Resize(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = new Vector3(value, Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ParentRect.Size * (AnchorMax - AnchorMin);
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>Its rectangle about its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>Where it is on the screen, in canvas pixels from the top left.</summary>
    public Rect CanvasRect => Rect.Transformed(LocalToWorld * Camera.View.WorldToCanvas);

    private protected override Vector2 Anchor => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;

    /// <summary>Its rectangle in the space of a node above it.</summary>
    internal Rect RectWithin(SceneNode ancestor)
    {
        var rect = Rect;
        for (SceneNode? node = this; node is not null && node != ancestor; node = node.Parent)
        {
            rect = rect.Transformed(node.LocalToParent);
        }

        return rect;
    }

    private void Resize(ref Vector2 stored, Vector2 value)
    {
        if (Change(ref stored, value))
        {
            Parent?.NoteChildChange();
        }
    }
}

/// <summary>The way from anything on a widget to its <see cref="UiNode"/>.</summary>
public static class UiNodeExtensions
{
    extension(Component component)
    {
        public UiNode Ui => (UiNode)component.Node;
    }

    extension(SceneObject widget)
    {
        public UiNode Ui => (UiNode)widget.Node;
    }
}
