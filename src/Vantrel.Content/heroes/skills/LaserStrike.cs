/*
 * Adds the ray and its blast to the catalogue as two separate objects. The ray carries a
 * LaserSkill, which is handed the blast as its explosion prefab, looked up under the same constant
 * that registers it. The lookup runs when a ray is built, not during Register, so the blast need
 * only be registered by then.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Dust's skill: a ray from the sky, and the blast at its foot.</summary>
public sealed class LaserStrike : IContentPack
{
    private const string BlastPath = "Gameplay/Explosions/LaserBlast";
    private const float BlastSeconds = 2.2f;
    private const float SkyHeight = 22;

    private static readonly Color Rose = Color.Hex(0xff3d7a);
    private static readonly Color Blush = Color.Hex(0xffc4dc);

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Gameplay/Bullets/Bulldog/LaserSkill", Laser);
        catalogue.Add(BlastPath, Blast);
    }

    /// <summary>
    /// The white core is drawn one step above the rose ray and is narrower, 0.2 against 0.42, which
    /// leaves a rose edge of 0.11 on either side.
    /// </summary>
    private static SceneObject Laser() => Node("LaserSkill",
        Ray(Rose, width: 0.42f, InAir),
        Node("Core", Ray(Color.White, width: 0.2f, InAir + 1)),
        Node("Glow",
            Light("Halo", Rose, 0.42f, OnGround + 2).Scaled(0.5f, 0.28f),
            Drawing("Ring", "effects/skills/auraRing", OnGround + 3).Tinted(Blush).Scaled(0.2f),
            Light("Spot", Blush, 0.12f)),
        new LaserSkill { prefabExplosion = Resources.Require<SceneObject>(BlastPath) });

    /// <summary>
    /// The points are local to the node, so the ray moves with it: its foot stays at the node's
    /// origin and its top 22 above.
    /// </summary>
    private static LineView Ray(Color color, float width, int order) => new()
    {
        Points = [Vector3.Zero, new(0, SkyHeight, 0)],
        IsInWorld = false,
        Sprite = Sprite.Named("effects/particles/beam"),
        Color = color,
        StartWidth = width,
        EndWidth = width,
        SortingOrder = order,
    };

    /// <summary>
    /// The scorch is given the whole lifetime, since it outlasts the rest: the splash is over at
    /// 0.65 seconds and the last ember at 1.2.
    /// </summary>
    private static SceneObject Blast() => Lasting("LaserBlast", BlastSeconds,
        Scorch(1.3f, BlastSeconds),
        Shockwave(Rose, 4.5f, 2.5f),
        Flash(Rose, 3.5f),
        Drawing("Foot", "effects/skills/laserFoot", InAir + 2).Scaled(1.7f)
            .Playing(new Clip("Splash", 0.65f).Scale("", (0, 0.9f), (0.15f, 1.15f), (0.5f, 0.8f), (1, 0))),
        Streaks(Blush, 14, (20, 160)),
        Emitter("Embers", Particles("spark", Blush) with
        {
            Burst = 12,
            Area = new(1.4f, 0.6f),
            Direction = 90,
            Speed = (1, 3.5f),
            Life = (0.6f, 1.2f),
            Size = (0.2f, 0.4f),
            EndColor = Rose.WithAlpha(0),
        }));
}
