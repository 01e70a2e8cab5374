namespace Vantrel.Common;

/// <summary>A search for a descendant that may be missing: it logs nothing.</summary>
public static class TransformUtils
{
    /// <summary>Looks among children and grandchildren, and then in the same way below each grandchild in turn.</summary>
    public static SceneNode? GetTransformRecursive(this SceneNode parent, string name) =>
        parent.Find(name)
        ?? parent.Children.Select(child => child.Find(name)).FirstOrDefault(found => found is not null)
        ?? parent.Children.SelectMany(child => child.Children)
            .Select(grandchild => grandchild.GetTransformRecursive(name))
            .FirstOrDefault(found => found is not null);

    public static TKey? GetRecursive<TKey>(this SceneNode parent, string name) where TKey : class =>
        parent.GetTransformRecursive(name)?.GetComponent<TKey>();
}
