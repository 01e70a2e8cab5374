namespace Vantrel.Content;

/// <summary>Fades a flying gun while it passes over the wall, so that it never hides the squad.</summary>
public sealed class SeeThrough : Component
{
    private const float Faded = 0.35f;
    private const float FadePerSecond = 3;

    private static readonly Rect squad = Rect.Around(new(0, 0.7f), new(4.4f, 3.6f));

    protected override void OnAnimate()
    {
        var group = Require<SortingGroup>();
        var wanted = squad.Contains(Node.Position.XY()) ? Faded : 1;
        group.Tint = Color.White.WithAlpha(Maths.MoveTowards(group.Tint.A, wanted, FadePerSecond * Time.Delta));
    }
}
