namespace Vantrel;

/// <summary>The flying bomber, who never rests.</summary>
public sealed class BalloonBombUnit : BomberUnit
{
    public BalloonBombUnit() => currentSpeed = 0.85f;

    protected override int Order => base.Order + FlightOrder;

    protected override void Walk() => Step();
}
