namespace Vantrel.Content;

/// <summary>Keeps a health bar reading from left to right on a figure that turns round.</summary>
public sealed class Unmirrored : Component
{
    private bool isTurned;

    protected override void OnAnimate()
    {
        if (isTurned != Node.Parent!.IsMirrored)
        {
            isTurned = !isTurned;
            Node.Offset *= new Vector3(-1, 1, 1);
            Node.LocalRotation = new Rotation(Z: 0, Y: isTurned ? 180 : 0);
        }
    }
}
