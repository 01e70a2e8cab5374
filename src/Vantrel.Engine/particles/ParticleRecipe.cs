namespace Vantrel.Engine;

/// <summary>A value drawn anew for each particle: one number, or <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}

/// <summary>
/// What a particle system throws out, and how. Lengths are world units and angles degrees from the node's x axis.
/// </summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; unless set, until it is stopped.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Half the width and height of the ellipse that they start in.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward pull, in units a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Width at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Size at death, as a share of that at birth.</summary>
    public float EndSize { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Unless set, the start colour faded out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>They move with the node, and scale with it, instead of staying behind. Those on a canvas need this.</summary>
    public bool FollowsNode { get; init; }
}
