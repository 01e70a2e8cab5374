using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>A named thing with a place, children and components.</summary>
/// <remarks>
/// A new object is outside the scene and nothing runs on it: that is what a template is. It comes to life when its
/// scene loads, when it is attached to something in the scene, or through <see cref="Create"/> and <see cref="Copy"/>.
/// </remarks>
public sealed class SceneObject : SceneItem
{
    private static int lastId;
    private readonly List<Component> components = [];

    /// <param name="node">Its place: a <see cref="UiNode"/> for a widget.</param>
    public SceneObject(string name, SceneNode? node = null)
    {
        Name = name;
        Node = Add(node ?? new SceneNode());
    }

    public string Name { get; set; }

    /// <summary>A number that no other object has.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of its areas, read when they are switched on.</summary>
    public Layer Layer { get; set; }

    public SceneNode Node { get; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Its own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>On a root: it survives scene loads.</summary>
    public bool IsKept { get; set; }

    /// <summary>On a root: it goes on running while the game is covered.</summary>
    public bool RunsWhileCovered { get; set; }

    /// <summary>It stands at the top of the scene.</summary>
    internal bool IsRoot { get; set; }

    /// <summary>Makes an empty, active object in the scene.</summary>
    public static SceneObject Create(string name, SceneNode? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>Copies it, with all below it, into the scene. References within it point within the copy.</summary>
    /// <param name="parent">The copy keeps its local placement under this node; none puts it at the top.</param>
    public SceneObject Copy(SceneNode? parent = null) => Copier.Copy(this).Enter(parent);

    /// <summary>Copies it to a place in the world, where its creation step finds it.</summary>
    public SceneObject Copy(Vector3 position, Rotation rotation)
    {
        var copy = Copier.Copy(this);
        (copy.Node.LocalPosition, copy.Node.LocalRotation) = (position, rotation);
        return copy.Enter(null);
    }

    /// <summary>Copies it into the scene switched off, so that it can be set up before any of its steps run.</summary>
    public SceneObject CopyInactive()
    {
        var copy = Copier.Copy(this);
        copy.SetActive(false);
        return copy.Enter(null);
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf)
        {
            IsActiveSelf = active;
            Node.Parent?.NoteChildChange();
            RefreshActive();
        }
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component; on an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsActive)
        {
            component.Refresh();
        }

        return component;
    }

    /// <summary>The first component of that class or interface, if any.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of that kind, which the object must have.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on the object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i).Owner;
            found = includeInactive || child.IsActiveSelf ? child.GetComponentInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on the object and below it, depth first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) =>
        Node.Tree(includeInactive).SelectMany(node => node.Owner.components.OfType<T>());

    /// <summary>The first such component on the object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Node.Parent?.GetComponentInParent<T>();

    /// <summary>Its path from the top, for messages.</summary>
    public override string ToString() => Node.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void Send(Steps step, Area? other = null)
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Send(step, other);
        }
    }

    internal void RefreshActive()
    {
        if (IsActive != ShouldBeActive())
        {
            Runtime.Current.Stage.Refresh([this]);
        }
    }

    /// <summary>Updates <see cref="IsActive"/> down the tree and lists the components whose object changed.</summary>
    internal void SpreadActive(List<Component> changed)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var component in components)
        {
            component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (var child in Node.Children)
        {
            child.Owner.SpreadActive(changed);
        }
    }

    internal override void DestroyNow()
    {
        SetActive(false);
        foreach (var node in Node.Tree(includeInactive: true).ToList())
        {
            foreach (var component in node.Owner.components.ToList())
            {
                component.End();
            }

            node.Owner.IsDestroyed = true;
        }

        Node.Detach();
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && (Node.Parent?.Owner.IsActive ?? IsRoot);

    private SceneObject Enter(SceneNode? parent)
    {
        Node.SetParent(parent, keepWorldPlacement: false);
        return this;
    }
}
