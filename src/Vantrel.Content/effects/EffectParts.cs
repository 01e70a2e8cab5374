namespace Vantrel.Content;

/// <summary>What shots, explosions and skill effects are put together from.</summary>
internal static class EffectParts
{
    /// <summary>Under every figure.</summary>
    public const int OnGround = DrawOrder.Stains;

    /// <summary>Over every figure.</summary>
    public const int InAir = DrawOrder.Effects;

    public static ParticleRecipe Particles(string sprite, Color color) =>
        new(Sprite.Named($"effects/particles/{sprite}")) { StartColor = color };

    public static SceneObject Emitter(string name, ParticleRecipe recipe, int order = InAir, float length = 0) =>
        Node(name, new ParticleSystem { Recipe = recipe, SortingOrder = order, LengthScale = length });

    public static SceneObject Light(string name, Color color, float size, int order = InAir) =>
        Drawing(name, "effects/particles/glow", order).Tinted(color).Additive().Scaled(size);

    /// <summary>Streaks that fly out at once.</summary>
    public static SceneObject Streaks(Color color, int count, Spread direction) =>
        Emitter("Streaks", Particles("streak", color) with
        {
            Burst = count,
            Direction = direction,
            Speed = (5, 13),
            Drag = 4,
            Life = (0.25f, 0.55f),
            Size = (0.08f, 0.14f),
        }, InAir + 2, length: 7);

    /// <summary>A ring that races out over the ground to an ellipse of that size.</summary>
    public static SceneObject Shockwave(Color color, float width, float height) =>
        Drawing("Shockwave", "effects/particles/shockwave", OnGround + 2).Tinted(color).Additive().Scaled(width / 2, height / 2)
            .Playing(new Clip("Spread", 0.5f).Scale("", (0, 0.15f), (0.35f, 0.9f), (1, 1.1f)).Fade("", (0.4f, 1), (1, 0)));

    /// <summary>A burn on the ground that has faded after that time.</summary>
    public static SceneObject Scorch(float size, float seconds) =>
        Drawing("Scorch", "effects/skills/scorch", OnGround).Scaled(size)
            .Playing(new Clip("Cool", seconds).Fade("", (0, 0.9f), (0.5f, 0.8f), (1, 0)));

    /// <summary>A short flash of light.</summary>
    public static SceneObject Flash(Color color, float size) => Light("Flash", color, size, InAir + 1)
        .Playing(new Clip("Flash", 0.4f).Scale("", (0, 0.5f), (0.2f, 1), (1, 1.1f)).Fade("", (0, 1), (0.2f, 1), (1, 0)));

    /// <summary>An effect that goes back to its pool after that time.</summary>
    public static SceneObject Lasting(string name, float seconds, params IEnumerable<SceneItem> items) =>
        Node(name, new DespawnGameObject { timeDespawn = seconds }).With(items);
}
