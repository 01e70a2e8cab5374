namespace Vantrel.Platform;

/// <summary>Everything that a phone provides to the game.</summary>
public interface IDevice
{
    IPreferences Preferences { get; }

    MainThreadQueue MainThread { get; }

    IAdService Ads { get; }

    IStoreService Store { get; }

    IAnalytics Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    INativeCalls Native { get; }
}
