namespace Vantrel.Engine;

/// <summary>The live areas of one layer, sorted into cells so that only neighbours are compared.</summary>
internal sealed class AreaGrid
{
    private const float CellSize = 1.5f;
    private const int CellsAcross = 32;

    // The first area of each cell and the next one after each area, counted from 1; 0 ends a chain.
    private readonly int[] first = new int[CellsAcross * CellsAcross];
    private int[] next = [];
    private Shape[] shapes = [];
    private Vector2 widestReach;
    private int builtInFrame = -1;

    public List<Area> Areas { get; } = [];

    public void Add(Area area)
    {
        area.IndexInLayer = Areas.Count;
        Areas.Add(area);
    }

    public void Remove(Area area)
    {
        (Areas[area.IndexInLayer] = Areas[^1]).IndexInLayer = area.IndexInLayer;
        Areas.RemoveAt(Areas.Count - 1);
    }

    /// <summary>Adds a pair for every area here that overlaps the given one.</summary>
    public void FindOverlaps(Area area, List<(Area, Area)> pairs)
    {
        Build();
        var shape = area.Shape;
        var (min, max) = (CellOf(shape.Centre - shape.Reach - widestReach), CellOf(shape.Centre + shape.Reach + widestReach));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                for (var link = first[y * CellsAcross + x]; link > 0; link = next[link - 1])
                {
                    if (shape.Overlaps(shapes[link - 1]) && Areas[link - 1].Owner != area.Owner)
                    {
                        pairs.Add((area, Areas[link - 1]));
                    }
                }
            }
        }
    }

    /// <summary>Whatever lies beyond the grid counts to its outermost cells.</summary>
    private static (int X, int Y) CellOf(Vector2 point) => (
        Math.Clamp((int)(point.X / CellSize + CellsAcross / 2), 0, CellsAcross - 1),
        Math.Clamp((int)(point.Y / CellSize + CellsAcross / 2), 0, CellsAcross - 1));

    private void Build()
    {
        if (builtInFrame == Time.FrameCount)
        {
            return;
        }

        if (shapes.Length < Areas.Count)
        {
            (shapes, next) = (new Shape[Areas.Capacity], new int[Areas.Capacity]);
        }

        (builtInFrame, widestReach) = (Time.FrameCount, Vector2.Zero);
        Array.Clear(first);
        for (var i = 0; i < Areas.Count; i++)
        {
            var shape = shapes[i] = Areas[i].Shape;
            var (x, y) = CellOf(shape.Centre);
            widestReach = Vector2.Max(widestReach, shape.Reach);
            next[i] = first[y * CellsAcross + x];
            first[y * CellsAcross + x] = i + 1;
        }
    }
}
