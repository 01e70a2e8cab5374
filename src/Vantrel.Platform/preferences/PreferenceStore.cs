using System.Globalization;

namespace Vantrel.Platform;

/// <summary>The preferences in memory. A write is one dictionary entry; <see cref="PreferenceSaver"/> sees to the disk.</summary>
public sealed class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> values = [];
    private readonly HashSet<string> badKeys = [];

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    /// <summary>The keys whose saved values could not be used.</summary>
    public IReadOnlyCollection<string> BadKeys => badKeys;

    /// <summary>Goes up whenever there is something new to save.</summary>
    public long Revision { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Find(key, isText: false)?.Number ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key, isText: true)?.Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Set(string key, PreferenceValue value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            Revision++;
        }
    }

    public void ReportBadValue(string key)
    {
        if (badKeys.Add(key))
        {
            Revision++;
        }
    }

    private PreferenceValue? Find(string key, bool isText)
    {
        if (!values.TryGetValue(key, out var value))
        {
            return null;
        }

        if (value.Text is not null == isText)
        {
            return value;
        }

        // A hand-edited save may quote a whole number. The save as it was is still set aside.
        ReportBadValue(key);
        if (!isText && int.TryParse(value.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            Set(key, number);
            return number;
        }

        values.Remove(key);
        Revision++;
        return null;
    }
}
