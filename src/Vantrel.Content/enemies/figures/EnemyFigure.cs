namespace Vantrel.Content;

/// <summary>How an enemy looks: on its origin, facing right, at its size on the field. Measures are world units.</summary>
public sealed record EnemyFigure(string Sheet, SkeletonData Skeleton, float Height, float ShadowWidth)
{
    /// <summary>The clip to show while it waits.</summary>
    public string RestClip => Skeleton.Clips[0].Name;

    /// <summary>The whole figure as one sprite. Those that are announced in person have none.</summary>
    public string Portrait => $"{Sheet}/portrait";

    /// <summary>Where its shots leave it.</summary>
    public Vector2 Muzzle { get; init; } = new(ShadowWidth / 2, Height / 3);

    /// <summary>The sprite that it lets fall in its rage, and where from.</summary>
    public (string Sprite, Vector2 From)? Drop { get; init; }
}
