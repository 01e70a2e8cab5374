namespace Vantrel.Engine;

/// <summary>Something that is drawn: in the world by its sorting order, on a canvas in the order of the tree.</summary>
public abstract class View : Component
{
    protected View() => StartOrder = -1;

    /// <summary>Multiplies all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is nearer. Among equals the one lower on the screen is nearer or, in a group, the later one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>It adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    internal virtual Color Tint => Color;

    internal abstract void Draw(Painter painter);
}

/// <summary>Sorts all the views at and below its object among themselves, and then as one against the rest.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the whole group.</summary>
    public Color Tint { get; set; } = Color.White;
}
