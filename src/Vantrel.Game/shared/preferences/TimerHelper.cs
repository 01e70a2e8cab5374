using System.Globalization;

namespace Vantrel.Common;

/// <summary>Waits that go on while the game is closed, kept as a local time in the preferences, and their countdowns.</summary>
public static class TimerHelper
{
    /// <summary>A local time as it is stored, in whole seconds.</summary>
    public static string ToText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);

    /// <summary>The time stored under a key; none if it is missing or unreadable.</summary>
    public static DateTime? GetTime(string prefKey)
    {
        if (TryParse(Prefs.GetString(prefKey), out var time))
        {
            return time;
        }

        if (Prefs.HasKey(prefKey))
        {
            Device.Preferences.ReportBadValue(prefKey);
        }

        return null;
    }

    /// <summary>An unreadable time is set anew too: taken as past, it would end the survival season and all won in it.</summary>
    public static void InitializeOnce(string prefKey, DateTime dateTime)
    {
        if (GetTime(prefKey) is null)
        {
            SetTargetTime(prefKey, dateTime);
        }
    }

    public static void SetTargetTime(string prefKey, DateTime time) => Prefs.SetString(prefKey, ToText(time));

    public static void Reset(string prefKey, double duration) => SetTargetTime(prefKey, Time.Now.AddSeconds(duration));

    /// <summary>The whole seconds left, negative once the time has passed. With no timer, starts one.</summary>
    public static double GetInterval(string prefKey, double defaultInterval)
    {
        if (GetTime(prefKey) is { } end)
        {
            return Math.Round((end - Time.Now).TotalSeconds);
        }

        Reset(prefKey, defaultInterval);
        return defaultInterval;
    }

    /// <summary>Tells the time left now and each real second, for as long as the component's object is active.</summary>
    public static RoutineHandle OnCountDown(Component mono, double interval, Callback<TimeSpan> func, Callback? complete) =>
        mono.StartRoutine(runCountDown(interval, func, complete));

    public static IEnumerator<Wait> runCountDown(double interval, Callback<TimeSpan> func, Callback? complete)
    {
        for (; interval >= 0; interval--)
        {
            func(TimeSpan.FromSeconds(interval));
            yield return Wait.RealSeconds(1);
        }

        yield return Wait.Frame;
        complete?.Invoke();
    }
}
