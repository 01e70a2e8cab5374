using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>Stands in for an analytics service: one JSON line for each event, in a file that never leaves the machine.</summary>
public sealed class LocalAnalytics(string? folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";

    /// <summary>A file this long takes the place of the older one, so the two never hold much more than twice this.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public Responder Responder { get; } = new();

    /// <summary>Raised with each event's name and parameters.</summary>
    public event Action<string, AnalyticsParameter[]>? Logged;

    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        var status = Responder.Fails ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        Responder.Later(() => onChecked(status));
    }

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (Responder.Fails)
        {
            return;
        }

        var kept = parameters.ToArray();
        Logged?.Invoke(name, kept);
        if (folder is not null)
        {
            var entry = new { time = Time.UtcNow, name, parameters = kept.ToDictionary(p => p.Name, p => p.Value) };
            Append(folder, JsonSerializer.Serialize(entry));
        }
    }

    private static void Append(string folder, string line)
    {
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length >= MaxFileBytes)
            {
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, line + "\n");
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // A lost event is no concern of the player's, who hears about the disk from the save.
        }
    }
}
