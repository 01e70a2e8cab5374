namespace Vantrel.Engine;

/// <summary>Places a widget's active children, anew only when they or its size have changed.</summary>
public abstract class Layout : Component
{
    private readonly List<UiNode> items = [];
    private (int Children, Vector2 Size) arranged = (-1, default);

    public Vector2 Spacing { get; set; }

    /// <summary>Room left at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather in spare room: (0, 1) at the top left, (0.5, 0.5) in the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The widget takes the length that its children need, as the content of a list does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays the children out now, for whoever needs their places before the frame's end.</summary>
    public void Rebuild()
    {
        if (arranged == (Node.ChildVersion, this.Ui.Size))
        {
            return;
        }

        items.Clear();
        items.AddRange(Node.Children.OfType<UiNode>().Where(child => child.Owner is { IsActiveSelf: true, IsDoomed: false }));
        Arrange(items);
        arranged = (Node.ChildVersion, this.Ui.Size);
        Runtime.Current.Stage.IsLayoutMoving = true;
    }

    protected override void OnLayout() => Rebuild();

    /// <summary>Puts a child's top left corner at a point of this widget.</summary>
    private protected static void Place(UiNode item, Vector2 topLeft) =>
        item.LocalPosition = (topLeft - new Vector2(item.Rect.Min.X, item.Rect.Max.Y)).XYZ();

    private protected abstract void Arrange(List<UiNode> children);

    /// <summary>The top left corner of something of that size, aligned within the padding.</summary>
    private protected Vector2 Align(Vector2 size) =>
        this.Ui.Rect.Min + Padding + (this.Ui.Size - 2 * Padding - size) * Alignment + new Vector2(0, size.Y);
}

/// <summary>A row from left to right or a column from the top down; children keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsColumn { get; set; }

    private protected override void Arrange(List<UiNode> children)
    {
        var along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = children.Aggregate(Spacing * Math.Max(0, children.Count - 1), (sum, child) => sum + child.Size) * along;
        if (FitsContent)
        {
            this.Ui.Size = this.Ui.Size * across + length + 2 * Padding * along;
        }

        var passed = Vector2.Zero;
        foreach (var child in children)
        {
            Place(child, Align(length + child.Size * across) + passed);
            passed += (child.Size + Spacing) * along * new Vector2(1, -1);
        }
    }
}

/// <summary>Rows of equal cells, filled from the top left; children take the cell's size.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = 1;

    private protected override void Arrange(List<UiNode> children)
    {
        var pitch = CellSize + Spacing;
        var size = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns) * pitch - Spacing;
        if (FitsContent)
        {
            // A list's cards keep their columns however few they are; a loose handful is centred.
            size.X = Columns * pitch.X - Spacing.X;
            this.Ui.Size = this.Ui.Size with { Y = size.Y + 2 * Padding.Y };
        }

        foreach (var (index, child) in children.Index())
        {
            child.Size = CellSize;
            Place(child, Align(size) + new Vector2(index % Columns, -(index / Columns)) * pitch);
        }
    }
}
