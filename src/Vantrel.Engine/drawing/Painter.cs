namespace Vantrel.Engine;

/// <summary>What a view inherits from the objects above it.</summary>
/// <param name="Clip">In canvas pixels from the top left.</param>
internal readonly record struct Surroundings(Matrix3x2 WorldToCanvas, Rect Clip, Color Tint)
{
    /// <summary>What the world and each canvas start from: the camera's view, cut off at the screen's edges.</summary>
    public static Surroundings Screen =>
        new(Camera.View.WorldToCanvas, new Rect(Vector2.Zero, Canvas.Size), Color.White);
}

/// <summary>Turns what one view draws, in its node's own space, into quads.</summary>
internal sealed class Painter
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private Surroundings around;
    private Matrix3x2 toCanvas;
    private bool additive;

    public DrawList Picture { get; set; } = null!;

    public void Paint(View view, in Surroundings surroundings)
    {
        around = surroundings with { Tint = surroundings.Tint * view.Tint };
        if (around.Tint.A > 0)
        {
            (toCanvas, additive) = (view.Node.LocalToWorld * around.WorldToCanvas, view.IsAdditive);
            view.Draw(this);
        }
    }

    /// <summary>For a view whose points are in the world and not under its node.</summary>
    public void UseWorldSpace() => toCanvas = around.WorldToCanvas;

    /// <summary>Draws a sprite about its pivot; the placement turns its pixels into the view's units.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color color) =>
        Box(sprite, sprite.Bounds, Whole, placement * toCanvas, color);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, in Rect box, Color color) => Box(sprite, box, Whole, toCanvas, color);

    /// <summary>Stretches part of a sprite, given as shares from its bottom left, over a rectangle.</summary>
    public void Draw(Sprite sprite, in Rect box, in Rect part) => Box(sprite, box, part, toCanvas, Color.White);

    /// <summary>
    /// Draws any four corners, each with its share of the sprite; the first two and the last two share a colour.
    /// </summary>
    public void Draw(Sprite sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> shares, Color first, Color last)
    {
        var quad = Picture.AddQuad(sprite.Page, around.Clip);
        for (var i = 0; i < 4; i++)
        {
            var color = ((i < 2 ? first : last) * around.Tint).Pack(additive);
            quad[i] = new Vertex(Vector2.Transform(corners[i], toCanvas), color, sprite.Uv.At(shares[i]));
        }
    }

    private void Box(Sprite sprite, in Rect box, in Rect part, in Matrix3x2 m, Color color)
    {
        if (color.A <= 0 || box.Width <= 0 || box.Height <= 0 || !box.Transformed(m).Overlaps(around.Clip))
        {
            return;
        }

        var packed = (color * around.Tint).Pack(additive);
        var (from, to) = (sprite.Uv.At(part.Min), sprite.Uv.At(part.Max));
        var quad = Picture.AddQuad(sprite.Page, around.Clip);
        quad[0] = new Vertex(Vector2.Transform(box.Min, m), packed, from);
        quad[1] = new Vertex(Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), m), packed, new Vector2(from.X, to.Y));
        quad[2] = new Vertex(Vector2.Transform(box.Max, m), packed, to);
        quad[3] = new Vertex(Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), m), packed, new Vector2(to.X, from.Y));
    }
}
