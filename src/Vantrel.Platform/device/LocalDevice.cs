namespace Vantrel.Platform;

/// <summary>A phone made of stand-ins. The host makes one for each fresh game.</summary>
public sealed class LocalDevice : IDevice, IDisposable
{
    private readonly DataFolder? dataFolder;
    private readonly PreferenceSaver? saver;
    private readonly StandInScreen screen = new();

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
        Analytics = new LocalAnalytics(dataFolder?.Location);
        RemoteConfig = new LocalRemoteConfig(dataFolder?.Location);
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

    /// <summary>Becomes the device of a run, and keeps time by its frames.</summary>
    public void Attach(Runtime runtime)
    {
        Device.Install(this);
        runtime.FrameEnded += EndFrame;
    }

    /// <summary>Saves now and waits for the disk: at pause and before quitting, between frames.</summary>
    public void Flush() => saver?.Flush();

    public void Dispose()
    {
        saver?.Dispose();
        dataFolder?.Dispose();
    }

    private void EndFrame()
    {
        saver?.EndFrame();
        Native.Toasts.Step(Time.RealDelta);

        // The screen comes before the answers. The game then resumes while it still counts the ad as showing, as on a
        // phone, and has a frame in which to hide a banner that has just loaded.
        screen.Refresh(this);
        Ads.Step(Time.RealDelta);
        Store.Responder.Step(Time.RealDelta);
        Analytics.Responder.Step(Time.RealDelta);
        RemoteConfig.Responder.Step(Time.RealDelta);
    }
}
