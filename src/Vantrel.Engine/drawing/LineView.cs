/*
 * Draws a line as one quad for each pair of neighbouring points. Width, colour and the sprite's
 * horizontal share run from start to end by the point's index, not by distance. Side gives each
 * point one sideways offset, used by the quads on both sides of it, so that they meet without a
 * gap.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>A band through points, with its sprite stretched along it from left to right.</summary>
public class LineView : View
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in the world, not under the node.</summary>
    public bool IsInWorld { get; set; } = true;

    /// <summary>None draws flat colour.</summary>
    public Sprite? Sprite { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    internal override void Draw(Painter painter)
    {
        if (IsInWorld)
        {
            painter.UseWorldSpace();
        }

        var sprite = Sprite ?? Sprite.White;
        var points = CollectionsMarshal.AsSpan(Points);
        // Fewer than two points draw nothing, which also keeps the divisor below above 0. Three
        // points give shares 0 to 0.5, then 0.5 to 1.
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = ((i - 1f) / (points.Length - 1), (float)i / (points.Length - 1));
            var (a, b) = (points[i - 1].XY(), points[i].XY());
            var (sideA, sideB) = (Side(points, i - 1, from), Side(points, i, to));
            painter.Draw(
                sprite,
                [a - sideA, a + sideA, b + sideB, b - sideB],
                [new(from, 0), new(from, 1), new(to, 1), new(to, 0)],
                Color.Lerp(StartColor, EndColor, from),
                Color.Lerp(StartColor, EndColor, to));
        }
    }

    private Vector2 Side(ReadOnlySpan<Vector3> points, int index, float share)
    {
        // The direction runs from the previous point to the next, or along the only segment at an
        // end. Turned a quarter left and halved, a width of 0.1 reaches 0.05 to each side.
        var along = (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).Normalized();
        return new Vector2(-along.Y, along.X) * float.Lerp(StartWidth, EndWidth, share) / 2;
    }
}
