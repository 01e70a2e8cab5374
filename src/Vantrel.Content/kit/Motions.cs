namespace Vantrel.Content;

/// <summary>The kit's ways of moving; give one to <c>Playing</c>.</summary>
public static class Motions
{
    public static readonly Clip PopIn = new Clip("PopIn", 0.26f).Scale("", (0, 0.7f), (0.65f, 1.05f), (1, 1));

    /// <summary>For a widget with a fade group.</summary>
    public static readonly Clip SlideIn = new Clip("SlideIn", 0.2f).MoveX("", 120, 0).Fade("", 0, 1);

    /// <summary>Asks to be pressed.</summary>
    public static readonly Clip Pulse = new Clip("Pulse", 1.1f).Scale("", 1, 1.06f, 1).Looping();

    public static readonly Clip Bob = new Clip("Bob", 1.8f).MoveY("", 0, 12, 0).Looping();

    /// <summary>For rays of light.</summary>
    public static readonly Clip Wheel = new Clip("Wheel", 14).Spin("", -360).Looping();
}
