namespace Vantrel;

/// <summary>Keeps the road endless: as the map slides to the left, the piece that is left behind jumps to the front.</summary>
public sealed class ScrollMap : Component
{
    /// <summary>How far the map slides between two jumps, in world units.</summary>
    public const float DistanceChange = 25;

    /// <summary>How far a piece jumps, in the map's own units.</summary>
    public const float XChangePiece = 73.7f;

    private const float XBegin = 2.7f;

    /// <summary>In the order in which they leave the screen.</summary>
    public required SceneNode[] scrollChild;

    private float endChange = XBegin - DistanceChange;
    private int numPieceScroll;

    protected override void OnFrame()
    {
        if (Node.Position.X < endChange)
        {
            endChange -= DistanceChange;
            scrollChild[numPieceScroll].LocalPosition += new Vector3(XChangePiece, 0, 0);
            numPieceScroll = (numPieceScroll + 1) % scrollChild.Length;
        }
    }
}
