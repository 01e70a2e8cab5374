namespace Vantrel;

/// <summary>Fades the line that a bullet leaves behind it.</summary>
public sealed class TrialBulletFade : Component
{
    private const float Speed = 10;

    public Color color = Color.White;

    private float alpha;

    // Trails are pooled with their bullets, so each use starts unfaded.
    protected override void OnActivate() => Show(color.A);

    protected override void OnFrame() => Show(float.Lerp(alpha, 0, MathF.Min(Time.Delta * Speed, 1)));

    private void Show(float opacity)
    {
        var line = Require<LineView>();
        line.StartColor = line.EndColor = color with { A = alpha = opacity };
    }
}
