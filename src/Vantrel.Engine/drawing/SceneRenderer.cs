/*
 * Paints a stage back to front into a draw list, then the canvases over it. Gather walks the scene
 * tree and appends live views and sorting groups to one shared list, and DrawSorted sorts and
 * paints the tail of that list. A group stays a single entry until its turn comes; then its
 * members are gathered on top, drawn and removed.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Draws the world in sorting order, and then the canvases over it.</summary>
internal sealed class SceneRenderer
{
    private readonly Painter painter = new();

    // Used as a stack: a group's members lie above the entries that it was sorted among.
    private readonly List<Entry> entries = [];

    public void Draw(Stage stage, DrawList picture)
    {
        picture.Clear(Camera.CurrentBackground);
        painter.Picture = picture;
        var screen = Surroundings.Screen;
        foreach (var root in stage.Roots)
        {
            Gather(root, within: null);
        }

        DrawSorted(0, screen);
        foreach (var canvas in Canvas.BackToFront)
        {
            CanvasRenderer.Draw(canvas, painter, screen);
        }
    }

    private void Gather(SceneObject item, SortingGroup? within)
    {
        if (!item.IsActive || item.Node is UiNode)
        {
            return;
        }

        // Entries are painted in ascending order, so a lower node covers a higher one: y = -2
        // gives 2 and comes after y = 3, which gives -3.
        var depth = within is null ? -item.Node.Position.Y : 0;
        // Opening a group gathers its owner again; without the first test the group would add
        // itself again without end.
        if (item != within?.Owner && item.GetComponent<SortingGroup>() is { IsLive: true } group)
        {
            entries.Add(new Entry(group.SortingOrder, depth, entries.Count, group));
            return;
        }

        foreach (var component in item.Components)
        {
            if (component is View { IsLive: true } view)
            {
                entries.Add(new Entry(view.SortingOrder, depth, entries.Count, view));
            }
        }

        foreach (var child in item.Node.Children)
        {
            Gather(child.Owner, within);
        }
    }

    private void DrawSorted(int start, in Surroundings around)
    {
        var end = entries.Count;
        // Only the tail is sorted, because outer calls are still stepping through the entries
        // before it.
        CollectionsMarshal.AsSpan(entries)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            if (entries[i].Drawn is SortingGroup group)
            {
                Gather(group.Owner, group);
                DrawSorted(end, around with { Tint = around.Tint * group.Tint });
            }
            else
            {
                painter.Paint((View)entries[i].Drawn, around);
            }
        }

        entries.RemoveRange(start, end - start);
    }

    private readonly record struct Entry(int Order, float Depth, int Sequence, Component Drawn) : IComparable<Entry>
    {
        /// <summary>
        /// Span sorting is unstable, so the sequence settles ties in tree order.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Sequence.CompareTo(other.Sequence);
    }
}
