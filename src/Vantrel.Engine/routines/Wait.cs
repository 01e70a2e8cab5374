namespace Vantrel.Engine;

/// <summary>What a routine yields: how long it sleeps. A routine is an <c>IEnumerator&lt;Wait&gt;</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, IEnumerator<Wait>? inner = null) =>
        (Kind, Length, Inner) = (kind, length, inner);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's steps, animation and layout are over.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>For scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>For real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Until another routine, which starts at once, has ended; with none, for a frame.</summary>
    public static Wait For(IEnumerator<Wait>? routine) => routine is null ? Frame : new(WaitKind.Nested, inner: routine);
}

internal enum WaitKind
{
    Real,
    Scaled,
    EndOfFrame,
    Nested,
}
