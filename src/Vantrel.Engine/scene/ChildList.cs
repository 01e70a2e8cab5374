using System.Collections;

namespace Vantrel.Engine;

/// <summary>A node's children, read-only and free of garbage in a <c>foreach</c>.</summary>
public readonly struct ChildList(List<SceneNode> children) : IReadOnlyList<SceneNode>
{
    public int Count => children.Count;

    public SceneNode this[int index] => children[index];

    public List<SceneNode>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneNode> IEnumerable<SceneNode>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
