using Vantrel.Content;

namespace Vantrel.Tests.Services;

/// <summary>The engine and the stand-ins with no game on them, so that a test starts each service itself.</summary>
public sealed class ServiceBench : IDisposable
{
    /// <summary>
    /// Shared by all the benches, so the baked content is set up once.
    /// </summary>
    private static readonly BakedContent Baked = new(Path.Combine(AppContext.BaseDirectory, "baked"));

    private readonly Clock clock = new();
    private readonly List<string> exceptions = [];
    private readonly Runtime runtime;

    public ServiceBench(string? folder = null)
    {
        var catalogue = new Catalogue();
        new StandInTemplates().Register(catalogue);
        runtime = new Runtime(new RuntimeOptions(catalogue, Baked, clock, Seed: 1) { Log = NoteException });
        Device = new LocalDevice(folder);
        Device.Attach(runtime);
        Device.Native.Toasts.Added += Toasts.Add;
        // Needed for answers that come from another thread to be handled on the main one.
        SceneObject.Create("Dispatcher").AddComponent<MainThreadDispatcher>();
    }

    public LocalDevice Device { get; }

    public List<string> Toasts { get; } = [];

    public bool Shows<TView>() => Scenes.FindAll<TView>().Any();

    /// <summary>
    /// Seconds are rounded to whole frames, so half a frame or less plays none. The clock moves
    /// before each step, and the check after it stops the test at the frame that went wrong.
    /// </summary>
    public void Wait(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Time.RealDelta); frame++)
        {
            clock.Pass(Time.RealDelta);
            runtime.Step();
            Assert.Empty(exceptions);
            eachFrame?.Invoke();
        }
    }

    /// <summary>
    /// Touches the centre of the button and lets go at once, then plays two frames so that the
    /// press takes effect.
    /// </summary>
    public void Press(string button)
    {
        var place = Scenes.Require(button).Ui.CanvasRect.Centre;
        runtime.Screen.Press(0, place);
        runtime.Screen.Release(0, place);
        Wait(2 * Time.RealDelta);
    }

    /// <summary>
    /// The clock jumps in one go and no frame is played, so a caller has to Wait to see what the
    /// return brings about.
    /// </summary>
    public void Away(float seconds)
    {
        runtime.SetMinimised(true);
        clock.Pass(seconds);
        runtime.SetMinimised(false);
    }

    public void Dispose()
    {
        Device.Flush();
        Device.Dispose();
    }

    private void NoteException(LogEntry entry)
    {
        // Warnings and ordinary errors do not fail a test.
        if (entry.Level == LogLevel.Exception)
        {
            exceptions.Add(entry.Message);
        }
    }

    private sealed class Clock : TimeProvider
    {
        /// <summary>
        /// A fixed start keeps the results free of the machine's own date.
        /// </summary>
        private DateTimeOffset now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => now;

        public void Pass(float seconds) => now = now.AddSeconds(seconds);
    }
}
