namespace Vantrel.Engine;

/// <summary>The game's clocks. Every frame lasts the same real time; the scale stretches what it is worth in the game.</summary>
public static class Time
{
    /// <summary>The real length of a frame, in seconds.</summary>
    public const float RealDelta = 1f / 60;

    /// <summary>The scaled length of this frame, fixed when the frame begins.</summary>
    public static float Delta { get; private set; }

    /// <summary>0 freezes scaled time and 2 doubles it, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Elapsed { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Runtime.Current.Options.Clock.GetUtcNow();

    internal static void Reset() => (Delta, Scale, Elapsed, FrameCount) = (0, 1, 0, 0);

    internal static void BeginFrame(bool frozen)
    {
        FrameCount++;
        Delta = frozen ? 0 : RealDelta * Scale;
        Elapsed += Delta;
    }
}
