/*
 * Turns moments of the game into analytics events, each named method pairing an event name with a
 * parameter name and a value. Those methods, the screen ones by way of LogScreen, end in
 * LogEventStringParameter, so their numbers are sent as text. The other Log methods pass an event
 * straight to the device's analytics with no parameter, a number or several parameters.
 */
namespace Korvex.Firebase;

/// <summary>Every analytics event that the game sends.</summary>
public static class FirebaseLogEvent
{
    /// <summary>
    /// These names and the parameter names below are sent as they stand, so a changed one would be
    /// recorded as a different event or parameter.
    /// </summary>
    public const string EVENT_ON_OPEN_SCENES = "on_scene_is_open";
    public const string EVENT_UNLOCK_ACT = "event_unlock_act";
    public const string EVENT_WIN = "event_win";
    public const string EVENT_LOSE = "event_lose";
    public const string EVENT_OPEN_CRATE = "event_open_crate";
    public const string EVENT_CLAIM_BTAG = "event_claim_btag";
    public const string EVENT_UNLOCK_RESEARCH = "event_unlock_research";
    public const string EVENT_WATCH_ADS = "event_watch_ads";
    public const string EVENT_PURCHASE = "event_purchase";

    /// <summary>
    /// Shared by the screen, win, lose and purchase events, so its meaning depends on the event it
    /// comes with.
    /// </summary>
    public const string PARAM_STRING = "string_value";
    public const string PARAM_UNLOCK_ACT = "act_unlocked";
    public const string PARAM_OPEN_CRATE = "open_crate";
    public const string PARAM_CLAIM_BTAG = "index_btag";
    public const string PARAM_UNLOCK_RESEARCH = "index_research";
    public const string PARAM_WATCH_ADS = "action_ads";

    public static void onScreenLoading() => LogScreen("Loading");

    public static void onScreenHome() => LogScreen("Home");

    /// <summary>
    /// The level is part of the screen's name: level 3 is sent as "Campaign level: 3", so each
    /// level counts as a screen of its own.
    /// </summary>
    public static void onScreenPlaying(int level) => LogScreen($"Campaign level: {level}");

    public static void onScreenSurvival() => LogScreen("Survival");

    public static void onUlockAct(int act) => LogEventStringParameter(EVENT_UNLOCK_ACT, PARAM_UNLOCK_ACT, $"{act}");

    public static void onLevelWin(int level) => LogEventStringParameter(EVENT_WIN, PARAM_STRING, $"{level}");

    public static void onLevelLose(int level) => LogEventStringParameter(EVENT_LOSE, PARAM_STRING, $"{level}");

    /// <summary>
    /// Name and amount share one text value: a crate "Gold" with amount 2 is sent as "Gold - 2".
    /// </summary>
    public static void onOpenCrate(string crateName, int amount) =>
        LogEventStringParameter(EVENT_OPEN_CRATE, PARAM_OPEN_CRATE, $"{crateName} - {amount}");

    public static void onClaimBtag(int index) => LogEventStringParameter(EVENT_CLAIM_BTAG, PARAM_CLAIM_BTAG, $"{index}");

    public static void onUnlockResearch(int index) =>
        LogEventStringParameter(EVENT_UNLOCK_RESEARCH, PARAM_UNLOCK_RESEARCH, $"{index}");

    public static void onWatchAds(string ads) => LogEventStringParameter(EVENT_WATCH_ADS, PARAM_WATCH_ADS, ads);

    public static void onPurchase(string purchasePack) => LogEventStringParameter(EVENT_PURCHASE, PARAM_STRING, purchasePack);

    public static void LogEventNoParameter(string eventName) => Device.Analytics.LogEvent(eventName);

    public static void LogEventIntParameter(string eventName, string parameterName, int intValue) =>
        Device.Analytics.LogEvent(eventName, new AnalyticsParameter(parameterName, intValue));

    public static void LogEventFloatParameter(string eventName, string parameterName, float floatValue) =>
        Device.Analytics.LogEvent(eventName, new AnalyticsParameter(parameterName, floatValue));

    public static void LogEventStringParameter(string eventName, string parameterName, string stringValue) =>
        Device.Analytics.LogEvent(eventName, new AnalyticsParameter(parameterName, stringValue));

    /// <summary>
    /// Takes any number of parameters, for an event that one value cannot describe.
    /// </summary>
    public static void LogEventParamParameter(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        Device.Analytics.LogEvent(eventName, parameters);

    /// <summary>
    /// All screens share one event and differ only in its value.
    /// </summary>
    private static void LogScreen(string screen) => LogEventStringParameter(EVENT_ON_OPEN_SCENES, PARAM_STRING, screen);
}
