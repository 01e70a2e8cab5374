namespace Vantrel.Engine;

/// <summary>Shows a value between 0 and a maximum as the fill of an image.</summary>
public sealed class SliderWidget : Component
{
    public required ImageWidget Fill { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Read back within the bounds.</summary>
    public float Value { get => MathF.Max(0, MathF.Min(field, MaxValue)); set; }

    protected override void OnLayout() => Fill.FillAmount = Value / MaxValue;
}
