namespace Vantrel.Platform;

/// <summary>How the game reaches the device that it runs on. The host installs one for each fresh game.</summary>
public static class Device
{
    private static readonly PerRun<IDevice?> Installed = new();

    public static IPreferences Preferences => Current.Preferences;

    public static MainThreadQueue MainThread => Current.MainThread;

    public static IAdService Ads => Current.Ads;

    public static IStoreService Store => Current.Store;

    public static IAnalytics Analytics => Current.Analytics;

    public static IRemoteConfig RemoteConfig => Current.RemoteConfig;

    public static INativeCalls Native => Current.Native;

    private static IDevice Current => Installed.Value ?? throw new InvalidOperationException("No device has been installed.");

    public static void Install(IDevice device) => Installed.Value = device;
}
