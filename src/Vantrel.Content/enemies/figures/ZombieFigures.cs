/*
 * Assembles the undead who walk, each from a list of bones and a set of named clips. Biped
 * supplies the bones of the two-legged ones, less those they lack, while the dog lists its own.
 * Gait, Blows and Falls make the common movements, and further calls chain more tracks onto them.
 * A shared clip can still name a bone that was removed, as Gait does with the diver's jaw.
 * Sparking also lights the balloon bomb.
 */
using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The undead who come to close quarters on foot.</summary>
internal static class ZombieFigures
{
    /// <summary>
    /// The arm bones serve as a second pair of legs. In the walk, legBack and armBack reach their
    /// extremes a quarter of the cycle, 0.125 s, after legFront and armFront. Death throws the dog
    /// up by 0.16 s and drops it at 0.4 s with legs and arms splayed opposite ways; the trail
    /// settles at 0.9 s, before the fade begins at 1.5 s.
    /// </summary>
    public static EnemyFigure Dog() => Figure("dog", 1.3f, 1.35f, [Trail, ArmBack, LegBack, LegFront, Body, ArmFront, Head, Jaw],
    [
        Gait.Idle(seconds: 0.6f).Turn("trail", -18, 14, -18),
        new Clip("walk", 0.5f).Looping()
            .MoveY(Root, 0, 9, 2, 0)
            .Turn(Root, 4, 0, -4, 0, 4)
            .Turn("legFront", -34, 26, -34)
            .Turn("legBack", -16, -30, 6, 28, -16)
            .Turn("armFront", 38, -30, 38)
            .Turn("armBack", 14, 36, 0, -26, 14)
            .Turn("head", -5, 5, -5)
            .Turn("jaw", -4, -16, -4)
            .Turn("trail", 22, -8, 22),
        new Clip("attack", Blows.Period).Looping()
            .MoveX(Root, Blows.Beat(Blows.Period, -12, 24))
            .Turn("body", Blows.Beat(Blows.Period, -7, 9))
            .Turn("armFront", Blows.Beat(Blows.Period, 24, 44))
            .Turn("legFront", Blows.Beat(Blows.Period, 12, -28))
            .Turn("head", (0, 24), (0.07f, -12), (0.16f, 2), (0.24f, -16), (0.32f, 0), (0.6f, 0), (1, 24))
            .Turn("jaw", Blows.Beat(Blows.Period, -36, 4))
            .Turn("trail", -14, 14, -14, 14, -14, 14, -14),
        Falls.Fading("die", Falls.CorpseSeconds)
            .MoveY(Root, (0, 0), (0.08f, 22), (0.2f, -22), (0.24f, -16), (0.28f, -22))
            .Turn("legFront", (0, 0), (0.2f, -80))
            .Turn("legBack", (0, 0), (0.2f, -86))
            .Turn("armFront", (0, 0), (0.2f, 80))
            .Turn("armBack", (0, 0), (0.2f, 86))
            .Turn("head", (0, 0), (0.08f, 30), (0.28f, -22))
            .MoveY("head", (0.1f, 0), (0.28f, -10))
            .Turn("trail", (0.2f, 0), (0.45f, 70)),
    ]);

    // Lead boots: every step is hauled up and dropped.
    public static EnemyFigure Diver() => Figure("diver", 1.75f, 1.05f, [Trail, .. Biped.Remove(Jaw)],
    [
        Gait.Idle(seconds: 2.6f),
        new Gait(1.6f, Stride: 22, Bob: 6, Lean: 6, Sway: 6, Arms: 6) { Lift = 13 }.Walk(),
        Blows.Chop(force: 0.85f),
        Falls.Topple(girth: 32),
    ]);

    /// <summary>
    /// FarLeg drags one leg: it swings 9 degrees where the other swings 30. Topple fades out, but
    /// "collapse" must not, since the mummy is seen to rise. Its 86 degrees, 48 across and 30 up
    /// are where Topple lands with a girth of 30 (30 * 1.6 = 48), so change them together. It lies
    /// until 1.44 s and is upright at 2 s.
    /// </summary>
    public static EnemyFigure Mummy() => Figure("mummy", 1.65f, 0.9f, [Trail, .. Biped.Remove(Prop)],
    [
        Gait.Idle("ZombieMummyIdle"),
        Gait.Idle(),
        new Gait(1, Stride: 30, Bob: 6, Lean: 6, Sway: 5, Arms: 5) { FarLeg = 0.3f }.Walk(),
        Blows.Lunge("attack", Blows.Period, 16)
            .Turn("armFront", Blows.Beat(Blows.Period, 38, -16))
            .Turn("armBack", Blows.Beat(Blows.Period, 52, -4)),
        Falls.Topple(girth: 30),

        // Its first death: it lies with its arms in the air, and rises as stiffly as it fell.
        new Clip("collapse", Falls.CorpseSeconds)
            .Turn(Root, (0, 0), (0.2f, 86), (0.25f, 78), (0.3f, 86), (0.72f, 86), (1, 0))
            .MoveX(Root, (0, 0), (0.2f, 48), (0.72f, 48), (1, 0))
            .MoveY(Root, (0, 0), (0.2f, 30), (0.72f, 30), (1, 0))
            .Turn("armFront", (0, 0), (0.3f, -70), (0.5f, -70), (0.6f, 0))
            .Turn("armBack", (0, 0), (0.3f, -70), (0.56f, -70), (0.66f, 0)),
    ]);

    // He has no blow and no corpse: he is gone with the bang.
    public static EnemyFigure Bomber() => Figure("bomber", 2, 0.95f, [.. Biped.Remove(Prop), new("spark", "head")],
    [
        Gait.Idle(seconds: 0.5f).Sparking(),
        new Gait(0.42f, Stride: 44, Bob: 6, Lean: 9, Sway: 4, Arms: 18) { Lift = 10 }.Walk().Sparking(),
    ]);

    /// <summary>Makes a lit fuse sputter.</summary>
    public static Clip Sparking(this Clip clip) => clip.Scale("spark", 1, 0.6f, 1.2f, 0.7f, 1.1f, 0.6f, 1).Spin("spark", 360);
}
