/*
 * Registers three effects shown on or around enemies. Burning and stunned loop without an end of
 * their own and carry a pool type, so whoever shows them must also take them away. The nurse's
 * recovery plays once and despawns by its own timer. All share two helpers, one for looping frame
 * animations and one for rising particles.
 */
namespace Vantrel.Content;

/// <summary>What is shown on a burning or a stunned enemy, and round a nurse.</summary>
public sealed class EnemyEffects : IContentPack
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Add("effect/Hits/FireBodyEnemyEff", Burning);
        catalogue.Add("effect/LightningStunEff", Stunned);
        catalogue.Add(NurseUnit.Recovery, Recovery);
    }

    // Two small flames at the sides, so that whoever burns can still be told.
    private static SceneObject Burning() => Node("FireBodyEnemyEff",
        new PoolObject { poolObjectEffectType = PoolObjectEffectType.FireBodyEnemyEff },
        Flickering("Flame", "effects/frames/fire", 0.5f).Scaled(0.6f).At(-0.2f, -0.03f),
        Flickering("SmallFlame", "effects/frames/fire", 0.42f).Scaled(-0.42f, 0.42f).At(0.24f, -0.03f),
        Rising("Embers", "flame", Color.Hex(0xffa62e), rate: 7).At(0, 0.7f));

    /// <summary>
    /// The pool type has to match this effect, as it is the only thing here that sets its pool
    /// entry apart from the burning one.
    /// </summary>
    private static SceneObject Stunned() => Node("LightningStunEff",
        new PoolObject { poolObjectEffectType = PoolObjectEffectType.LightningStunEff },
        Flickering("Arcs", "effects/frames/stun", 0.28f).Scaled(1.25f));

    private static SceneObject Recovery()
    {
        // Ring and emission both last this long. The last cross appears at 0.8 and lives up to
        // 0.75, so it ends at 1.55, just before the despawn at 1.6.
        const float Seconds = 0.8f;
        return Node("RecoverNurse",
            new DespawnGameObject { timeDespawn = 2 * Seconds },
            Drawing("Ring", "effects/skills/auraRing").Tinted(Palette.Green).At(0, -0.65f)
                .Playing(new Clip("spread", Seconds).Scale("", 0.4f, 1.5f).Fade("", (0.4f, 1), (1, 0))),
            Rising("Crosses", "plus", Palette.Green, rate: 12, Seconds));
    }

    /// <summary>
    /// The frames argument is a prefix: "effects/frames/fire" starts on "effects/frames/fire0" and
    /// then plays the whole set. Burning passes 0.5 and 0.42 seconds, so its two flames do not
    /// flicker in step.
    /// </summary>
    private static SceneObject Flickering(string name, string frames, float seconds) =>
        Drawing(name, $"{frames}0", DrawOrder.Effects)
            .Playing(new Clip("flicker", seconds).Frames("", Sprite.Frames(frames)).Looping());

    /// <summary>
    /// Without a seconds argument the emission never stops, as the embers need; the nurse passes a
    /// limit.
    /// </summary>
    private static SceneObject Rising(
        string name, string particle, Color color, float rate, float seconds = float.PositiveInfinity) =>
        Node(name, new ParticleSystem
        {
            SortingOrder = DrawOrder.Effects,
            Recipe = new ParticleRecipe(Sprite.Named($"effects/particles/{particle}"))
            {
                Rate = rate,
                Seconds = seconds,
                Area = new Vector2(0.55f, 0.4f),
                Direction = 90,
                Speed = (0.9f, 1.5f),
                Life = (0.5f, 0.75f),
                Size = (0.22f, 0.38f),
                EndSize = 0.5f,
                StartColor = color,
            },
        });
}
