using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>All that is in the scene, and the queues that give each component its steps.</summary>
internal sealed class Stage
{
    private const int MaxLayoutPasses = 5;

    private readonly List<Component> starting = [];
    private readonly List<Component> framed = [];
    private readonly List<Component> animated = [];
    private readonly List<Component> laidOut = [];
    private readonly List<SceneItem> doomed = [];
    private readonly List<long> sortKeys = [];

    // Used as a stack: a component's step may switch further objects while its own batch is being told.
    private readonly List<Component> changing = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Set by a layout that has moved something, which others may have to follow.</summary>
    public bool IsLayoutMoving { get; set; }

    public static bool IsRunning(Component component) =>
        !Runtime.Current.IsCovered || component.Node.Root.Owner.RunsWhileCovered;

    public void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        Roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        Roots.RemoveAt(Roots.LastIndexOf(root));
    }

    /// <summary>Activates or deactivates whole trees, and only then tells their components.</summary>
    public void Refresh(ReadOnlySpan<SceneObject> tops)
    {
        var start = changing.Count;
        foreach (var top in tops)
        {
            top.SpreadActive(changing);
        }

        var end = changing.Count;
        SortByStartOrder(changing, start, end);
        for (var i = start; i < end; i++)
        {
            changing[i].Refresh();
        }

        changing.RemoveRange(start, end - start);
    }

    /// <summary>Queues a component that has become live. It leaves a queue when that next finds it switched off.</summary>
    public void Enlist(Component component)
    {
        var steps = OverriddenSteps.Of(component.GetType());
        var needsFirstFrame = !component.HadFirstFrame && (steps & (Steps.FirstFrame | Steps.Frame)) != 0;
        Join(starting, component, needsFirstFrame ? Steps.FirstFrame : Steps.None);
        Join(framed, component, needsFirstFrame ? Steps.None : steps & Steps.Frame);
        Join(animated, component, steps & Steps.Animate);
        Join(laidOut, component, steps & Steps.Layout);
    }

    public void RunFirstFrames()
    {
        var waiting = 0;
        while (waiting < starting.Count)
        {
            var (start, end) = (waiting, starting.Count);
            SortByStartOrder(starting, start, end);
            for (var i = start; i < end; i++)
            {
                var component = starting[i];
                if (component.IsLive && !IsRunning(component))
                {
                    starting[waiting++] = component;
                    continue;
                }

                component.Queued &= ~Steps.FirstFrame;
                if (component.IsLive)
                {
                    component.HadFirstFrame = true;
                    Enlist(component);
                    component.Send(Steps.FirstFrame);
                }
            }

            starting.RemoveRange(waiting, end - waiting);
        }
    }

    public void Run(Steps step)
    {
        var queue = step switch { Steps.Frame => framed, Steps.Animate => animated, _ => laidOut };
        var (kept, end) = (0, queue.Count);
        for (var i = 0; i < end; i++)
        {
            var component = queue[i];
            if (!component.IsLive)
            {
                component.Queued &= ~step;
                continue;
            }

            queue[kept++] = component;
            if (step == Steps.Layout || IsRunning(component))
            {
                component.Send(step);
            }
        }

        queue.RemoveRange(kept, end - kept);
    }

    public void RunLayout()
    {
        IsLayoutMoving = true;
        for (var pass = 0; IsLayoutMoving && pass < MaxLayoutPasses; pass++)
        {
            IsLayoutMoving = false;
            Run(Steps.Layout);
        }
    }

    public void Announce(Steps step)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            component.Send(step);
        }
    }

    public void Doom(SceneItem item)
    {
        doomed.Add(item);
        (item as SceneObject)?.Node.Parent?.NoteChildChange();
    }

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    public void DestroyRoots(bool spareKept)
    {
        // What is kept goes last, since the scene leans on it. Going may also bring new objects.
        while ((Roots.FindLast(root => !root.IsKept) ?? (spareKept ? null : Roots.LastOrDefault())) is { } root)
        {
            root.DestroyNow();
        }
    }

    private static void Join(List<Component> queue, Component component, Steps step)
    {
        if (step != Steps.None && (component.Queued & step) == 0)
        {
            component.Queued |= step;
            queue.Add(component);
        }
    }

    /// <summary>Keeps tree order among equals, by sorting on the start order and then on the place in the list.</summary>
    private void SortByStartOrder(List<Component> components, int start, int end)
    {
        sortKeys.Clear();
        for (var i = start; i < end; i++)
        {
            sortKeys.Add(((long)components[i].StartOrder << 32) + i);
        }

        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(components)[start..end]);
    }
}
