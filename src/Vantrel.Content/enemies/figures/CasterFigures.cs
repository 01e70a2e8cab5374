/*
 * Rigs five ordinary enemies who do more than strike: the nurse, rocker, gunner, mushroom and
 * weeding. Their clips are mostly built on the 1.5 second period of Blows. The gunner's throw and
 * the mushroom's attack gather and let go around Release, which is 0.4 × 1.5 = 0.6 seconds in, so
 * a change to it moves both. The rocker, gunner and mushroom set a Muzzle of their own, and the
 * others take the default worked out from their size.
 */
using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The ordinary kinds who shoot, sing or conjure.</summary>
public static class CasterFigures
{
    /// <summary>The share of the gunner's "throw" and of the mushroom's "attack" at which the shot leaves.</summary>
    public const float Release = 0.4f;

    /// <summary>
    /// Her thrust holds the prop at -18 when it strikes, and at -18 + 12 = -6 when wound up. "heal"
    /// is a separate clip of 0.8 seconds that does not loop, and its tracks start and end at zero,
    /// so that she leaves her standing pose and returns to it. With no Muzzle given, hers is half
    /// the shadow's width ahead and a third of her height up, about (0.45, 0.62).
    /// </summary>
    internal static EnemyFigure Nurse() => Figure("nurse", 1.85f, 0.9f, Biped,
    [
        Gait.Idle(),
        new Gait(0.9f, Stride: 20, Lean: -2, Sway: 5, Arms: 7).Walk(),
        Blows.Thrust(level: -18),
        new Clip("heal", 0.8f)
            .Turn("armFront", 0, 30, 26, 30, 0)
            .Turn("prop", 0, 22, 26, 22, 0)
            .Turn("body", 0, 8, 8, 0)
            .MoveY(Root, 0, 10, 0, 0),
        Falls.Topple(),
    ]);

    /// <summary>
    /// The guitar hangs from the body here and not from the front arm, or it would swing with every
    /// strum; the copy made by "with" leaves the shared Prop as it was. Strumming sets the front
    /// arm and holds the back arm and prop still, so the turns that belong to one clip alone are
    /// added after it. In the attack the arm comes down at 0.07, about 0.1 seconds in, when the
    /// damage lands.
    /// </summary>
    internal static EnemyFigure Rocker() => Figure("rocker", 2.1f, 0.95f,
        [ArmBack, LegBack, LegFront, Body, Head, Jaw, Prop with { Parent = "body" }, ArmFront],
        [
            Strumming(Gait.Idle(seconds: 1)),
            Strumming(new Gait(1.1f, Stride: 32, Lean: -5).Walk()).Turn("head", 6, -12, 6, -12, 6),
            Strumming(Blows.Lunge("attack", Blows.Period, 15))
                .Turn("head", 18, -22, 12, -22, 12, -18, 10, 18)
                .Turn("armFront", (0, 70), (0.07f, -30), (0.2f, 16), (0.3f, -22), (0.42f, 16), (0.54f, -22), (1, 70)),
            Falls.Topple(),
        ]) with
    { Muzzle = new(0.85f, 0.8f) };

    /// <summary>
    /// His back arm is not drawn and becomes a bare joint, which the shared clips can still turn.
    /// The three thrusts differ in aim: the front arm strikes at aim + 14, so at 14, 40 and -16
    /// degrees. In "throw" he is fully gathered at 0.34 and has let go by 0.43, which is from 0.51
    /// to 0.645 seconds. EnemyTemplates.Gunner places his bombs at this Muzzle, so move it together
    /// with the drawing of the launcher.
    /// </summary>
    internal static EnemyFigure Gunner() => Figure("gunner", 1.7f, 1, [Trail, .. Biped.Remove(ArmBack)],
    [
        Gait.Idle(),
        new Gait(1.1f, Stride: 36, Bob: 3, Lean: -2, Sway: 1, Arms: 4) { Lift = 9 }.Walk(),
        Blows.Thrust(),
        Blows.Thrust("attackUp", aim: 26),
        Blows.Thrust("attackDown", aim: -30),
        new Clip("throw", Blows.Period).Looping()
            .Turn("body", Blows.Shot(Release, 8, 20))
            .Turn("armFront", Blows.Shot(Release, 18, 20))
            .MoveX("prop", Blows.Shot(Release, 4, -12))
            .MoveX(Root, Blows.Shot(Release, 0, -8))
            .MoveY("head", Blows.Shot(Release, -3, 5))
            .Turn("legFront", Blows.Shot(Release, -14, -8)),
        Falls.Topple(girth: 30),
    ]) with
    { Muzzle = new(0.65f, 1.1f) };

    // Its face is on its stalk, and its head is the cap.
    internal static EnemyFigure Mushroom() => Figure("mushroom", 1.9f, 1.1f,
        [ArmBack, LegBack, LegFront, Body, Jaw with { Parent = "body" }, Head, ArmFront],
        [
            Gait.Idle(),
            new Gait(1, Stride: 30, Lean: 0, Sway: 7).Walk().ScaleY("body", 0.95f, 1.04f, 0.95f, 1.04f, 0.95f),
            new Clip("attack", Blows.Period).Looping()
                .ScaleX("body", Blows.Shot(Release, 1.2f, 0.9f, rest: 1))
                .ScaleY("body", Blows.Shot(Release, 0.82f, 1.1f, rest: 1))
                .Turn("body", Blows.Shot(Release, 9, -12))
                .Scale("jaw", Blows.Shot(Release, 0.5f, 1.4f, rest: 1))
                .MoveY("head", Blows.Shot(Release, -4, 7))
                .Turn("armFront", Blows.Shot(Release, 20, -50)),
            Falls.Fading("die", Falls.CorpseSeconds)
                .ScaleY("body", (0, 1), (0.06f, 1.15f), (0.22f, 0.4f), (0.28f, 0.5f), (0.34f, 0.4f))
                .MoveY("body", (0.06f, 0), (0.22f, -20))
                .ScaleY("head", (0.06f, 1), (0.22f, 2))
                .MoveY("head", (0.06f, 0), (0.22f, -26))
                .Turn("legFront", (0.06f, 0), (0.22f, -80))
                .Turn("legBack", (0.06f, 0), (0.22f, 80)),
        ]) with
    { Muzzle = new(0.35f, 0.55f) };

    // She floats a little above the road, and calls the lightning down with her bouquet.
    internal static EnemyFigure Weeding() => Figure("weeding", 2.05f, 1,
        [Trail with { Parent = "head" }, .. Biped.Remove(LegBack).Remove(LegFront)],
        [
            Gait.Idle(),
            new Gait(1.8f, Bob: 0, Lean: 3, Arms: 6).Walk().MoveY(Root, 3, 11, 3).MoveY("jaw", 0, -1, 0),
            new Clip("attack", Blows.Period).Looping()
                .MoveY(Root, Blows.Beat(Blows.Period, 22, 0))
                .Turn("body", Blows.Beat(Blows.Period, 8, -9))
                .Turn("head", Blows.Beat(Blows.Period, 12, 0))
                .Scale("jaw", Blows.Beat(Blows.Period, 1.3f, 1.7f, rest: 1))
                .Turn("armFront", Blows.Beat(Blows.Period, 36, 0))
                .Turn("prop", Blows.Beat(Blows.Period, -36, -52))
                .Turn("armBack", Blows.Beat(Blows.Period, -80, -30))
                .Turn("trail", Blows.Beat(Blows.Period, -28, -10)),
            Falls.Topple(girth: 30, fallSeconds: 0.7f),
        ]);

    // The fretting arm has to stay on the guitar's neck.
    private static Clip Strumming(Clip clip) =>
        clip.Turn("armBack", 0, 0).Turn("prop", 0, 0).Turn("armFront", 14, -14, 14, -14, 14, -14, 14);
}
