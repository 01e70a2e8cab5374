/*
 * Rigs the six skeleton enemies from the shared bones of EnemyRig and the shared clips of Gait,
 * Blows and Falls. Each method lists its bones from back to front and its clips with the resting
 * one first, then lays its own movements over the shared ones. Each call builds a new figure.
 */
using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The six skeletons.</summary>
internal static class BoneFigures
{
    /// <summary>
    /// The plainest of them, with the default chop of 1.5 seconds. Its blow lands after 0.1
    /// seconds, a share of 0.1 / 1.5 = 0.067, which is why keys set by hand in the attacks below
    /// strike at 0.07.
    /// </summary>
    public static EnemyFigure Chef() => Figure("chef", 2, 0.9f, Biped,
        [Gait.Idle(), new Gait(1.1f, Sway: 4).Walk(), Blows.Chop(), Falls.Crumble()]);

    // He glides, low and level.
    public static EnemyFigure Katana() => Figure("katana", 1.85f, 0.9f, [Trail, .. Biped],
    [
        Gait.Idle(),
        new Gait(0.9f, Stride: 20, Bob: 1, Lean: 10, Sway: 1, Arms: 3) { Lift = 3 }.Walk(),
        Blows.Chop(force: 1.25f).MoveX(Root, Blows.Beat(Blows.Period, -10, 26)),
        Falls.Crumble(),
    ]);

    // He stamps, and hops into his blow.
    public static EnemyFigure Axe() => Figure("axe", 1.7f, 1, Biped,
    [
        Gait.Idle(seconds: 2.2f),
        new Gait(1.35f, Stride: 28, Bob: 7, Lean: 0, Sway: 6, Arms: 7) { Lift = 11 }.Walk(),
        Blows.Chop(force: 1.15f).MoveY(Root, (0, 14), (0.07f, 0), (0.85f, 0), (1, 14)),
        Falls.Crumble(),
    ]);

    // He swaggers, and bats from low to high.
    public static EnemyFigure Baseball() => Figure("baseball", 1.65f, 0.9f, Biped,
    [
        Gait.Idle().Turn("prop", 0, -14, 0, -14, 0),
        new Gait(1.2f, Stride: 30, Lean: -4, Sway: 4, Arms: 16).Walk(),
        Blows.Lunge("attack", Blows.Period, 12)
            .Turn("armFront", Blows.Beat(Blows.Period, -30, 10))
            .Turn("prop", Blows.Beat(Blows.Period, 0, -56))
            .ScaleX("armFront", Blows.Beat(Blows.Period, 0.7f, 1.15f, rest: 1)),
        Falls.Crumble(),
    ]);

    public static EnemyFigure Kid()
    {
        // The root rises to 9 and comes down twice in one cycle, so both hops end on the ground
        // and the loop closes without a jump.
        var skip = new Gait(0.7f, Stride: 36, Lean: 0, Sway: 5, Arms: 18).Walk().MoveY(Root, 0, 9, 0, 9, 0);
        // The crest comes last and so is drawn in front of everything, and it follows the head.
        return Figure("kid", 1.5f, 0.75f, [.. Biped, new("crest", "head")],
            [Whirring(Gait.Idle(seconds: 1)), Whirring(skip), Whirring(Blows.Chop()), Falls.Crumble(hip: 24)]);

        // Mirrors the crest back and forth, ending at 1 where it began so that a loop has no seam.
        static Clip Whirring(Clip clip) => clip.ScaleX("crest", 1, -1, 1, -1, 1, -1, 1);
    }

    // He minces along, snipping at the air.
    public static EnemyFigure Scissor() => Figure("scissor", 1.9f, 0.9f,
        [ArmBack, LegBack, LegFront, Body, Jaw, Head, new("blade", "prop"), Prop, ArmFront],
        [
            Gait.Idle().Turn("blade", 0, 30, 0),
            new Gait(0.8f, Stride: 18, Bob: 5, Lean: -5, Sway: 2, Arms: 5) { Lift = 10 }.Walk().Turn("blade", 0, 34, 0),
            Blows.Thrust(level: -34).Turn("blade", (0, -18), (0.07f, 38), (0.14f, 0), (0.21f, 38), (0.55f, 0), (1, -18)),
            Falls.Crumble(),
        ]);
}
