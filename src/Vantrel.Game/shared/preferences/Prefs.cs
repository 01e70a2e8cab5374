using System.Text.Json;

namespace Vantrel.Preferences;

/// <summary>
/// Typed access to the preference store. A value that cannot be used costs that value only: the reader reports it,
/// so that a copy of the save is kept, and stores what it falls back on.
/// </summary>
public static class Prefs
{
    private static IPreferences Store => Device.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string format, object arg, int defaultValue) => GetInt(string.Format(format, arg), defaultValue);

    public static void SetInt(string format, object arg, int value) => SetInt(string.Format(format, arg), value);

    /// <summary>An integer between the two limits, both included. One outside them becomes the nearer limit.</summary>
    public static int GetIntInRange(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        var stored = GetInt(key, defaultValue);
        var value = Math.Clamp(stored, min, max);
        if (value != stored)
        {
            Store.ReportBadValue(key);
            SetInt(key, value);
        }

        return value;
    }

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string format, object arg, bool defaultValue) => GetBool(string.Format(format, arg), defaultValue);

    public static void SetBool(string format, object arg, bool value) => SetBool(string.Format(format, arg), value);

    /// <summary>An amount of money: zero when it is missing, unreadable, infinite or negative.</summary>
    public static BigValue GetAmount(string key)
    {
        if (BigValue.TryParse(GetString(key, "0"), out var amount) && amount >= 0 && !amount.IsInfinity)
        {
            return amount;
        }

        Store.ReportBadValue(key);
        SetAmount(key, 0);
        return 0;
    }

    public static void SetAmount(string key, BigValue amount) => SetString(key, amount.ToExactString());

    /// <summary>The stored array; the default is stored in its place if it is missing, unreadable or not sound.</summary>
    public static T[] GetArray<T>(string key, T[] defaultValue, Func<T[], bool>? isSound = null)
    {
        if (Read<T>(key)?.ToArray() is { } array)
        {
            if (array.All(IsUsable) && isSound?.Invoke(array) != false)
            {
                return array;
            }

            Store.ReportBadValue(key);
        }

        SetArray(key, defaultValue);
        return defaultValue;
    }

    public static void SetArray<T>(string key, T[] value) => SetString(key, JsonHelper.ToJson(value));

    /// <summary>The stored list less its unsound items; the default is stored if it is missing or unreadable.</summary>
    public static List<T> GetList<T>(string key, List<T> defaultValue, Func<T, bool>? isSound = null)
    {
        if (Read<T>(key) is not { } list)
        {
            SetList(key, defaultValue);
            return defaultValue;
        }

        if (list.RemoveAll(item => !IsUsable(item) || isSound?.Invoke(item) == false) > 0)
        {
            Store.ReportBadValue(key);
            SetList(key, list);
        }

        return list;
    }

    public static void SetList<T>(string key, List<T> list) => SetString(key, JsonHelper.ToJson(list));

    private static bool IsUsable<T>(T item) => item is Enum value ? Enum.IsDefined(typeof(T), value) : item is not null;

    private static List<T>? Read<T>(string key)
    {
        try
        {
            return HasKey(key) ? JsonHelper.FromJsons<T>(GetString(key)) : null;
        }
        catch (JsonException)
        {
            Store.ReportBadValue(key);
            return null;
        }
    }
}
