namespace Vantrel.Engine;

/// <summary>An object's place: its position, rotation and scale under its parent, and its children.</summary>
/// <remarks>
/// A world angle is the turn that is seen on the screen. Under a mirrored parent it is the opposite of the local
/// one, so a positive local angle raises a figure's arm whichever way the figure faces.
/// </remarks>
public class SceneNode : Component
{
    private readonly List<SceneNode> children = [];
    private Matrix3x2 world;
    private bool isStale = true;

    public SceneNode? Parent { get; private set; }

    /// <summary>Do not change the hierarchy while walking this.</summary>
    public ChildList Children => new(children);

    public int ChildCount => children.Count;

    public SceneNode Root => Parent?.Root ?? this;

    /// <summary>Its place among its parent's children; later widgets draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
                Parent.NoteChildChange();
            }
        }
    }

    /// <summary>How far it stands from its parent's origin or, for a widget, from its anchor.</summary>
    public Vector3 Offset { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Rotation LocalRotation { get; set => Change(ref field, value); }

    public Vector3 LocalPosition
    {
        get => Offset + Anchor.XYZ();
        set => Offset = value - Anchor.XYZ();
    }

    /// <summary>Degrees about z under the parent, as last set: never wrapped.</summary>
    public float LocalAngle
    {
        get => LocalRotation.Z;
        set => LocalRotation = LocalRotation with { Z = value };
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Offset.Z);
        set => LocalPosition = new Vector3(Parent?.ToLocal(value.XY()) ?? value.XY(), value.Z);
    }

    /// <summary>Degrees about z as seen on the screen, never wrapped; see <see cref="Maths.Wrap"/>.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + (Parent.IsMirrored ? -LocalAngle : LocalAngle);
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * (Parent.IsMirrored ? -1 : 1);
    }

    /// <summary><see cref="Angle"/>, with the node's own tilt.</summary>
    public Rotation Rotation
    {
        get => LocalRotation with { Z = Angle };
        set
        {
            LocalRotation = value;
            Angle = value.Z;
        }
    }

    /// <summary>Where its x axis points on the screen: to the left, for a mirrored figure.</summary>
    public Vector3 Right => new Vector3(LocalToWorld.M11, LocalToWorld.M12, 0).Normalized();

    /// <summary>Where its y axis points on the screen.</summary>
    public Vector3 Up => new Vector3(LocalToWorld.M21, LocalToWorld.M22, 0).Normalized();

    public bool IsMirrored => LocalToWorld.GetDeterminant() < 0;

    /// <summary>Its scale with that of all its ancestors.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                world = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                isStale = false;
            }

            return world;
        }
    }

    internal Matrix3x2 LocalToParent => ToParent(LocalScale.XY(), LocalRotation, LocalPosition.XY());

    /// <summary>
    /// What <see cref="LocalToWorld"/> would be if the node stood at that point of the world, with that angle and scale
    /// under its parent and its own tilt; the node is not moved.
    /// </summary>
    public Matrix3x2 LocalToWorldAt(Vector2 position, float localAngle, Vector2 localScale)
    {
        var toParent = ToParent(localScale, LocalRotation with { Z = localAngle }, Parent?.ToLocal(position) ?? position);
        return Parent is null ? toParent : toParent * Parent.LocalToWorld;
    }

    private static Matrix3x2 ToParent(Vector2 scale, Rotation rotation, Vector2 position)
    {
        if (rotation is { X: 0, Y: 0 })
        {
            return Maths.Compose(scale, rotation.Z, position);
        }

        var squash = new Vector2(Maths.Direction(rotation.Y).X, Maths.Direction(rotation.X).X);
        return Maths.Compose(scale, rotation.Z, default) * Maths.Compose(squash, 0, position);
    }

    /// <summary>Rises when a child comes, goes, is switched or changes its size.</summary>
    internal int ChildVersion { get; private set; }

    private protected virtual Vector2 Anchor => Vector2.Zero;

    public SceneNode GetChild(int index) => children[index];

    /// <summary>The first child of that name, or the end of a path of names joined by "/".</summary>
    public SceneNode? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (slash < 0 && path.SequenceEqual(child.Name))
            {
                return child;
            }

            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.Find(path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<SceneNode> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneNode>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Owner.IsActiveSelf)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    public bool IsWithin(SceneNode ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes it the last child of a node or, with none, a root of the scene.</summary>
    public void SetParent(SceneNode? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent && (parent is not null || Owner.IsRoot))
        {
            return;
        }

        var (position, angle, scale) = keepWorldPlacement ? (Position, Angle, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Runtime.Current.Stage.AddRoot(Owner);
        }
        else
        {
            parent.children.Add(this);
            parent.NoteChildChange();
        }

        MarkStale();
        if (keepWorldPlacement)
        {
            var inherited = parent?.WorldScale ?? Vector3.One;
            (Position, Angle) = (position, angle);
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? LocalScale : scale / inherited;
        }

        Owner.RefreshActive();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Owner.Destroy());

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void NoteChildChange() => ChildVersion++;

    internal void Detach()
    {
        if (Owner.IsRoot)
        {
            Runtime.Current.Stage.RemoveRoot(Owner);
        }

        Parent?.children.Remove(this);
        Parent?.NoteChildChange();
        Parent = null;
    }

    private protected bool Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
        {
            return false;
        }

        stored = value;
        MarkStale();
        return true;
    }

    private void MarkStale()
    {
        // Nothing below a stale node can be fresh.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }
}
