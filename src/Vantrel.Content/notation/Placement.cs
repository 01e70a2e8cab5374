namespace Vantrel.Content;

/// <summary>
/// Sizes a widget and ties it to its parent. A distance runs inwards from the parent's edge to the widget's middle.
/// </summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        public SceneObject Size(float side) => widget.Size(side, side);

        public SceneObject Size(float width, float height)
        {
            var node = widget.Ui;
            if (node.AnchorMin != node.AnchorMax)
            {
                widget.Anchored(0.5f, 0.5f).At(0, 0);
            }

            node.SizeDelta = new Vector2(width, height);
            return widget;
        }

        public SceneObject Top(float down, float x = 0) => widget.Anchored(0.5f, 1).At(x, -down);

        public SceneObject Bottom(float up, float x = 0) => widget.Anchored(0.5f, 0).At(x, up);

        public SceneObject Left(float inwards, float y = 0) => widget.Anchored(0, 0.5f).At(inwards, y);

        public SceneObject Right(float inwards, float y = 0) => widget.Anchored(1, 0.5f).At(-inwards, y);

        public SceneObject TopLeft(float inwards, float down) => widget.Anchored(0, 1).At(inwards, -down);

        public SceneObject TopRight(float inwards, float down) => widget.Anchored(1, 1).At(-inwards, -down);

        public SceneObject BottomLeft(float inwards, float up) => widget.Anchored(0, 0).At(inwards, up);

        public SceneObject BottomRight(float inwards, float up) => widget.Anchored(1, 0).At(-inwards, up);

        /// <summary>Stretches it over its parent, less a margin all round.</summary>
        public SceneObject Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float top, float right, float bottom) => widget
            .Stretched(Vector2.Zero, Vector2.One, new Vector2(-left - right, -top - bottom))
            .At((left - right) / 2, (bottom - top) / 2);

        /// <summary>Stretches it across its parent, with its upper edge <paramref name="gap"/> below the parent's.</summary>
        public SceneObject AcrossTop(float height, float gap = 0, float sides = 0) =>
            widget.Stretched(Vector2.UnitY, Vector2.One, new Vector2(-2 * sides, height)).At(0, -gap - height / 2);

        /// <summary>Stretches it across its parent, with its lower edge <paramref name="gap"/> above the parent's.</summary>
        public SceneObject AcrossBottom(float height, float gap = 0, float sides = 0) =>
            widget.Stretched(Vector2.Zero, Vector2.UnitX, new Vector2(-2 * sides, height)).At(0, gap + height / 2);

        /// <summary>Ties it to a spot of its parent, in shares from the bottom left.</summary>
        public SceneObject Anchored(float x, float y) =>
            widget.Stretched(new Vector2(x, y), new Vector2(x, y), widget.Ui.SizeDelta);

        /// <summary>Places, scales and turns it by another point than its middle, in shares from the bottom left.</summary>
        public SceneObject Pivoted(float x, float y) => widget.Set<UiNode>(node => node.Pivot = new Vector2(x, y));

        private SceneObject Stretched(Vector2 min, Vector2 max, Vector2 sizeDelta) =>
            widget.Set<UiNode>(node => (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (min, max, sizeDelta));
    }
}
