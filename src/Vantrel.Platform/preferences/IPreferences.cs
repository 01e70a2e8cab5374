namespace Vantrel.Platform;

/// <summary>Integers and texts under text keys, kept from one launch to the next. For the main thread only.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>
    /// The integer under a key. A text there is reported as a bad value; one that holds a whole number is read as that
    /// number and stored as it, and any other is dropped and answered by the default.
    /// </summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>
    /// The text under a key. An integer there is reported as a bad value, dropped, and answered by the default.
    /// </summary>
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>
    /// Says that a value cannot be used, so that a copy of the save is kept as it was at launch.
    /// The value itself stays: the reader should write over it with whatever it falls back on.
    /// </summary>
    void ReportBadValue(string key);
}
