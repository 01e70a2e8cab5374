/*
 * Rigs four bosses, each with clip names of its own, such as "moving", "run" and "Walk" for the
 * gait. EnemyTemplates.Boss adds no Animator but hands the skeleton's view to the unit, so a clip
 * renamed here must be renamed wherever it is played. The bear and the clock also set a Drop,
 * which gives both the place where the piece falls from and the sprite that falls.
 */
using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The Tesla, masked, bear and clock bosses.</summary>
internal static class BossFigures
{
    /// <summary>
    /// Must match the masked boss's attack period, which the roster leaves to his unit.
    /// </summary>
    private const float MaskedPeriod = 1.33f;
    /// <summary>
    /// Keys are shares of this length: the fury shows at 0.22 × 2 = 0.44 seconds, and the first
    /// leap peaks at 0.52.
    /// </summary>
    private const float RageSeconds = 2;

    public static EnemyFigure Tesla()
    {
        // Without a sprite the bolt stays unseen until "attack2" swaps one in at 0.08, just before
        // the blow lands at 0.1, and takes it away at 0.4.
        Bone bolt = new("bolt", "armFront") { Sprite = null, Joint = new(148, 136) };
        // He has no drawn prop, but Figure adds a bare joint of that name, so the thrust still
        // finds the bone it turns.
        return Figure("tesla", 3.1f, 1.8f, [Trail, new("spark", "trail"), .. Giant.Remove(Prop), bolt],
        [
            Crackling(Gait.Idle("Idle")),
            Crackling(new Gait(1.4f, Stride: 20, Bob: 7, Lean: 3, Arms: 7) { FarLeg = 0.5f, Hips = 22 }.Walk("moving")),
            Crackling(Blows.Thrust("attack2", Blows.BossPeriod))
                .Swap("bolt", (0, null), (0.08f, "bolt"), (0.4f, null))
                .ScaleY("bolt", (0.1f, 1), (0.16f, -1), (0.22f, 1), (0.28f, -1), (0.34f, 1)),
            Falls.Boss("die", 56).Turn("trail", 0, 0).Fade("spark", (0.1f, 1), (0.2f, 0)),
        ]);

        // Both tracks end on the values they start from, so the spark does not jump when the clip
        // comes round.
        static Clip Crackling(Clip clip) =>
            clip.Scale("spark", 1, 0.7f, 1.1f, 0.8f, 1.1f, 0.7f, 1).Turn("spark", 0, 16, -14, 8, 0);
    }

    public static EnemyFigure Masked() => Figure("masked", 2.9f, 1.9f,
        [.. Giant, new("fury", "head") { Sprite = null, Joint = new(8, 180) }],
        [
            Gait.Idle(),
            new Gait(1.2f, Stride: 24, Bob: 8, Lean: 6, Sway: 4) { Lift = 12, Hips = 26 }.Walk("run"),
            Blows.Chop("attack1", MaskedPeriod),
            new Clip("rage", RageSeconds)
                .Swap("fury", (0, null), (0.22f, "fury"))
                .Scale("fury", (0.22f, 0.9f), (0.35f, 1.12f), (0.5f, 1), (0.65f, 1.12f), (0.8f, 1))
                .Tint(Root, Color.Hex(0xffd2c0), (0.1f, 0), (0.3f, 1), (0.85f, 1), (1, 0))
                .MoveY(Root, (0.16f, 0), (0.26f, 34), (0.36f, 0), (0.5f, 0), (0.58f, 20), (0.66f, 0))
                .Scale("body", (0, 1), (0.16f, 0.92f), (0.26f, 1.1f), (0.85f, 1.1f), (1, 1))
                .Turn("head", 0, -14, 14, 8, 16, 8, 16, 8, 0)
                .Turn("armFront", 0, -20, 56, 40, 56, 40, 56, 40, 0)
                .Turn("prop", 0, 0, -44, -44, -44, -44, -44, -44, 0)
                .Turn("armBack", 0, 10, -110, -90, -110, -90, -110, -90, 0),
            Falls.Boss("dead", 54),
        ]);

    /// <summary>
    /// Prop and jaw are left undrawn and become bare joints. The skin "default" gives the head bone
    /// the sprite "wearer", while "suit" changes nothing. The leap in "Attack2" touches down at
    /// 0.1, the very moment the blow strikes in a period of one second.
    /// </summary>
    public static EnemyFigure Bear() => Figure("bear", 2.75f, 2, Giant.Remove(Prop).Remove(Jaw),
        [
            Gait.Idle(),
            new Gait(1.5f, Stride: 14, Bob: 6, Lean: 0, Sway: 6) { Lift = 12, Hips = 26 }.Walk("Walk"),
            Blows.Lunge("Attack1", Blows.BossPeriod, 11).Turn("armFront", Blows.Beat(Blows.BossPeriod, 118, 18)),
            Blows.Lunge("Attack2", Blows.BossPeriod, 17)
                .MoveY(Root, (0, 30), (0.1f, 0), (0.75f, 0), (1, 30))
                .Turn("armFront", Blows.Beat(Blows.BossPeriod, 130, 24))
                .Turn("armBack", Blows.Beat(Blows.BossPeriod, -120, 10)),
            Falls.Boss("Die", 64).Turn("armFront", (0, 0), (0.07f, 70), (0.2f, -20)),
        ],
        new Skin("suit"),
        new Skin("default", ("head", "wearer"))) with
    { Drop = ("enemies/bear/droppedHead", new(-0.95f, 2.3f)) };

    public static EnemyFigure Clock()
    {
        // 0.6 / 1 = 0.6, so Shot has him fully gathered at 0.54 and let go by 0.63, on either side
        // of the moment the shot leaves.
        const float Release = Blows.ShotDelay / Blows.BossPeriod;
        // The gun borrows the prop's sprite but not its name. Figure therefore adds a bare "prop"
        // as well, and the thrust of "Attack2" turns that joint and not the gun.
        Bone gun = new("B3", "armFront") { Sprite = "prop" };
        Bone pendulum = new("pendulum", "body");
        // The pendulum lies over the body but under the gun and the front arm.
        return Figure("clock", 3, 1.6f, [Trail, ArmBack, LegBack, LegFront, Body, pendulum, gun, ArmFront, Head, Jaw],
        [
            Ticking(Gait.Idle("Idle")),
            Ticking(new Gait(1.3f, Stride: 22, Lean: 0, Sway: 2, Arms: 5) { Lift = 14, Hips = 24 }.Walk("Walk")),
            Ticking(new Clip("Attack", Blows.BossPeriod).Looping())
                .Turn("body", Blows.Shot(Release, -4, 9))
                .Turn("armFront", Blows.Shot(Release, 4, 10))
                .MoveX("B3", Blows.Shot(Release, 4, -16))
                .ScaleY("B3", Blows.Shot(Release, 1.18f, 0.92f, rest: 1))
                .Turn("head", 0, 5, -5, 5, -5, 5, -5, 10, 4, 2, 0),

            // He comes to blows once he has lost his gun, and by then his period is halved.
            Ticking(Blows.Thrust("Attack2", Blows.BossPeriod / 2)),
            Falls.Boss("Die", 50, Falls.CorpseSeconds).MoveY("head", (0.35f, 0), (0.45f, 34), (0.55f, 22)),
        ]) with
        { Muzzle = new(1.8f, 1.38f), Drop = ("enemies/clock/droppedGun", new(1.04f, 1.35f)) };

        static Clip Ticking(Clip clip) => clip.Turn("pendulum", -16, 16, -16).Turn("trail", 0, 0).ScaleY("trail", 1, -1, 1);
    }
}
