/*
 * Keeps every popup of the table under its key and remembers the one opened last. OnCreate fills
 * the dictionary and hands each popup this controller, so it must run before anything is opened.
 * Opening shows the shared container and the popup in it; closing hides both and sets the key to
 * NONE, which others read through IsNone.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Opens and closes the home screen's popups, by their keys.</summary>
public sealed class PopupController : Component
{
    private static readonly (PopupKey Key, string Name)[] Names =
    [
        (PopupKey.QUICK_PLAY, "PopupQuickPlay"),
        (PopupKey.FACTORY, "PopupFactory"),
        (PopupKey.TREASURE, "PopupTreasures"),
        (PopupKey.PROFILE, "PopupProfile"),
        (PopupKey.SUPPLY_CRATE, "PopupSupplyCrate"),
        (PopupKey.SETTING, "PopupSetting"),
        (PopupKey.PRESTIGE, "PopupPrestige"),
        (PopupKey.TIPSURVIVAL, "PopupTipSurvival"),
        (PopupKey.PLAYSURVIVAL, "PopupPlaySurvival"),
    ];

    private readonly Dictionary<PopupKey, BasePopup> popups = [];
    private SceneObject container = null!;
    private PopupKey popupKey;

    public PopupController() => StartOrder = StartOrders.HomeNavigators;

    public HomeManager Home { get; private set; } = null!;

    public bool IsNone => popupKey == PopupKey.NONE;

    public PopupController SetController(HomeManager home)
    {
        Home = home;
        return this;
    }

    /// <summary>Opens a popup. One that is open already stays so: close it first.</summary>
    public void onOpen(PopupKey key)
    {
        container.SetActive(true);
        popups[key].SetActive(true);
        // Only one key is kept, so a second popup opened over the first would leave onClose
        // knowing just the second.
        popupKey = key;
    }

    /// <summary>
    /// The popup is open by the time it is cast, so a wrong class gives null with the popup on
    /// screen. A key outside the table throws.
    /// </summary>
    public T onOpen<T>(PopupKey key) where T : BasePopup
    {
        onOpen(key);
        return GetPopup<T>(key);
    }

    /// <summary>The popup under a key, without opening it; nothing if it is of another class.</summary>
    public T GetPopup<T>(PopupKey key) where T : BasePopup => (popups[key] as T)!;

    public void onClose()
    {
        if (IsNone)
        {
            return;
        }

        // The popup's own object is switched off too, or it would show again when the container is
        // next opened for another.
        popups[popupKey].SetActive(false);
        container.SetActive(false);
        popupKey = PopupKey.NONE;
    }

    protected override void OnCreate()
    {
        container = Node.FindDeepChilds("Container").Owner;
        foreach (var (key, name) in Names)
        {
            popups[key] = container.FindDeepChilds<BasePopup>(name).SetController(this);
        }
    }

    protected override void OnFirstFrame() =>
        Node.FindDeepChilds<ButtonWidget>("imgTransparent").SetAction(onClose);
}
