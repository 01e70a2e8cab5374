namespace Vantrel.Engine;

/// <summary>An upright box grown by a radius, in the world. Circles and capsules are boxes with no width or no height.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    private const int SearchSteps = 24;

    public Vector2 Reach => HalfSize + new Vector2(Radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(Centre - other.Centre) - HalfSize - other.HalfSize, Vector2.Zero);
        var radius = Radius + other.Radius;
        return gap.LengthSquared() <= radius * radius;
    }

    /// <summary>Whether it comes within a radius of the line between two points.</summary>
    public bool Overlaps(Vector2 from, Vector2 to, float radius)
    {
        // The distance to a convex shape has one low along a line, so thirds can be cut off until it is found.
        for (var step = 0; step < SearchSteps; step++)
        {
            var (first, second) = (Vector2.Lerp(from, to, 1 / 3f), Vector2.Lerp(from, to, 2 / 3f));
            (from, to) = GapTo(first) <= GapTo(second) ? (from, second) : (first, to);
        }

        return GapTo(from) <= Radius + radius;
    }

    private float GapTo(Vector2 point) => Vector2.Max(Vector2.Abs(Centre - point) - HalfSize, Vector2.Zero).Length();
}
