/*
 * Links the buildings to their panels and popup, and makes them spring up when the tab appears.
 * SetMiddleUI and SetScrollMap must be called before the tab is faded or the map is queried, since
 * both fields start as null. OnFirstFrame starts the springs and OnDeactivate cuts them short. The
 * factory's countdown belongs to its popup, which is handed the label on activation and again when
 * the application resumes.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The middle tab: the map of the base, whose buildings lead to the heroes, the research and the factory.</summary>
public sealed class PanelBarracks : BasePanel
{
    private const float SpringSeconds = 0.75f;

    /// <summary>From one building's spring to the next, in lengths of a spring.</summary>
    private const float SpringDelay = 0.2f;

    /// <summary>
    /// Each entry is a time, as a share of the spring, and a scale. The building goes tall, wide,
    /// then tall again, each swing smaller than the last, and the final entry must be its resting
    /// size.
    /// </summary>
    private static readonly KeyNode<Vector3>[] Spring =
    [
        new(0, Vector3.Zero),
        new(0.3f, new Vector3(0.8f, 1.2f, 1)),
        new(0.45f, new Vector3(1.15f, 0.85f, 1)),
        new(0.65f, new Vector3(0.9f, 1.1f, 1)),
        new(1, Vector3.One),
    ];

    private SceneNode middleUI = null!;
    private ScrollView scrollMap = null!;
    private ButtonWidget[] buildings = [];

    public ButtonWidget BtnHeroes { get; private set; } = null!;

    public ButtonWidget BtnResearch { get; private set; } = null!;

    public TextWidget TMPFactoryCout { get; private set; } = null!;

    /// <summary>False while the tutorial points at a building, which must then stay where it is.</summary>
    public bool IsMapFree => scrollMap.TakesDrag;

    private PopupFactory Factory => m_HomeManger.Popup.GetPopup<PopupFactory>(PopupKey.FACTORY);

    public PanelBarracks SetMiddleUI(SceneNode middle)
    {
        middleUI = middle;
        return this;
    }

    public PanelBarracks SetScrollMap(ScrollView map)
    {
        scrollMap = map;
        return this;
    }

    public void SetScrollVisible(bool scrolls) => scrollMap.Horizontal = scrollMap.Vertical = scrolls;

    public override void FadingIn(int prefix)
    {
        SlideIn(middleUI, prefix);
        SlideIn(Node, prefix);
    }

    public override void FadingOut(int prefix)
    {
        SlideOut(middleUI, prefix);
        SlideOut(Node, prefix);
    }

    protected override void OnCreate()
    {
        BtnHeroes = Node.FindDeepChilds<ButtonWidget>("btnHeroes");
        BtnResearch = Node.FindDeepChilds<ButtonWidget>("btnResearch");
        var btnFactory = Node.FindDeepChilds<ButtonWidget>("btnFactory");
        // The order in this array is the order in which the buildings spring up.
        buildings = [BtnHeroes, BtnResearch, btnFactory, Node.FindDeepChilds<ButtonWidget>("btnRadar")];
        TMPFactoryCout = btnFactory.FindDeepChilds<TextWidget>("lblCooldownFactory", "Text");

        BtnHeroes.SetAction(() => m_HomeManger.SidePanel.onOpen(SidePanelKey.HEROES));
        BtnResearch.SetAction(() => m_HomeManger.SidePanel.onOpen(SidePanelKey.RESEARCH));
        btnFactory.SetAction(() => m_HomeManger.Popup.onOpen(PopupKey.FACTORY), AudioKey.POPUP_CLICKED);
        Factory.InitDateTime();
    }

    protected override void OnActivate() => Factory.OnCountTimer(TMPFactoryCout);

    protected override void OnFirstFrame()
    {
        foreach (var (index, building) in buildings.Index())
        {
            // Set before the tween is made, so that a building stays hidden while it waits for its
            // turn.
            building.Node.LocalScale = Vector3.Zero;
            // Adding 1 to the index makes the first building wait too: the four get delays of 0.2,
            // 0.4, 0.6 and 0.8.
            building.Node.DOScale(Spring).SetDuration(SpringSeconds).SetDelay(SpringDelay * (index + 1)).Play();
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var building in buildings)
        {
            // The tween is stopped before the reset, or it could go on changing the scale
            // afterwards. A tab left in mid-spring so keeps its buildings at full size.
            building.Node.DOKill();
            building.Node.LocalScale = Vector3.One;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Factory.OnCountTimer(TMPFactoryCout);
        }
    }
}
