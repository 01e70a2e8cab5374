namespace Vantrel;

/// <summary>A flying attacker, whose balloon carries him off when he dies.</summary>
public sealed class BalloonUnit : OrdinaryUnit
{
    private const float FloatSeconds = 6;
    private const float FloatHeight = 20;
    private const float ShadowFadeSeconds = 1;

    private SpriteView shadow = null!;
    private Color shadowColor;

    public BalloonUnit() => (currentSpeed, scaleRatio) = (0.85f, 1);

    protected override int Order => base.Order + FlightOrder;

    public override IEnumerator<Wait> Reset()
    {
        shadow.DOColorSprite(shadow.Color, Color.Clear).SetDuration(ShadowFadeSeconds).Play();
        Node.DOMove(Node.Position, Node.Position + Vector3.UnitY * FloatHeight)
            .SetDuration(FloatSeconds).SetCurve(PresetCurves.InClimb).Play();
        return base.Reset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shadow = Node.Find("shadow")!.Require<SpriteView>();
        shadowColor = shadow.Color;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        shadow.Color = shadowColor;

        // The flight lasts as long as the corpse, so its last frame might otherwise fall into the next life.
        Node.DOKill();
    }

    protected override Wait Decay() => Wait.Seconds(FloatSeconds);
}
