/*
 * Builds the visible side of an explosion as one scene object that despawns itself after a set
 * time. The ground version takes its sizes from a single radius and layers burn, ring, flash,
 * fireball, streaks and smoke. No damage component is added here; callers such as Bombs attach
 * that to the returned object.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Explosions as they are seen; what one hurts is added by its template.</summary>
internal static class Blasts
{
    public static readonly Color Flame = Color.Hex(0xff9a2e);

    private const float FireballRadius = 1.2f;
    /// <summary>
    /// Serves as both the object's lifetime and the burn's fade, so the mark reaches zero opacity
    /// just as the object despawns.
    /// </summary>
    private const float ScorchSeconds = 2;

    private static readonly Color Soot = Color.Hex(0x4b4358, 0.75f);

    /// <summary>Brief and without a mark, for guns that fire one after another.</summary>
    public static SceneObject Small(string name) =>
        Lasting(name, 0.55f, Fireball(0.7f, seconds: 0.34f), Streaks(Palette.Gold, 4, (0, 360)));

    public static SceneObject OnGround(string name, float radius) => Lasting(name, ScorchSeconds,
        Scorch(radius * 0.7f, ScorchSeconds),
        Shockwave(Flame, radius * 2.3f, radius * 1.5f),
        Flash(Flame, radius * 2.2f),
        Fireball(radius * 0.85f, seconds: 0.5f).At(0, radius * 0.25f),
        Streaks(Palette.Gold, 9, (0, 180)),
        Emitter("Smoke", Particles("smoke2", Soot) with
        {
            Burst = 4,
            Area = new Vector2(0.4f, 0.2f) * radius,
            Direction = (70, 110),
            Speed = (0.7f, 1.5f),
            Life = (0.7f, 1.2f),
            Size = (0.35f * radius, 0.5f * radius),
            EndSize = 1.6f,
            Spin = (-40, 40),
        }, InAir - 1));

    /// <summary>
    /// Dividing by FireballRadius turns a wanted radius into a scale: 0.7 / 1.2 is about 0.58.
    /// </summary>
    private static SceneObject Fireball(float radius, float seconds) =>
        Drawing("Fireball", "effects/frames/explosion0", InAir + 2).Scaled(radius / FireballRadius)
            .Playing(new Clip("Burst", seconds).Frames("", Sprite.Frames("effects/frames/explosion"))
                .Fade("", (0.85f, 1), (1, 0)));
}
