using System.Collections.Immutable;

namespace Vantrel.Engine;

/// <summary>An animation of a skeleton's bones or of an object's nodes. Each call returns a longer copy.</summary>
/// <remarks>
/// A target is a bone ("root" moves them all), or a child's name or path ("" is the object itself). Keys tell how it
/// differs from its rest. Moves are canvas pixels for bones and widgets and world units for other nodes, with y up.
/// </remarks>
/// <example><code>
/// new Clip("attack", 0.8f)
///     .Turn("arm", (0, 0), (0.4f, 70), (0.55f, -40), (1, 0))
///     .MoveY("body", 0, 6, 0)
///     .Calls&lt;Gunner&gt;(0.5f, gunner => gunner.Throw())
/// </code></example>
public sealed record Clip(string Name, float Seconds)
{
    public bool Loops { get; init; }

    internal ImmutableArray<Motion> Motions { get; private init; } = [];

    internal ImmutableArray<(float When, Action<SceneObject> Call)> Events { get; private init; } = [];

    public Clip Looping() => this with { Loops = true };

    public Clip MoveX(string target, params Key[] keys) => With(target, motion => motion with { X = Key.Through(keys) });

    public Clip MoveY(string target, params Key[] keys) => With(target, motion => motion with { Y = Key.Through(keys) });

    /// <summary>
    /// Moves in straight lines from stop to stop, steadily along each, as a belt carries its load. Two stops at the
    /// same moment make a jump.
    /// </summary>
    public Clip Travel(string target, params (float When, float X, float Y)[] stops) => With(target, motion => motion with
    {
        X = Straight([.. stops.Select(stop => new Vector2(stop.When, stop.X))]),
        Y = Straight([.. stops.Select(stop => new Vector2(stop.When, stop.Y))]),
    });

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Turn(string target, params Key[] keys) => With(target, motion => motion with { Angle = Key.Through(keys) });

    /// <summary>Turns at a steady speed, so that a loop of whole turns has no hitch.</summary>
    public Clip Spin(string target, float degrees) => With(
        target, motion => motion with { Angle = new Curve(new(0, 0, degrees, degrees), new(1, degrees, degrees, degrees)) });

    public Clip Scale(string target, params Key[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(string target, params Key[] keys) => With(target, motion => motion with { ScaleX = Key.Through(keys) });

    public Clip ScaleY(string target, params Key[] keys) => With(target, motion => motion with { ScaleY = Key.Through(keys) });

    /// <summary>Opacity: of a bone with those on it, or of a node's fade group, else its sorting group, else its view.</summary>
    public Clip Fade(string target, params Key[] keys) => With(target, motion => motion with { Alpha = Key.Through(keys) });

    /// <summary>Multiplies by a colour, as strongly as the keys say from 0 to 1.</summary>
    public Clip Tint(string target, Color color, params Key[] keys) =>
        With(target, motion => motion with { Tint = (color, Key.Through(keys)) });

    /// <summary>Changes a bone's attachment, or a node's sprite by its path; none shows nothing.</summary>
    public Clip Swap(string target, params (float When, string? Sprite)[] changes) =>
        With(target, motion => motion with { Sprites = changes });

    /// <summary>Shows the sprites in turn, each for the same time.</summary>
    public Clip Frames(string target, IReadOnlyList<Sprite> frames) =>
        Swap(target, [.. frames.Select((frame, i) => ((float)i / frames.Count, (string?)frame.Path))]);

    /// <summary>Shows a bone, or keeps a child active, only for a part of the clip.</summary>
    public Clip Show(string target, float from = 0, float until = 1) =>
        With(target, motion => motion with { Shown = (from, until) });

    public Clip Hide(string target) => Show(target, from: 2);

    /// <summary>
    /// Calls a component on the animated object, or on the nearest one above it, when the clip passes a moment.
    /// </summary>
    public Clip Calls<T>(float when, Action<T> call) where T : class => this with
    {
        Events = Events.Add((when, animated => call(animated.GetComponentInParent<T>()
            ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no {typeof(T).Name} at {animated}.")))),
    };

    // A cubic whose tangents at both ends are the slope between them is that straight line.
    private static Curve Straight(Vector2[] points)
    {
        return new Curve([.. points.Select((point, i) => new CurveKey(point.X, point.Y, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].X <= points[from].X ? 0
            : (points[from + 1].Y - points[from].Y) / (points[from + 1].X - points[from].X);
    }

    private Clip With(string target, Func<Motion, Motion> change) =>
        Motions.FirstOrDefault(motion => motion.Target == target) is { } known
            ? this with { Motions = Motions.Replace(known, change(known)) }
            : this with { Motions = Motions.Add(change(new Motion(target))) };
}
