namespace Vantrel.MenuScripts;

/// <summary>
/// The clouds that drift in a place's picture. It holds a set for each picture that it may lie on, in the order of
/// <see cref="places"/>, and shows the set of the picture now shown. A set's first child holds its clouds, laid out to
/// the drawn width of the places, and is scaled to the picture's; the rest cover them with what stands before the sky.
/// </summary>
public sealed class PlaceClouds : Component
{
    /// <summary>How wide the places are drawn; the sets are laid out to it.</summary>
    public const float DrawnWidth = 900;

    public required Sprite[] places;

    private ImageWidget picture = null!;

    protected override void OnCreate() =>
        picture = Node.Parent?.Owner.GetComponent<ImageWidget>()
            ?? throw new InvalidOperationException($"The clouds at {Owner} lie on no picture.");

    // Looked at every frame, since the screens that swap the picture know nothing of its clouds.
    protected override void OnFrame()
    {
        var shown = Array.IndexOf(places, picture.Sprite);
        var scale = ((UiNode)picture.Node).Size.X / DrawnWidth;
        for (var index = 0; index < Node.ChildCount; index++)
        {
            var set = Node.GetChild(index);
            set.Owner.SetActive(index == shown);
            set.GetChild(0).LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
