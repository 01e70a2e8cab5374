namespace Vantrel.Engine;

/// <summary>A collider: it pushes nothing, but reports overlaps and is found by queries. It scales with its node.</summary>
public abstract class Area : Component
{
    protected Area() => StartOrder = -1;

    public Vector2 Offset { get; set; }

    /// <summary>A touch on it that no widget takes presses the components of its object.</summary>
    public bool IsPressable { get; set; }

    public string Tag => Owner.Tag;

    /// <summary>New with every activation, so that a reused object's contacts end and begin again.</summary>
    internal int Serial { get; set; }

    internal Layer Layer { get; private set; }

    internal int IndexInLayer { get; set; }

    internal Shape Shape
    {
        get
        {
            var m = Node.LocalToWorld;
            var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
            return ShapeAt(Vector2.Transform(Offset, m), scale);
        }
    }

    protected override void OnActivate()
    {
        Layer = Owner.Layer;
        Runtime.Current.Contacts.Add(this);
    }

    protected override void OnDeactivate() => Runtime.Current.Contacts.Remove(this);

    private protected abstract Shape ShapeAt(Vector2 centre, Vector2 scale);
}

/// <summary>A box that stays upright however its node turns.</summary>
public sealed class BoxArea : Area
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Rounds the corners within <see cref="Size"/>; half the shorter side makes a capsule.</summary>
    public float CornerRadius { get; set; }

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale)
    {
        var radius = CornerRadius * MathF.Min(scale.X, scale.Y);
        return new Shape(centre, Size * scale / 2 - new Vector2(radius), radius);
    }
}

public sealed class CircleArea : Area
{
    public float Radius { get; set; } = 0.5f;

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) =>
        new(centre, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
