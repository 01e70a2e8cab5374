namespace Vantrel.Platform;

/// <summary>Stands in for an Android phone's own calls. What would leave the game for another app only says so.</summary>
public sealed class LocalNativeCalls : INativeCalls
{
    public ToastQueue Toasts { get; } = new();

    public RuntimePlatform Platform => RuntimePlatform.Android;

    public string PackageName => "app.quellvox.vantrel";

    public void ShowShortToast(string message) => Toasts.Add(message, ToastQueue.ShortSeconds);

    public void ShowLongToast(string message) => Toasts.Add(message, ToastQueue.LongSeconds);

    public void OpenAppStoreMarket() => ShowShortToast("On a phone, this opens the game's store page.");

    public void OpenUrl(string url) => ShowLongToast($"On a phone, this opens {url}");

    public void Share(string chooserTitle, string subject, string text) => ShowLongToast($"On a phone, this shares {text}");
}
