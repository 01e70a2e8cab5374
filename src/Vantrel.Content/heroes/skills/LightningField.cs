/*
 * Builds the whole skill as one object with a fixed lifetime: the MagmaSkill component, a detector
 * for enemies, a hidden parent with the bolts ready made, and the ball with its opening strike.
 * The bolts are built once with the field, so striking needs only to show and place them. Each
 * bolt hands its lines and its tip to a LightningBolt component.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Magma's skill: a ball of lightning that is struck into being, lashes out, and shrinks away.</summary>
public sealed class LightningField : IContentPack
{
    /// <summary>
    /// Public because SquadPack looks up Magma's skill prefab by this same path.
    /// </summary>
    public const string Path = "Gameplay/Bullets/Machines/MagmaSkill";

    private const int Bolts = 4;
    private const float Seconds = 8.3f;

    // It hangs above the wall, and must reach those who stand below it too.
    private const float Reach = 6.5f;
    /// <summary>
    /// Half of this lowers the detector's centre to 1.4 below the ball, so a reach of 6.5 stretches
    /// 7.9 downwards but only 5.1 upwards.
    /// </summary>
    private const float HeightOverWall = 2.8f;

    private static readonly Color Electric = Color.Hex(0x45c8ff);
    private static readonly Color Pale = Color.Hex(0xc9f6ff);

    public void Register(Catalogue catalogue) => catalogue.Add(Path, () => Lasting("MagmaSkill", Seconds,
        new MagmaSkill(),
        Node("LightningParent", Enumerable.Range(0, Bolts).Select(Bolt)).Hidden(),
        EnemyDetector.Within(Reach).At(0, -HeightOverWall / 2),
        Ball(),
        Drawing("Strike", "effects/skills/lightning0", InAir + 3).Scaled(1.7f).Playing(Strike),
        Flash(Electric, 7),
        Streaks(Pale, 22, (0, 360))).Tagged(Tags.Player));

    /// <summary>
    /// The frames are listed twice, so the lightning flickers through them two times in 0.6
    /// seconds, fading from 0.42.
    /// </summary>
    private static Clip Strike => new Clip("Strike", 0.6f)
        .Frames("", [.. Sprite.Frames("effects/skills/lightning"), .. Sprite.Frames("effects/skills/lightning")])
        .Fade("", (0, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// Life spans the same 8.3 seconds as the object. The ball overshoots to 1.15 at 0.83 seconds,
    /// settles by 1.08, holds until about 7.9, swells once more and is gone at the end. The parts
    /// spin and throb on clips of their own, so these do not disturb it.
    /// </summary>
    private static SceneObject Ball() => Node("Ball",
            Light("Halo", Electric.WithAlpha(0.85f), 3.6f)
                .Playing(new Clip("Throb", 0.23f).Scale("", 1, 1.15f, 0.95f, 1).Looping()),
            Drawing("Orbit", "effects/skills/criticalRing", InAir).Tinted(Electric).Additive().Scaled(0.62f)
                .Playing(Spinning(-3)),
            Drawing("Core", "effects/bullets/lightningBall", InAir + 4).Scaled(1.5f).Playing(Spinning(0.7f)),
            Emitter("Waves", Particles("ring", Electric) with { Rate = 2, Size = 1.2f, EndSize = 3, FollowsNode = true }),
            Emitter("Crackle", new ParticleRecipe(Sprite.Named("effects/skills/arc0"))
            {
                Rate = 26,
                Life = (0.1f, 0.2f),
                Speed = (5, 7),
                Size = 0.35f,
                FollowsNode = true,
            }, InAir + 3, length: 3))
        .Playing(new Clip("Life", Seconds).Scale("", (0, 0), (0.1f, 1.15f), (0.13f, 1), (0.95f, 1), (0.97f, 1.2f), (1, 0)));

    /// <summary>
    /// The sign gives the direction and the size gives the time of one turn: -3 makes a turn of
    /// -360 degrees every 3 seconds. Zero would give a clip with no length and no turn.
    /// </summary>
    private static Clip Spinning(float seconds) =>
        new Clip("Spin", MathF.Abs(seconds)).Spin("", MathF.Sign(seconds) * 360).Looping();

    private static SceneObject Bolt(int index)
    {
        var glow = Sprite.Named("effects/particles/beam");
        // Listed from back to front, wide glow first and thin core last, because the place in the
        // list sets the sorting order below.
        LineView[] lines =
        [
            new() { Sprite = glow, Color = Electric, StartWidth = 0.7f, EndWidth = 0.5f, IsAdditive = true },
            new() { Color = Electric, StartWidth = 0.2f, EndWidth = 0.13f },
            new() { StartWidth = 0.1f, EndWidth = 0.06f },
        ];
        foreach (var (layer, line) in lines.Index())
        {
            line.SortingOrder = InAir + 1 + layer;
        }

        var tip = Node("Tip",
            Light("Halo", Electric, 1.7f),
            Drawing("Star", "effects/flashes/hitPlasma", InAir + 4).Playing(Spinning(0.25f).Scale("", 0.7f, 1.1f, 0.8f, 1, 0.7f)),
            Emitter("Sparks", Particles("spark", Pale) with { Rate = 24, Speed = (2, 5), Gravity = 8, Life = 0.35f }));
        // The component holds the very lines and tip that are children here, not copies, so what
        // it does to them shows on this bolt.
        return Node($"Bolt{index}", [.. lines, new LightningBolt { lines = lines, tip = tip.Node }, tip]);
    }
}
