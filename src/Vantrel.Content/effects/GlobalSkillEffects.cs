/*
 * Registers builders for the battle's global skills, each under the path by which its scene object
 * is looked up. The petrol fire is complete in itself: damage, area, tag and layer sit on its
 * root, and it despawns when its time is up. The explosion and the recovery are pictures with a
 * lifetime. Vehicles, bomb, electricity and bolt instead pair a behaviour component with the
 * drawings put beside it.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>What the battle's global skills put on the field.</summary>
public sealed class GlobalSkillEffects : IContentPack
{
    // As long as the fire is heard.
    private const float FireSeconds = 6;
    /// <summary>
    /// Reach of the area that burns. It is set apart from the positions in Flames, so moving or
    /// resizing the flames does not change who is hurt.
    /// </summary>
    private const float FireRadius = 1.4f;

    /// <summary>
    /// Offsets from the fire's centre, with a scale for each flame. An entry's position in the list
    /// also sets its flicker pace, so reordering changes the timing.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Flames =
    [
        (-0.45f, 0.6f, 0.7f), (0.5f, 0.55f, 0.75f), (-1.05f, 0.05f, 0.65f), (0, 0, 1.1f),
        (1.05f, -0.05f, 0.7f), (-0.55f, -0.6f, 0.8f), (0.5f, -0.7f, 0.7f),
    ];

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("effect/Hits/GenerateSkillEff", PetrolFire);
        // Only the picture: unlike the blasts in Bombs, it gets no damage component, tag or layer
        // here.
        catalogue.Add("effect/Hits/Big_Explosion", () => Blasts.OnGround("Big_Explosion", radius: 2.1f));
        catalogue.Add("effect/RecoverLife", Recovery);
        catalogue.Add("Gameplay/Skills/VehicleGlobal", Vehicles);
        catalogue.Add("Gameplay/Skills/BombGlobal", Bomb);
        catalogue.Add("Gameplay/Skills/ElectricityEffect", Electricity);
        catalogue.Add("Gameplay/Skills/LightningParticle", Bolt);
    }

    /// <summary>
    /// The timings all hang on FireSeconds. Embers stop being emitted after 5 seconds and live at
    /// most 0.9, so the last is gone by 5.9, before the root despawns at 6. Tag and layer go on the
    /// root because the damage and its circle are there, not on the flames.
    /// </summary>
    private static SceneObject PetrolFire() => Lasting("GenerateSkillEff", FireSeconds,
            new FireDamage(),
            new CircleArea { Radius = FireRadius },
            Scorch(1.5f, FireSeconds),
            Shockwave(Blasts.Flame, 3.6f, 2.6f),
            Flash(Blasts.Flame, 3.5f),
            Light("Heat", Blasts.Flame.WithAlpha(0.5f), 3, OnGround + 1)
                .Playing(new Clip("Die", FireSeconds).Fade("", (0.85f, 1), (1, 0))),
            Emitter("Embers", Particles("flame", Palette.Gold) with
            {
                Rate = 14,
                Seconds = FireSeconds - 1,
                Area = new Vector2(1.2f, 0.7f),
                Direction = 90,
                Speed = (1.2f, 2.2f),
                Life = (0.5f, 0.9f),
                Size = (0.14f, 0.26f),
                EndColor = Palette.Red.WithAlpha(0),
            }))
        .With(Flames.Select((flame, index) => Tongue(index).Scaled(flame.Size).At(flame.X, flame.Y)))
        .Tagged(Tags.Fire).OnLayer(Layers.PlayerBullet);

    /// <summary>Each flickers at its own pace, and lies behind those who burn in it.</summary>
    private static SceneObject Tongue(int index) => Node("Flame",
            Drawing("Frames", "effects/frames/fire0", OnGround + 3)
                .Playing(new Clip("Flicker", 0.4f + 0.03f * index).Frames("", Sprite.Frames("effects/frames/fire")).Looping()))
        .Playing(new Clip("Burn", FireSeconds).Scale("", (0, 0), (0.04f, 1.2f), (0.1f, 1), (0.85f, 1), (1, 0)));

    /// <summary>
    /// Crosses are emitted for 0.9 seconds and live up to 1, so the last ends at 1.9, just inside
    /// the lifetime of 2. Lengthening either means lengthening the lifetime too, or crosses vanish
    /// in mid-air.
    /// </summary>
    private static SceneObject Recovery() => Lasting("RecoverLife", 2,
        Shockwave(Palette.Green, 8, 5.5f),
        Flash(Palette.Green, 5),
        Emitter("Crosses", Particles("plus", Palette.Green) with
        {
            Burst = 8,
            Rate = 24,
            Seconds = 0.9f,
            Area = new Vector2(2.4f, 1.3f),
            Direction = 90,
            Speed = (1.2f, 2.2f),
            Life = (0.6f, 1),
            Size = (0.3f, 0.55f),
        }));

    private static SceneObject Vehicles()
    {
        // The same array feeds the component and the jeeps below, which keeps positions and
        // children equal in number and order. A start with negative X gets an unmirrored jeep, any
        // other a mirrored one.
        Vector3[] starts = [new(-13, 3, 0), new(-14, -3, 0), new(13, 5, 0), new(14, -5, 0)];
        return Node("VehicleGlobal",
                new VehicleGlobal { beginPos = starts, directionRight = new(-6, 0, 0), directionLeft = new(6, 0, 0) })
            .With(starts.Select(start => Jeep().Scaled(start.X < 0 ? 1 : -1, 1).At(start.X, start.Y)));
    }

    /// <summary>
    /// The box is raised by half its height, 0.7 of 1.4, so its lower edge lies at the jeep's
    /// origin, near the wheels.
    /// </summary>
    private static SceneObject Jeep() => Node("Jeep",
        new NormalBullet(),
        new BoxArea { Size = new Vector2(3, 1.4f), Offset = new Vector2(0, 0.7f) },
        Drawing("Body", "field/jeep/body", DrawOrder.Bullets),
        Wheel().At(-0.71f, 0.27f),
        Wheel().At(0.75f, 0.27f)).Tagged(Tags.Bullet).OnLayer(Layers.PlayerBullet);

    /// <summary>
    /// One spin serves both sides: a jeep mirrored by a scale of -1 mirrors its wheels as well,
    /// which reverses the turn as seen.
    /// </summary>
    private static SceneObject Wheel() =>
        Drawing("Wheel", "field/jeep/wheel", DrawOrder.Bullets + 1).With(new AutoRotate { rotateSpeed = -720 });

    /// <summary>
    /// The mark is scaled from ExplosionDamage.Radius, so it grows with the reach of the blast if
    /// that constant is changed.
    /// </summary>
    private static SceneObject Bomb() => Node("BombGlobal",
        new BombGlobal(),
        Light("Mark", Palette.Red.WithAlpha(0.5f), 2 * ExplosionDamage.Radius, OnGround + 1),
        Drawing("Sprite", "effects/bullets/bomb", DrawOrder.Bullets).Scaled(2));

    private static SceneObject Electricity() => Node("ElectricityEffect",
        new LineView { Sprite = Sprite.Named("effects/skills/arc0"), StartWidth = 0.5f, EndWidth = 0.5f, SortingOrder = InAir },
        new ElectricityEffect());

    /// <summary>
    /// Hidden applies to the emitter alone, so the root and its component stay active while no bolt
    /// is shown.
    /// </summary>
    private static SceneObject Bolt() => Node("LightningParticle",
        new LightningParticle(),
        Emitter(
            "LightningBolt",
            new ParticleRecipe(Sprite.Named("effects/skills/arc1")) { Rate = 20, Life = 0.1f, Direction = 0, Size = 1 },
            length: 1)
            .Hidden());
}
