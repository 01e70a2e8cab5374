namespace Vantrel.Engine;

/// <summary>A line along where its node has been: it starts at the node and ends at the oldest point.</summary>
public sealed class TrailView : LineView
{
    private readonly List<double> passedAt = [];

    /// <summary>How long a point stays, in scaled seconds.</summary>
    public float Seconds { get; set; } = 0.2f;

    public void Clear()
    {
        Points.Clear();
        passedAt.Clear();
    }

    protected override void OnActivate() => Clear();

    protected override void OnAnimate()
    {
        if (Points.Count == 0 || Points[0] != Node.Position)
        {
            Points.Insert(0, Node.Position);
            passedAt.Insert(0, Time.Elapsed);
        }

        while (passedAt.Count > 0 && Time.Elapsed - passedAt[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            passedAt.RemoveAt(passedAt.Count - 1);
        }
    }
}
