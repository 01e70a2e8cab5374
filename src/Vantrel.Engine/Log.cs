namespace Vantrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="IsMuted">The game had switched its log off. Exceptions are never muted.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, bool IsMuted);

/// <summary>The engine's log. Every line reaches the host, which may care about errors that the game has muted.</summary>
public static class Log
{
    private static readonly PerRun<bool> Muted = new();

    public static bool Enabled
    {
        get => !Muted.Value;
        set => Muted.Value = !value;
    }

    public static void Info(object? message) => Write(LogLevel.Info, message, Muted.Value);

    public static void Warning(object? message) => Write(LogLevel.Warning, message, Muted.Value);

    public static void Error(object? message) => Write(LogLevel.Error, message, Muted.Value);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception, muted: false);

    private static void Write(LogLevel level, object? message, bool muted) =>
        Runtime.Current.Options.Log?.Invoke(new LogEntry(level, message?.ToString() ?? "", muted));
}
