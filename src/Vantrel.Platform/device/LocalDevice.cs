namespace Vantrel.Platform;

/// <summary>A phone made of stand-ins. The host makes one for each fresh game and calls <see cref="EndFrame"/> after each frame.</summary>
public sealed class LocalDevice : IDevice, IDisposable
{
    private const float FrameSeconds = 1f / 60f;

    private readonly DataFolder? dataFolder;
    private readonly PreferenceSaver? saver;

    /// <param name="folder">Where everything is kept, or null to keep nothing.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public LocalDevice(string? folder)
    {
        if (folder is not null)
        {
            dataFolder = new DataFolder(folder);
            saver = new PreferenceSaver(dataFolder.Location, Native.ShowLongToast);
        }

        Preferences = saver?.Store ?? new PreferenceStore();
        Store = new LocalStore(Preferences, MainThread);
        Analytics = new LocalAnalytics(dataFolder?.Location, () => default);
        RemoteConfig = new LocalRemoteConfig(dataFolder?.Location, () => default);
    }

    public PreferenceStore Preferences { get; }

    public MainThreadQueue MainThread { get; } = new();

    public LocalAds Ads { get; } = new();

    public LocalStore Store { get; }

    public LocalAnalytics Analytics { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalNativeCalls Native { get; } = new();

    IPreferences IDevice.Preferences => Preferences;

    IAdService IDevice.Ads => Ads;

    IStoreService IDevice.Store => Store;

    IAnalytics IDevice.Analytics => Analytics;

    IRemoteConfig IDevice.RemoteConfig => RemoteConfig;

    INativeCalls IDevice.Native => Native;

    /// <summary>Lets the services answer, and takes the preference snapshot when one is due.</summary>
    public void EndFrame()
    {
        Ads.Step(FrameSeconds);
        Store.Responder.Step(FrameSeconds);
        Analytics.Responder.Step(FrameSeconds);
        RemoteConfig.Responder.Step(FrameSeconds);
        Native.Toasts.Step(FrameSeconds);
        saver?.EndFrame();
    }

    /// <summary>Saves now and waits for the disk: at pause and before quitting, between frames.</summary>
    public void Flush() => saver?.Flush();

    public void Dispose()
    {
        saver?.Dispose();
        dataFolder?.Dispose();
    }
}
