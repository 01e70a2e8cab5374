/*
 * Works out what a clip does to one bone or node at a given share of its length, from 0 to 1. At
 * samples the curves into a Pose, where an absent curve gives the value that changes nothing: 0
 * for offset and angle, 1 for scale and alpha, white for tint. Sprites and visibility switch
 * instead of blending, so TryGetSprite and IsShownAt answer for them separately.
 */
namespace Vantrel.Engine;

/// <summary>How a bone or a node differs from its rest at one moment.</summary>
internal readonly record struct Pose(Vector2 Offset, float Angle, Vector2 Scale, Color Tint)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, Color.White);

    /// <summary>
    /// The angle is counted back from the later pose, so share 1 gives exactly to.Angle, and the
    /// turn towards from.Angle shrinks as the share grows.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float share) => new(
        Vector2.Lerp(from.Offset, to.Offset, share),
        to.Angle + Maths.Turn(to.Angle, from.Angle) * (1 - share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        Color.Lerp(from.Tint, to.Tint, share));
}

/// <summary>All that one clip does to one bone or node.</summary>
internal sealed record Motion(string Target)
{
    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    public Curve? Angle { get; init; }

    public Curve? ScaleX { get; init; }

    public Curve? ScaleY { get; init; }

    public Curve? Alpha { get; init; }

    public (Color Color, Curve Amount)? Tint { get; init; }

    public (float When, string? Sprite)[]? Sprites { get; init; }

    public (float From, float Until)? Shown { get; init; }

    public Pose At(float share) => new(
        new Vector2(X?.Evaluate(share) ?? 0, Y?.Evaluate(share) ?? 0),
        Angle?.Evaluate(share) ?? 0,
        new Vector2(ScaleX?.Evaluate(share) ?? 1, ScaleY?.Evaluate(share) ?? 1),
        (Tint is { } tint ? Color.Lerp(Color.White, tint.Color, tint.Amount.Evaluate(share)) : Color.White)
            .WithAlpha(Alpha?.Evaluate(share) ?? 1));

    public bool IsShownAt(float share) => Shown is not { } shown || (share >= shown.From && share <= shown.Until);

    /// <returns>False before the first change of sprite.</returns>
    public bool TryGetSprite(float share, out string? sprite)
    {
        // Searching from the end finds the latest change already reached, which needs the array in
        // order of When: with changes at 0 and 0.5, a share of 0.7 gives the second. A null sprite
        // returned with true empties the slot.
        for (var i = (Sprites?.Length ?? 0) - 1; i >= 0; i--)
        {
            if (Sprites![i].When <= share)
            {
                sprite = Sprites[i].Sprite;
                return true;
            }
        }

        sprite = null;
        return false;
    }
}
