using System.Collections.Concurrent;

namespace Vantrel.Platform;

/// <summary>
/// How a stand-in answers: later, in the order asked, and by the game's frames rather than the wall clock, so that a run
/// can be repeated exactly. Tests set its properties to make the service misbehave.
/// </summary>
public sealed class Responder
{
    private readonly ConcurrentQueue<(double Due, Action Answer)> answers = new();
    private double now;

    /// <summary>Whether what is asked from now on fails.</summary>
    public bool Fails { get; set; }

    /// <summary>Real seconds from a request to its answer.</summary>
    public float Delay { get; set; } = 0.05f;

    public bool UsesOtherThread { get; set; }

    internal void Later(Action answer) => answers.Enqueue((now + Delay, answer));

    internal void Step(float seconds)
    {
        now += seconds;
        for (var left = answers.Count; left > 0 && answers.TryPeek(out var next) && next.Due <= now; left--)
        {
            answers.TryDequeue(out _);
            if (UsesOtherThread)
            {
                Task.Factory.StartNew(next.Answer, TaskCreationOptions.LongRunning).Wait();
            }
            else
            {
                next.Answer();
            }
        }
    }
}
