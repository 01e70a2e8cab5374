namespace Vantrel.Playtest;

/// <summary>The game did not allow what was asked of it, or something went wrong inside it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
