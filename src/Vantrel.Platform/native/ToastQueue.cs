namespace Vantrel.Platform;

/// <summary>The toast on the screen and those that wait for it.</summary>
public sealed class ToastQueue
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;

    // A refusal must follow its tap closely, so a short toast gives way early to the next.
    private const float HurriedSeconds = 0.6f;

    private readonly Queue<(string Message, float Seconds)> waiting = new();
    private float seconds;

    /// <summary>Raised with every message that is asked for, shown yet or not.</summary>
    public event Action<string>? Added;

    /// <summary>The message on the screen.</summary>
    public string? Current { get; private set; }

    public float SecondsShown { get; private set; }

    public float SecondsLeft { get; private set; }

    public void Add(string message, float seconds)
    {
        Added?.Invoke(message);
        if (message == Current && waiting.Count == 0)
        {
            SecondsLeft = MathF.Max(SecondsLeft, seconds);
        }
        else if (message != Current && !waiting.Contains((message, seconds)))
        {
            waiting.Enqueue((message, seconds));
        }
    }

    internal void Step(float elapsed)
    {
        SecondsShown += elapsed;
        SecondsLeft -= elapsed;
        var givesWay = waiting.Count > 0 && seconds <= ShortSeconds && SecondsShown >= HurriedSeconds;
        if (SecondsLeft <= 0f || givesWay)
        {
            (Current, seconds) = waiting.TryDequeue(out var next) ? next : default;
            (SecondsShown, SecondsLeft) = (0f, seconds);
        }
    }
}
