/*
 * Shows the home screen's panels by key, over one shared background. OnCreate finds each panel by
 * its node name, hands it this controller and files it in a dictionary, so opening, closing and
 * looking up panels all depend on OnCreate having run. Only the last opened key is remembered,
 * which is why callers that switch panels call onClose first and onOpen second.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Opens and closes the home screen's full-screen panels, by their keys.</summary>
public sealed class SidePanelController : Component
{
    private static readonly (SidePanelKey Key, string Name)[] Names =
    [
        (SidePanelKey.HEROES, "PanelHeroes"),
        (SidePanelKey.WEAPONS, "PanelWeapons"),
        (SidePanelKey.FUSION, "PanelFusion"),
        (SidePanelKey.B_TAG, "PanelB-tag"),
        (SidePanelKey.RESEARCH, "PanelResearch"),
        (SidePanelKey.CAMPAIGN, "PanelCampaign"),
        (SidePanelKey.SURVIVAL, "PanelSurvival"),
    ];

    private readonly Dictionary<SidePanelKey, BaseSidePanel> panels = [];
    private SceneObject background = null!;
    /// <summary>
    /// The panel that onClose will hide: onOpen sets it, and onClose puts it back to NONE.
    /// </summary>
    private SidePanelKey panelKey;

    public SidePanelController() => StartOrder = StartOrders.HomeNavigators;

    public HomeManager Home { get; private set; } = null!;

    public bool IsNone => panelKey == SidePanelKey.NONE;

    public SidePanelController SetController(HomeManager home)
    {
        Home = home;
        return this;
    }

    /// <summary>Opens a panel. One that is open already stays so: close it first.</summary>
    public void onOpen(SidePanelKey key)
    {
        background.SetActive(true);
        panels[key].SetActive(true);
        panelKey = key;
    }

    public void onClose()
    {
        // Names has no entry for NONE, so without this return the lookup below would throw when
        // nothing is open.
        if (IsNone)
        {
            return;
        }

        background.SetActive(false);
        panels[panelKey].SetActive(false);
        panelKey = SidePanelKey.NONE;
    }

    /// <summary>
    /// Throws for a key that Names does not list, or before OnCreate has filled the dictionary.
    /// </summary>
    public BaseSidePanel GetSidePanel(SidePanelKey key) => panels[key];

    /// <summary>The panel under a key; nothing if it is of another class.</summary>
    public T GetSidePanel<T>(SidePanelKey key) where T : BaseSidePanel => (panels[key] as T)!;

    protected override void OnCreate()
    {
        foreach (var (key, name) in Names)
        {
            panels[key] = Node.FindDeepChilds<BaseSidePanel>(name).SetController(this);
        }

        background = Node.FindDeepChilds("Background").Owner;
    }
}
