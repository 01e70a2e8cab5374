namespace Vantrel.Engine;

/// <summary>Draws a canvas: parents under their children, earlier siblings under later ones.</summary>
/// <remarks>
/// A widget with a canvas of its own is left to that canvas, which draws it from the screen down: none of the masks
/// above it cut it off.
/// </remarks>
internal static class CanvasRenderer
{
    private const float PressedScale = 0.94f;

    /// <summary>How far a list's item may draw beyond its own rectangle and still be seen coming.</summary>
    private const float Overhang = 200;

    public static void Draw(Canvas canvas, Painter painter, in Surroundings screen) =>
        Draw(canvas, canvas.Owner, painter, Entering(canvas, screen));

    /// <summary>What the views on a widget inherit as its canvas draws it, such as the clip of the masks over it.</summary>
    /// <remarks>Whether it is drawn at all is not judged: it may be inactive, or outside any canvas.</remarks>
    public static Surroundings Around(SceneObject item)
    {
        for (var node = item.Node; node is not null; node = node.Parent)
        {
            if (OwnCanvas(node.Owner) is { } canvas)
            {
                return Down(canvas, item, Entering(canvas, Surroundings.Screen));
            }
        }

        return Surroundings.Screen;
    }

    private static void Draw(Canvas canvas, SceneObject item, Painter painter, Surroundings around)
    {
        if (OwnCanvas(item, besides: canvas) is not null)
        {
            return;
        }

        around = Inherit(item, around);
        if (around.Tint.A <= 0)
        {
            return;
        }

        var isList = false;
        foreach (var component in item.Components)
        {
            isList |= component is Layout;
            if (component is View { IsLive: true } view)
            {
                painter.Paint(view, around);
            }
        }

        var reach = Rect.Around(around.Clip.Centre, around.Clip.Size + new Vector2(2 * Overhang));
        foreach (var child in item.Node.Children)
        {
            if (child.Owner.IsActive && !(isList && child is UiNode row && !OnCanvas(row, around).Overlaps(reach)))
            {
                Draw(canvas, child.Owner, painter, around);
            }
        }
    }

    /// <summary>A canvas takes the fade of the widgets above it, but not their masks.</summary>
    private static Surroundings Entering(Canvas canvas, in Surroundings screen) =>
        screen with { Tint = Color.White.WithAlpha(FadeGroup.AlphaAt(canvas.Node.Parent)) };

    /// <summary>What a canvas hands on down to a widget below it.</summary>
    private static Surroundings Down(Canvas canvas, SceneObject item, in Surroundings entering) =>
        Inherit(item, item == canvas.Owner ? entering : Down(canvas, item.Node.Parent!.Owner, entering));

    /// <summary>A live canvas on the widget besides the one given: it draws the widget and all below it.</summary>
    private static Canvas? OwnCanvas(SceneObject item, Canvas? besides = null)
    {
        foreach (var component in item.Components)
        {
            if (component is Canvas { IsLive: true } own && own != besides)
            {
                return own;
            }
        }

        return null;
    }

    private static Surroundings Inherit(SceneObject item, Surroundings around)
    {
        foreach (var component in item.Components)
        {
            around = component.IsLive ? Adjust(around, component) : around;
        }

        return around;
    }

    private static Surroundings Adjust(in Surroundings around, Component component) => component switch
    {
        FadeGroup group => around with { Tint = around.Tint.WithAlpha(around.Tint.A * Math.Clamp(group.Alpha, 0, 1)) },
        Mask => around with { Clip = around.Clip.Intersect(OnCanvas(component.Ui, around)) },
        ButtonWidget { IsPressed: true, Sinks: true } => around with
        {
            WorldToCanvas = around.WorldToCanvas * Matrix3x2.CreateScale(PressedScale, OnCanvas(component.Ui, around).Centre),
        },
        ButtonWidget { Interactable: false } button => around with { Tint = around.Tint * button.DisabledTint },
        _ => around,
    };

    private static Rect OnCanvas(UiNode node, in Surroundings around) =>
        node.Rect.Transformed(node.LocalToWorld * around.WorldToCanvas);
}
