/*
 * Serves text values in layers: GetValue looks in active, then in defaults, then gives an empty
 * string. Fetch reads the file at once but hands over its values through the Responder, so an
 * Activate before that answer still takes the previous fetch.
 */
using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>Stands in for remote configuration: what it fetches is an optional JSON object in the data folder.</summary>
public sealed class LocalRemoteConfig(string? folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public Responder Responder { get; } = new();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void Fetch(Action<FetchResult> onFetched)
    {
        var values = Responder.Fails ? null : ReadFile();
        var result = new FetchResult(values is null ? FetchStatus.Error : FetchStatus.Success, Time.Now);
        Responder.Later(() =>
        {
            // Stored before the callback, so onFetched can call Activate straight away. A failed
            // fetch has null values and keeps the earlier ones.
            fetched = values ?? fetched;
            onFetched(result);
        });
    }

    /// <summary>
    /// Replaces the whole set: a key absent from the latest fetch falls back to its default.
    /// </summary>
    public void Activate() => active = fetched;

    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private Dictionary<string, string>? ReadFile()
    {
        if (folder is null || !File.Exists(Path.Combine(folder, FileName)))
        {
            // No folder or no file counts as a successful fetch of nothing, not an error.
            return [];
        }

        try
        {
            // Values of any JSON kind become text: 5 gives "5" and true gives "True". A file
            // holding just null yields null, hence an Error result.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder, FileName)))
                ?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsDiskError(error))
        {
            return null;
        }
    }
}
