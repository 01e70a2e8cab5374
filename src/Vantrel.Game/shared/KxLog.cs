/*
 * Passes messages to the engine's log; debug messages go out at the info level, and only while
 * IS_DEBUG is true.
 */
namespace Korvex.Util;

/// <summary>Levelled lines for the engine's log.</summary>
public static class KxLog
{
    public const bool IS_DEBUG = true;

    public static void LogDebug(object? message)
    {
        if (IS_DEBUG)
        {
            Log.Info(message);
        }
    }

    public static void LogInfo(object? message) => Log.Info(message);

    public static void LogWarning(object? message) => Log.Warning(message);

    public static void LogError(object? message) => Log.Error(message);
}
