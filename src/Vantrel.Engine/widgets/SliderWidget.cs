namespace Vantrel.Engine;

/// <summary>Shows a value between two bounds as the fill of an image.</summary>
public sealed class SliderWidget : Component
{
    public required ImageWidget Fill { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Read back within the bounds.</summary>
    public float Value { get => MathF.Max(MinValue, MathF.Min(field, MaxValue)); set; }

    protected override void OnLayout() => Fill.FillAmount = (Value - MinValue) / (MaxValue - MinValue);
}
