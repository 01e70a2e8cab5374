namespace Vantrel.Platform;

/// <summary>Keeps on the screen whatever the stand-ins are showing. How each looks is up to the template at its path.</summary>
public sealed class StandInScreen
{
    public const string BannerPath = "Platform/Banner";
    public const string StorePath = "Platform/StoreDialogue";
    public const string AdPath = "Platform/FullScreenAd";
    public const string ToastPath = "Platform/Toast";

    /// <summary>The strip of the canvas that a banner takes, which screens that show one keep free.</summary>
    public const int BannerHeight = 110;

    /// <summary>The stand-ins' canvases are sorted from here up, above all of the game's.</summary>
    private const int LowestOrder = 1_000_000;

    private readonly Slot<LocalBanner> banner = new(BannerPath, LowestOrder);
    private readonly Slot<LocalStore> store = new(StorePath, LowestOrder + 1);
    private readonly Slot<LocalFullScreenAd> ad = new(AdPath, LowestOrder + 2);
    private readonly Slot<ToastQueue> toast = new(ToastPath, LowestOrder + 3);

    internal void Refresh(LocalDevice device)
    {
        banner.Show(device.Ads.Banner);
        store.Show(device.Store.Asking is null ? null : device.Store);
        toast.Show(device.Native.Toasts.Current is null ? null : device.Native.Toasts);
        if (ad.Show(device.Ads.Showing))
        {
            Runtime.Current.SetCovered(device.Ads.Showing is not null);
        }
    }

    private sealed class Slot<T>(string path, int sortingOrder) where T : class
    {
        private T? shown;
        private SceneObject? view;

        /// <returns>Whether anything changed.</returns>
        public bool Show(T? subject)
        {
            if (subject == shown)
            {
                return false;
            }

            shown = subject;
            view?.SetActive(false);
            view?.Destroy();
            view = subject is null ? null : Resources.Load<SceneObject>(path)?.Copy();
            if (view is not null)
            {
                (view.IsKept, view.RunsWhileCovered) = (true, true);
                view.Require<Canvas>().SortingOrder = sortingOrder;
                view.Require<StandInView<T>>().Present(subject!);
            }

            return true;
        }
    }
}
