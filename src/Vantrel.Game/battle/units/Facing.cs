namespace Vantrel;

/// <summary>Figures are drawn facing right, and mirrored to face left.</summary>
public static class Facing
{
    /// <summary>Faces a point; one straight above or below counts as left.</summary>
    /// <returns>Whether the figure turned round.</returns>
    public static bool Turn(SceneNode figure, Vector3 point, ref bool isRight)
    {
        if (isRight == point.X > figure.Position.X)
        {
            return false;
        }

        isRight = !isRight;
        figure.LocalScale *= new Vector3(-1, 1, 1);
        return true;
    }
}
