namespace Vantrel.Engine;

public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}

/// <summary>Asks which areas lie somewhere, as they stand now.</summary>
/// <remarks>A buffer is filled from its first entry, as far as it reaches; the rest of it is left as it was.</remarks>
public static class Physics
{
    /// <returns>How many entries were written.</returns>
    public static int OverlapCircle(Vector2 centre, float radius, Area?[] results, LayerMask mask) =>
        Overlap(centre, centre, radius, results, mask);

    public static Area[] OverlapCircleAll(Vector2 centre, float radius, LayerMask mask)
    {
        var circle = new Shape(centre, Vector2.Zero, radius);
        return [.. Runtime.Current.Contacts.Layers
            .Where((_, index) => (mask.Bits >> index & 1) != 0)
            .SelectMany(layer => layer.Areas)
            .Where(area => area.Shape.Overlaps(circle))];
    }

    /// <returns>How many entries were written.</returns>
    public static int OverlapCapsule(
        Vector2 centre, Vector2 size, CapsuleDirection direction, float angle, Area?[] results, LayerMask mask)
    {
        var (length, width, axis) = direction == CapsuleDirection.Horizontal ? (size.X, size.Y, 0) : (size.Y, size.X, 90);
        var half = Maths.Direction(angle + axis) * MathF.Max(0, length - width) / 2;
        return Overlap(centre - half, centre + half, width / 2, results, mask);
    }

    private static int Overlap(Vector2 from, Vector2 to, float radius, Area?[] results, LayerMask mask)
    {
        var bounds = new Shape((from + to) / 2, Vector2.Abs(to - from) / 2, radius);
        var count = 0;
        for (var bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var area in Runtime.Current.Contacts.Layers[BitOperations.TrailingZeroCount(bits)].Areas)
            {
                if (count == results.Length)
                {
                    return count;
                }

                var shape = area.Shape;
                if (shape.Overlaps(bounds) && (from == to || shape.Overlaps(from, to, radius)))
                {
                    results[count++] = area;
                }
            }
        }

        return count;
    }
}
