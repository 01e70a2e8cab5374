namespace Vantrel.Engine;

/// <summary>Everything that a run takes from outside. The same options and touches give the same game.</summary>
public sealed record RuntimeOptions(Catalogue Catalogue, BakedContent Baked, TimeProvider Clock, int Seed)
{
    /// <summary>None plays silently.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Takes every line of the log, from any thread.</summary>
    public Action<LogEntry>? Log { get; init; }
}
