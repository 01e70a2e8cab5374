/*
 * Builds the two balloon enemies from the shared bones, some of them hung from another parent by
 * Hanging, and from clips. Drift serves as both idle and walk, while Blows and Falls supply the
 * strike and the fade of the one who has them. Key times are shares of a clip's length, and plain
 * values are spread evenly over it.
 */
using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The two who hang from balloons. They are drawn in the air, so their origin stays on the ground.</summary>
internal static class FlyingFigures
{
    /// <summary>
    /// Fading keeps full strength until 0.75 and is gone by 0.98, so he stays solid for 4.5 s and
    /// has vanished at 5.88 s.
    /// </summary>
    private const float FloatAwaySeconds = 6;

    public static EnemyFigure Balloon() => Figure("balloon", 2.8f, 0.65f, [Trail, .. Biped.Select(Hanging)],
    [
        Drift("idle"),
        Drift("walk"),
        Blows.Chop().MoveY(Root, Blows.Beat(Blows.Period, 10, -16)).Turn("trail", Blows.Beat(Blows.Period, -12, 20)),
        Falls.Fading("die", FloatAwaySeconds)
            .Turn("body", 0, -14, 4, -12, 2, -10, 0)
            .Turn("trail", 0, 16, -2, 14, 0, 12, 2)
            .Turn("head", (0, 0), (0.02f, 18), (0.08f, -34))
            .MoveY("jaw", (0, 0), (0.05f, -7))
            .Turn("armFront", (0, 0), (0.07f, -72))
            .Turn("prop", (0, 0), (0.1f, -60))
            .Turn("armBack", (0, 0), (0.07f, 30)),
    ]);

    public static EnemyFigure BalloonBomb() => Figure("balloonbomb", 2.8f, 0.9f,
        [Trail, Body, Hanging(Prop, "body"), Hanging(LegFront, "prop"), Head, Jaw, ArmFront, new("spark", "prop")],
        [Drift("idle").Sparking(), Drift("walk").Sparking()]);

    private static Bone Hanging(Bone bone) => bone == LegBack || bone == LegFront ? Hanging(bone, "body") : bone;

    private static Bone Hanging(Bone bone, string parent) => bone with { Parent = parent };

    /// <summary>
    /// Each track ends on the value it began with, so the loop closes without a jump. The legs kick
    /// against one another, twice in 1.8 s.
    /// </summary>
    private static Clip Drift(string name) => new Clip(name, 1.8f).Looping()
        .MoveY(Root, -4, 7, -4)
        .Turn("body", -7, 3, -7)
        .Turn("trail", 11, 0, 11)
        .Turn("head", 5, -2, 5)
        .MoveY("jaw", 0, -4, 0)
        .Turn("legFront", 14, -20, 14, -20, 14)
        .Turn("legBack", -20, 14, -20, 14, -20)
        .Turn("armFront", -8, 6, -8)
        .Turn("armBack", -24, 6, -24);
}
