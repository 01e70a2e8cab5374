namespace Vantrel.Platform;

public enum RuntimePlatform
{
    Android,
    IPhonePlayer,
    OSXPlayer,
    Other,
}

/// <summary>What the phone's own system does for the game.</summary>
public interface INativeCalls
{
    RuntimePlatform Platform { get; }

    string PackageName { get; }

    void ShowShortToast(string message);

    void ShowLongToast(string message);

    void OpenAppStoreMarket();

    void OpenUrl(string url);

    /// <summary>Lets the player choose an app to send a plain text with.</summary>
    void Share(string chooserTitle, string subject, string text);
}
