/*
 * Gathers static helpers over the engine and the device. The loaders are routines that do nothing
 * until they are stepped, and the asset overload wraps the request one. Toasts and the rating page
 * go through CallAndroid, which writes a log line on other platforms instead.
 */
namespace Korvex.Util;

/// <summary>Random numbers, loading across frames, and calls to the phone's own system.</summary>
public static class KxUtil
{
    private const string StoreAddress = "https://store.example";

    private static bool IsAndroid => Device.Native.Platform == RuntimePlatform.Android;

    /// <summary>From <paramref name="minValue"/> up to but excluding <paramref name="maxValue"/>.</summary>
    public static int Random(int minValue, int maxValue) => Rng.Range(minValue, maxValue);

    /// <summary>
    /// The upper bound is excluded here too: Random(3) gives 0, 1 or 2.
    /// </summary>
    public static int Random(int maxValue) => Random(0, maxValue);

    public static int CurrentSeconds() => (int)Time.UtcNow.ToUnixTimeSeconds();

    public static long CurrentTimeMillis() => Time.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Hands over the finished request, whether or not it found anything.</summary>
    public static IEnumerator<Wait> LoadAsyncAsset<T>(string resPath, Callback<LoadRequest> onLoadDone) where T : class
    {
        var request = Resources.LoadAsync<T>(resPath);
        // Tested before the first wait, so a request that is already done is handed over without
        // losing a frame.
        while (!request.IsDone)
        {
            yield return Wait.Frame;
        }

        onLoadDone(request);
    }

    /// <summary>Hands over the asset; if there is none, nobody is called.</summary>
    public static IEnumerator<Wait> LoadAsyncAsset<T>(string resPath, Callback<T> onSuccess) where T : class =>
        LoadAsyncAsset<T>(resPath, onLoadDone: request =>
        {
            // The type test fails on null as well, so a missing asset ends the routine without a
            // call.
            if (request.Asset is T asset)
            {
                onSuccess(asset);
            }
        });

    public static void UnloadAsset(object? assetToUnload)
    {
        if (assetToUnload is not null)
        {
            Resources.Unload(assetToUnload);
        }
    }

    public static void OpenPrivacyUrl(string url) => Device.Native.OpenUrl(url);

    public static void ShareApp(string shareSubject, string? shareMessage = null)
    {
        // Elsewhere the call does nothing and, unlike CallAndroid, logs nothing.
        if (IsAndroid)
        {
            var link = $"{StoreAddress}/store/apps/details?id={Device.Native.PackageName}";
            Device.Native.Share("Share your high score", shareSubject, link);
        }
    }

    public static void RateApp() => CallAndroid(Device.Native.OpenAppStoreMarket, "RateApp Clicked!");

    public static void ShowShortToast(string msg) => CallAndroid(() => Device.Native.ShowShortToast(msg), $"ShowToast: {msg}");

    public static void ShowLongToast(string msg) => CallAndroid(() => Device.Native.ShowLongToast(msg), $"ShowToast: {msg}");

    /// <summary>
    /// Runs the call on Android only; the log text is built by the caller on every platform.
    /// </summary>
    private static void CallAndroid(Callback call, string logElsewhere)
    {
        if (IsAndroid)
        {
            call();
        }
        else
        {
            Log.Info(logElsewhere);
        }
    }
}
