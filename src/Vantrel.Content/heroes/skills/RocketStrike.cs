/*
 * Adds three separate objects to the catalogue for the stages of one strike. The rocket carries a
 * RocketSkill, which is given the enemy layer to hit and the blast as its explosion prefab, looked
 * up when a rocket is built. The warning is a pooled object that is turned off by time, rather
 * than one with a lifetime.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Bulldog's skill: the warning on the ground, the falling rocket and its explosion.</summary>
public sealed class RocketStrike : IContentPack
{
    private const string BlastPath = "Gameplay/Explosions/RocketBlast";

    // Longer than any rocket takes to land, even at double speed.
    private const float WarningSeconds = 5;

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("effect/Hits/WarningMissile", Warning);
        catalogue.Add("Bullets/RocketSkillObject", Rocket);
        catalogue.Add(BlastPath, Blast);
    }

    /// <summary>
    /// Two nodes, because both clips scale: Mark opens once in 0.25 seconds, while Sign inside it
    /// blinks for ever. On one node the two would fight over the same scale.
    /// </summary>
    private static SceneObject Warning() => Node("WarningMissile",
        new PoolObject { poolObjectEffectType = PoolObjectEffectType.WarningMissile },
        new TurnOffEffectByTime { timeTurnOff = WarningSeconds },
        Node("Mark", Drawing("Sign", "field/markers/missileWarning", OnGround + 1)
                .Playing(new Clip("Blink", 0.4f).Scale("", 1, 1.12f, 1).Fade("", 1, 0.6f, 1).Looping()))
            .Playing(new Clip("Open", 0.25f).Scale("", (0, 0), (0.7f, 1.2f), (1, 1))));

    /// <summary>
    /// The missile is turned nose down, so its exhaust and smoke sit above it, and the smoke is
    /// drawn behind.
    /// </summary>
    private static SceneObject Rocket() => Node("RocketSkillObject",
        new RocketSkill { unitMask = LayerMask.Of(Layers.Enemy), prefabExplosion = Resources.Require<SceneObject>(BlastPath) },
        Drawing("Missile", "effects/bullets/missile", InAir + 1).Turned(-90).Scaled(1.15f).At(0, 0.5f),
        Light("Exhaust", Blasts.Flame, 1.6f).At(0, 1.5f),
        Emitter("Smoke", Particles("smoke0", Color.White.WithAlpha(0.75f)) with
        {
            Rate = 60,
            Area = new(0.08f, 0.15f),
            Life = (0.25f, 0.4f),
            Size = (0.35f, 0.5f),
            EndSize = 1.9f,
            Angle = (0, 360),
        }, InAir - 1).At(0, 1.7f));

    /// <summary>
    /// The blast takes its size from the skill's own RangeExplosion, so a change there changes the
    /// picture too. Even a shard thrown straight up at 9 starts to fall after 9 / 22, about 0.41
    /// seconds, within the shortest life of 0.5.
    /// </summary>
    private static SceneObject Blast() => Blasts.OnGround("RocketBlast", RocketSkill.RangeExplosion).With(
        Emitter("Rubble", Particles("shard", Palette.Slate) with
        {
            Burst = 9,
            Direction = (45, 135),
            Speed = (5, 9),
            Gravity = 22,
            Life = (0.5f, 0.75f),
            Size = (0.18f, 0.34f),
            Spin = (-600, 600),
        }, InAir + 3));
}
