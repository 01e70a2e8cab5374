namespace Vantrel.Tests.Engine;

/// <summary>Notes the calls that the engine makes on it, as "name call".</summary>
public sealed class Probe : Component
{
    public required List<string> Notes { get; set; }

    /// <summary>Runs after each note, with the call's name.</summary>
    public Action<string>? Then { get; set; }

    /// <summary>Only calls that begin so are noted.</summary>
    public string[] Only { get; set; } = [""];

    public void Note(string call)
    {
        if (Only.Any(call.StartsWith))
        {
            Notes.Add($"{Name} {call}");
        }

        Then?.Invoke(call);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnContactEnter(Area other) => Note($"enter {other.Name}");

    protected override void OnContactExit(Area other) => Note($"exit {other.Name}");

    protected override void OnParticlesStopped() => Note("stopped");

    protected override void OnAreaPress() => Note("press");

    protected override void OnAreaRelease() => Note("release");
}
