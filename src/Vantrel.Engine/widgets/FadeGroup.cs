namespace Vantrel.Engine;

/// <summary>Fades a widget with all below it, and can make them all deaf to touches.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets touches pass through to whatever lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;

    internal static float AlphaAt(SceneNode? node) =>
        node is null ? 1 : (node.GetComponent<FadeGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool LetsTouchesIn(SceneNode? node) =>
        node is null || (node.GetComponent<FadeGroup>() is not { BlocksTouches: false } && LetsTouchesIn(node.Parent));
}
