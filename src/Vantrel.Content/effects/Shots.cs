using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Builds the shots that are aimed at a target, one word for each way of flying and hurting.</summary>
internal static class Shots
{
    private const float RocketSpeed = 10;

    // Tight enough that a rocket's turning circle lies inside its hit distance.
    private const float RocketSteering = 20;

    public static SceneObject Single(ShotStyle style, string sprite, float speed = 16) =>
        Flying(new BulletDetectTarget { m_speed = speed, PrefabHit = HitOf(style) }, style, Pointing(sprite));

    public static SceneObject Bursting(ShotStyle style, string sprite, float speed = 13) =>
        Flying(new BulletSpread { m_speed = speed, PrefabHit = HitOf(style) }, style, Pointing(sprite));

    public static SceneObject Shocking(ShotStyle style, string sprite, float speed = 13) =>
        Flying(new BulletElectricity { m_speed = speed, PrefabHit = HitOf(style) }, style, Pointing(sprite));

    public static SceneObject Rocket(ShotStyle style, string sprite) => Flying(
        new BulletHomingArea { m_speed = RocketSpeed, homingIntensity = RocketSteering, PrefabHit = HitOf(style) },
        style,
        Pointing(sprite).With(Exhaust("Smoke")));

    /// <summary>Only for guns that set the target before the damage.</summary>
    public static SceneObject Instant(ShotStyle style) =>
        Node(style.Name, new BulletImmediately { PrefabHit = HitOf(style), PrefabFlash = FlashOf(style) });

    /// <inheritdoc cref="Instant"/>
    public static SceneObject InstantArea(ShotStyle style) =>
        Node(style.Name, new BulletImmediatelyArea { PrefabHit = HitOf(style), PrefabFlash = FlashOf(style) });

    /// <summary>Gives a bullet its flash, its glow on the ground and its trail.</summary>
    public static SceneObject Flying(BaseBullet bullet, ShotStyle style, SceneObject sprite)
    {
        bullet.PrefabFlash = FlashOf(style);
        return Node($"{style.Name}Bullet",
            bullet,
            sprite,
            Light("sprGlow", style.Color.WithAlpha(0.3f), 1, OnGround + 1).Scaled(0.7f, 0.3f),
            Trail(style.Color));
    }

    /// <summary>A bullet's drawing, turned from the right to the up axis.</summary>
    public static SceneObject Pointing(string sprite) =>
        Drawing("Sprite", $"effects/bullets/{sprite}", DrawOrder.Bullets).Turned(90);

    public static SceneObject Trail(Color color) => Node("Trail", new TrailView
    {
        Sprite = Sprite.Named("effects/particles/beam"),
        Seconds = 0.11f,
        StartWidth = 0.18f,
        EndWidth = 0.03f,
        StartColor = color.WithAlpha(0.85f),
        EndColor = color.WithAlpha(0),
        SortingOrder = DrawOrder.Bullets - 1,
    });

    public static SceneObject Exhaust(string name) => Emitter(name, Particles("smoke0", Color.White.WithAlpha(0.6f)) with
    {
        Rate = 45,
        Life = (0.15f, 0.25f),
        Size = (0.16f, 0.24f),
        EndSize = 1.8f,
        Angle = (0, 360),
    }, DrawOrder.Bullets - 2).At(-0.4f, 0);

    public static SceneObject HitOf(ShotStyle style) => Resources.Require<SceneObject>(style.HitPath);

    private static SceneObject FlashOf(ShotStyle style) => Resources.Require<SceneObject>(style.FlashPath);
}
