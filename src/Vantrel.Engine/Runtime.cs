namespace Vantrel.Engine;

/// <summary>One run of a game: touches go in, <see cref="Step"/> plays a frame, <see cref="Draw"/> gives its picture.</summary>
/// <remarks>A process holds one run at a time; making a new one starts everything static afresh.</remarks>
public sealed class Runtime
{
    private static Runtime? current;
    private readonly SceneRenderer renderer = new();
    private bool isMinimised;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        RunNumber++;
        Options = options;
        Time.Reset();
    }

    /// <summary>Raised when a frame is over and the game's state is whole.</summary>
    public event Action? FrameEnded;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }

    /// <summary>Where the host reports fingers and the wheel.</summary>
    public TouchScreen Screen { get; } = new();

    /// <summary>Something covers the game; see <see cref="SetCovered"/>.</summary>
    public bool IsCovered { get; private set; }

    public bool IsPaused => isMinimised || IsCovered;

    internal static int RunNumber { get; private set; }

    internal Stage Stage { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal ContactTracker Contacts { get; } = new();

    internal TouchRouter Router { get; } = new();

    /// <summary>Plays one sixtieth of a second. Does nothing while the application is minimised.</summary>
    public void Step()
    {
        if (isMinimised)
        {
            return;
        }

        Time.BeginFrame(frozen: IsCovered);
        if (!IsCovered)
        {
            Scenes.CompletePendingLoad();
        }

        Screen.BeginFrame();
        Router.Route(Screen.Touches);
        Stage.RunFirstFrames();
        if (Time.Delta > 0)
        {
            Contacts.Step();
        }

        Stage.Run(Steps.Frame);
        Routines.Step();

        // What was activated during this frame is set up before anyone sees it.
        Stage.RunFirstFrames();
        Stage.Run(Steps.Animate);
        Stage.RunLayout();
        Routines.StepEndOfFrame();
        Stage.DestroyDoomed();
        Guard(FrameEnded);
    }

    /// <summary>Fills the list with the picture of the last frame.</summary>
    public void Draw(DrawList picture) => renderer.Draw(Stage, picture);

    /// <summary>The application goes to the background or comes back.</summary>
    public void SetMinimised(bool minimised) => SetPause(minimised, IsCovered);

    /// <summary>
    /// Pauses the game under a full-screen overlay, or lets it go on. Meanwhile only objects whose root has
    /// <see cref="SceneObject.RunsWhileCovered"/> are stepped, on real time.
    /// </summary>
    public void SetCovered(bool covered) => SetPause(isMinimised, covered);

    /// <summary>Ends the run by destroying every object, so that each can finish its business.</summary>
    public void Quit() => Stage.DestroyRoots(spareKept: false);

    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetPause(bool minimised, bool covered)
    {
        var wasPaused = IsPaused;
        (isMinimised, IsCovered) = (minimised, covered);
        if (IsPaused != wasPaused)
        {
            Options.Sound?.SetPaused(IsPaused);
            Stage.Announce(IsPaused ? Steps.Pause : Steps.Resume);
        }
    }
}
