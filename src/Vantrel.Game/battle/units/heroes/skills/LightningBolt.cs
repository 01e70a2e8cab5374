namespace Vantrel;

/// <summary>A crackling arc from its node to a point. All its lines follow one jagged path.</summary>
public sealed class LightningBolt : Component
{
    private const float SegmentLength = 0.45f;
    private const float Jaggedness = 0.3f;
    private const float ShapesPerSecond = 20;

    public LineView[] lines = [];
    public SceneNode tip = null!;

    /// <summary>With none, nothing is drawn.</summary>
    public Vector3? Target { get; set; }

    protected override void OnAnimate()
    {
        tip.Owner.SetActive(Target is not null);
        foreach (var line in lines)
        {
            line.Points.Clear();
            if (Target is { } target)
            {
                tip.Position = target;
                Trace(line.Points, Node.Position, target);
            }
        }
    }

    // From −1 to 1. Looks draw nothing from the battle's dice.
    private static float Noise(int seed) => MathF.Sin(seed * seed % 7919 * 12.9898f);

    private void Trace(List<Vector3> points, Vector3 from, Vector3 to)
    {
        var segments = 2 + (int)(Maths.Distance(from, to) / SegmentLength);
        var across = new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized();
        var shape = ((int)(Time.Elapsed * ShapesPerSecond) * 31 + Node.SiblingIndex * 997) % 10_000;
        points.Add(from);
        for (var i = 1; i < segments; i++)
        {
            points.Add(Vector3.Lerp(from, to, (float)i / segments) + across * Jaggedness * Noise(shape + i));
        }

        points.Add(to);
    }
}
