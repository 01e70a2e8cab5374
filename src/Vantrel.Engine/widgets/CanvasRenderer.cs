namespace Vantrel.Engine;

/// <summary>Draws a canvas: parents under their children, earlier siblings under later ones.</summary>
internal static class CanvasRenderer
{
    private const float PressedScale = 0.94f;

    /// <summary>How far a list's item may draw beyond its own rectangle and still be seen coming.</summary>
    private const float Overhang = 200;

    public static void Draw(Canvas canvas, Painter painter, in Surroundings screen) =>
        Draw(canvas, canvas.Owner, painter, screen with { Tint = Color.White.WithAlpha(FadeGroup.AlphaAt(canvas.Node.Parent)) });

    private static void Draw(Canvas canvas, SceneObject item, Painter painter, Surroundings around)
    {
        var isList = false;
        foreach (var component in item.Components)
        {
            if (component is Canvas { IsLive: true } && component != canvas)
            {
                return;
            }

            isList |= component is Layout;
            around = component.IsLive ? Adjust(around, component) : around;
        }

        if (around.Tint.A <= 0)
        {
            return;
        }

        foreach (var component in item.Components)
        {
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
