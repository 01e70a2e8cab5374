namespace Vantrel.Content;

/// <summary>What a host hands to a fresh game.</summary>
/// <param name="DataFolder">Where the profile is kept; none keeps nothing.</param>
public sealed record GameOptions(string? DataFolder, TimeProvider Clock, int Seed)
{
    /// <summary>None plays silently.</summary>
    public ISoundOutput? Sound { get; init; }

    public Action<LogEntry>? Log { get; init; }

    /// <summary>Sees the device before the game does, to fill its preferences or to make a service fail.</summary>
    public Action<LocalDevice>? PrepareDevice { get; init; }

    /// <summary>None starts on an empty stage.</summary>
    public string? FirstScene { get; init; } = VantrelGame.LoadingScene;
}
