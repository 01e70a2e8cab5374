namespace Vantrel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger in this frame. Its places are screen pixels from the bottom left; see <see cref="Display"/>.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>One of the two fingers that the wheel makes up. They press nothing.</summary>
    internal bool IsMadeUp => Id < 0;
}
