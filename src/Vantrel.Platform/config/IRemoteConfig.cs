namespace Vantrel.Platform;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Canceled,
    Error,
}

/// <summary>How a fetch ended. The time is that of the fetch or, when it was throttled, the end of the throttling.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);

/// <summary>Values that can be changed without a new release of the game.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches anew, never from a cache. Answers later, on any thread.</summary>
    void Fetch(Action<FetchResult> onFetched);

    /// <summary>Makes the values last fetched the current ones.</summary>
    void Activate();

    /// <summary>The current value as text: the activated one, else the default, else empty.</summary>
    string GetValue(string key);
}
