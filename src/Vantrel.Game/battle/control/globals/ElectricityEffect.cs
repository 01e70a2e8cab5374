/*
 * Activation starts the hold and the fade, while OnFrame redraws the line through the units'
 * current centres. The end of the fade despawns the object, and deactivation clears it for its
 * next use.
 */
namespace Vantrel;

/// <summary>A flash of lightning through the centres of some units. Its spawner names them right after spawning it.</summary>
public class ElectricityEffect : Component
{
    private const float FadeSeconds = 0.05f;
    private const float HoldSeconds = 0.1f;

    private LineView line = null!;
    private float fullWidth;
    private UnitBase[] units = [];

    public void SetUnits(params UnitBase[] units) => this.units = units;

    /// <summary>
    /// The delay is counted in durations: 0.1 / 0.05 makes it 2.
    /// </summary>
    public void FadeOutLine() =>
        this.DOFloat(1, 0, UpdateLineWidth).SetDuration(FadeSeconds).SetDelay(HoldSeconds / FadeSeconds)
            .OnComplete(Owner.Despawn).Play();

    public void UpdateLineWidth(float evaluate) => line.StartWidth = line.EndWidth = fullWidth * evaluate;

    protected override void OnCreate()
    {
        line = Require<LineView>();
        // Read once, because each finished fade leaves the line at zero width.
        fullWidth = line.StartWidth;
    }

    protected override void OnActivate() => FadeOutLine();

    protected override void OnFrame()
    {
        line.Points.Clear();
        foreach (var unit in units)
        {
            line.Points.Add(unit.CentrePos);
        }
    }

    protected override void OnDeactivate()
    {
        units = [];
        line.Points.Clear();
        // A fade left running could despawn the next use early.
        this.DOKill();
    }
}
