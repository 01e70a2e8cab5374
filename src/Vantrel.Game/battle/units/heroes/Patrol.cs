namespace Vantrel;

/// <summary>The melee hero's round: four points in turn, with a short rest at each.</summary>
public sealed class Patrol(SceneNode points)
{
    /// <summary>How close to a point counts as standing on it.</summary>
    public const float NearEnough = 0.001f;

    private const int PointCount = 4;
    private const float RestSeconds = 0.5f;

    private readonly Vector3[] posMove = [.. points.Children.Take(PointCount).Select(point => point.Position)];
    private int currentPos;
    private float timeIdle;

    public Vector3 Goal => posMove[currentPos];

    public Vector3 RandomPoint() => posMove[Rng.Range(0, posMove.Length)];

    /// <summary>Spends a frame at the goal, and takes the next one when the rest is over.</summary>
    public void Rest()
    {
        timeIdle += Time.Delta;
        if (timeIdle >= RestSeconds)
        {
            (timeIdle, currentPos) = (0, (currentPos + 1) % posMove.Length);
        }
    }
}
