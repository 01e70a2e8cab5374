namespace Vantrel.Content;

/// <summary>A way of walking: two steps in <paramref name="Seconds"/>. Angles are degrees and lengths canvas pixels.</summary>
internal sealed record Gait(float Seconds, float Stride = 26, float Bob = 4, float Lean = 4, float Sway = 3, float Arms = 10)
{
    /// <summary>How much of its stride the far leg makes; under 1, it is dragged.</summary>
    public float FarLeg { get; init; } = 1;

    public float Lift { get; init; } = 7;

    /// <summary>How far each hip swings across, so that the legs pass one another in a three-quarter view.</summary>
    public float Hips { get; init; } = 12;

    /// <summary>Standing and breathing.</summary>
    public static Clip Idle(string name = "idle", float seconds = 1.8f) => new Clip(name, seconds).Looping()
        .MoveY("body", 0, -2, 0)
        .ScaleX("body", 1, 1.02f, 1)
        .Turn("head", 2, -3, 2)
        .MoveY("jaw", 0, -3, 0)
        .Turn("armFront", 2, -5, 2)
        .Turn("armBack", -3, 5, -3)
        .Turn("trail", -3, 3, -3);

    public Clip Walk(string name = "walk") => new Clip(name, Seconds).Looping()
        .Turn("legFront", Stride, -Stride, Stride)
        .MoveX("legFront", Hips, Hips / 4, Hips)
        .MoveY("legFront", 0, 0, 0, Lift, 0)
        .Turn("legBack", -Stride * FarLeg, Stride * FarLeg, -Stride * FarLeg)
        .MoveX("legBack", -Hips, -Hips / 4, -Hips)
        .MoveY("legBack", 0, Lift * FarLeg, 0, 0, 0)
        .MoveY("body", -Bob / 2, Bob / 2, -Bob / 2, Bob / 2 * FarLeg, -Bob / 2)
        .Turn("body", Sway - Lean, -Sway - Lean, Sway - Lean)
        .Turn("head", Lean, Lean + Sway, Lean, Lean - Sway, Lean)
        .MoveY("jaw", -4, 0, -4, 0, -4)
        .Turn("armFront", -Arms, Arms / 2, -Arms)
        .Turn("prop", 0, -Arms / 2, 0, Arms / 3, 0)
        .Turn("armBack", Arms, -Arms * 2, Arms)
        .Turn("trail", -5, 3, -5, 3, -5);
}
