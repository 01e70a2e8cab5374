namespace Vantrel.Content;

/// <summary>Puts the parts of one sheet together as nodes, each at the joint that it was drawn about.</summary>
/// <remarks>Every place is given in the drawing: canvas pixels from the figure's feet, with y up.</remarks>
internal readonly record struct CutOut(string Sheet)
{
    public static CutOut Of(string hero) => new($"heroes/{hero.ToLowerInvariant()}");

    /// <summary>A node that draws nothing.</summary>
    public static SceneObject Joint(string name, Vector2 place, params SceneObject[] children)
    {
        var joint = new SceneObject(name);
        joint.Node.LocalPosition = new Vector3(place / Sprite.PixelsPerUnit, 0);
        foreach (var child in children)
        {
            child.Node.SetParent(joint.Node, keepWorldPlacement: false);
            child.Node.LocalPosition -= joint.Node.LocalPosition;
        }

        return joint;
    }

    public static SceneObject Picture(string name, Sprite sprite, Vector2 place, int order, params SceneObject[] children)
    {
        var picture = Joint(name, place, children);
        picture.Add(new SpriteView { Sprite = sprite, SortingOrder = order });
        return picture;
    }

    /// <summary>A figure's top node, which sorts all of it as one.</summary>
    public static SceneObject Figure(string name, params SceneObject[] children)
    {
        var figure = Joint(name, default, children);
        figure.Add(new SortingGroup());
        return figure;
    }

    public static SceneObject Shadow(Vector2 place = default, params SceneObject[] children) =>
        Picture("shadow", Sprite.Named("heroes/shared/shadow"), place, order: -3, children);

    /// <summary>Where shots leave. Bullets and flashes point along their up axis, so that is laid along the barrel.</summary>
    public static SceneObject Muzzle(Vector2 place) => Joint("PosHit", place).Turned(-90);

    public static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    public Sprite this[string sprite] => Sprite.Named($"{Sheet}/{sprite}");

    public SceneObject Part(string name, string sprite, int order, params SceneObject[] children) =>
        Picture(name, this[sprite], this[sprite].Joint, order, children);
}
