/*
 * Ties the home scene together: OnCreate finds the tabs, navigators and header and hands them this
 * manager, and OnFirstFrame draws the header and sets the tab buttons. A tab click goes through
 * TabBarOnClicked, which slides one panel out and another in and then records the new tab in
 * idTab. The shop shortcuts take the same way after setting the shop's scroll. Currency changes
 * made through this class go to the profile first and are then drawn by the header.
 */
using Vantrel.Tutorial;

namespace Vantrel.MenuScripts;

/// <summary>The root of the home scene: its tabs, header and navigators, and the pictures that its screens share.</summary>
public sealed class HomeManager : Component
{
    public const int AdventureTab = 0;
    public const int BarracksTab = 1;
    public const int ShopTab = 2;

    private const float GoldPacksPosition = 0.28f;
    private const float CrystalPacksPosition = 0;

    private static readonly PerRun<HomeManager> Current = new();
    /// <summary>
    /// In the order of the tab constants, as is panelMains: one index picks the button, the panel
    /// and the cast, so all three must change together.
    /// </summary>
    private static readonly string[] TabButtons = ["btnAdventure", "btnBarracks", "btnShop"];

    public required SceneNode m_CanvasGround;
    /// <summary>
    /// How far a tab slides. OnCreate replaces it with the real width of the interface, before any
    /// click can start a slide.
    /// </summary>
    public float m_CanvasWidth = Canvas.Width;
    public SceneNode backgroundMainUI = null!;

    /// <summary>By hero: his picture, the same darkened, and his head for the weapon that he carries.</summary>
    public required Sprite[] heroSprite, heroPotraitSprite, heroUsedWeaponSprite;

    /// <summary>By rank: a card's back, its frame and its badge.</summary>
    public required Sprite[] bgRankSprite, fgRankSprite, heroRankSprite;

    /// <summary>By act, from 0: a view of the place.</summary>
    public required Sprite[] placeSprite;

    private ButtonWidget[] tabBars = [];
    private BasePanel[] panelMains = [];
    private HomeHeader header = null!;
    private ButtonWidget btnBtag = null!;
    /// <summary>
    /// The Barracks count as open from the start without a slide, so a first click on their button
    /// does nothing.
    /// </summary>
    private int idTab = BarracksTab;

    public HomeManager() => StartOrder = StartOrders.HomeRoot;

    public static HomeManager Instance => Current.Value;

    public int IdTab => idTab;

    public PopupController Popup { get; private set; } = null!;

    public SidePanelController SidePanel { get; private set; } = null!;

    public ButtonWidget BtnQuickPlay { get; private set; } = null!;

    public ButtonWidget BtnAdventure => tabBars[AdventureTab];

    public PanelAdventure PanelAdventure => (PanelAdventure)panelMains[AdventureTab];

    public PanelBarracks PanelBarrack => (PanelBarracks)panelMains[BarracksTab];

    private static GameManager Profile => GameManager.Instance;

    public void RefreshHeaderAttribute() => header.Show(Profile, heroSprite[Profile.IndexAvatar]);

    /// <param name="gold">What to add to the player's gold: negative for a cost.</param>
    public void UpdateGoldText(BigValue gold)
    {
        Profile.Gold += gold;
        RefreshHeaderAttribute();
    }

    /// <summary>
    /// A negative amount is a cost, as with gold.
    /// </summary>
    public void UpdateE99Text(int e99)
    {
        Profile.E99 += e99;
        RefreshHeaderAttribute();
    }

    public void QuickPlayOnClick()
    {
        // Drops any other level that CurrentLevel held, so the popup opens on the player's own.
        Profile.CurrentLevel = Profile.Level;
        Popup.onOpen(MenuDefination.PopupKey.QUICK_PLAY);
    }

    public void PlaySurvivalClick() => Popup.onOpen(MenuDefination.PopupKey.PLAYSURVIVAL);

    public void BtagOnClick() => SidePanel.onOpen(MenuDefination.SidePanelKey.B_TAG);

    public void CoinGoShopOnClicked() => GoShop(GoldPacksPosition);

    public void CrystalGoShopOnClicked() => GoShop(CrystalPacksPosition);

    public void TabBarOnClicked(int index)
    {
        if (index == idTab)
        {
            return;
        }

        // The side is +1 when the new tab lies to the right. From Barracks (1) to Shop (2) the
        // shop comes in from the right and the Barracks leave to the left.
        var (leaving, coming, side) = (panelMains[idTab], panelMains[index], Math.Sign(index - idTab));
        tabBars[idTab].Require<Animator>().SetTrigger("isClose");
        tabBars[index].Require<Animator>().SetTrigger("isOpen");
        coming.FadingIn(side);
        leaving.FadingOut(-side);
        // The background goes only when the Barracks are entered. Between Adventure and Shop it
        // stays still, as both lie on it.
        if (index == BarracksTab)
        {
            leaving.FadeOutBackground(-side);
        }

        // Last, since the slides ask which tab is being left.
        idTab = index;
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        Profile.CurrentLevel = Profile.Level;
        m_CanvasWidth = this.Ui.Size.X;

        var middle = Node.FindDeepChilds("MiddleUI");
        // First, since PanelBarrack and the other panel properties index an array that is empty
        // until this has run.
        FindTabs(middle);
        BtnQuickPlay = middle.FindDeepChilds<ButtonWidget>("btnQuickPlay");
        BtnQuickPlay.SetAction(QuickPlayOnClick, AudioKey.POPUP_CLICKED);
        BtnQuickPlay.FindDeepChilds<TextWidget>("txtLevel").Text = $"LEVEL {Profile.Level}";
        btnBtag = middle.FindDeepChilds<ButtonWidget>("btnB-tag");
        btnBtag.SetAction(BtagOnClick);

        Popup = Node.FindDeepChilds<PopupController>("CanvasPopups").SetController(this);
        SidePanel = Node.FindDeepChilds<SidePanelController>("ForceCanvas").SetController(this);
        header = new HomeHeader(Node.FindDeepChilds("TopUI"), this);
    }

    protected override void OnFirstFrame()
    {
        // Ahead of the first drawing of the header, so that whatever it adds to the currencies is
        // in the first figures.
        RewardQueue.GrantWhatWasLeft();
        RefreshHeaderAttribute();
        // Lets the profile redraw the header after changes that don't go through this class. Plain
        // assignment puts this scene's header in place of any handler set before.
        Profile.updateText = RefreshHeaderAttribute;

        // Before its tab is opened: a pack paid for as the game quit is in the header as soon as home starts.
        IAPController.Instance.SetIAPCallback((PanelShop)panelMains[ShopTab]);

        foreach (var (index, button) in tabBars.Index())
        {
            button.SetAction(TabBarOnClicked, index);
        }

        ShowBtagProgress();
        TutorialController.Instance.OnHome();
        MyApplication.AdManager.HideBannerAd();
        FirebaseLogEvent.onScreenHome();
    }

    private void FindTabs(SceneNode middle)
    {
        var main = Node.FindDeepChilds("MainUI");
        backgroundMainUI = main.FindDeepChilds("Background");
        tabBars = [.. TabButtons.Select(name => Node.FindDeepChilds<ButtonWidget>("BotUI", name))];
        panelMains =
        [
            main.FindDeepChilds<BasePanel>("UIAdventureBG").SetController(this),
            m_CanvasGround.FindDeepChilds<BasePanel>("Barracks").SetController(this),
            main.FindDeepChilds<BasePanel>("UIShopBG").SetController(this),
        ];
        // Only after panelMains is filled, because PanelBarrack reads its place in it.
        PanelBarrack.SetScrollMap(m_CanvasGround.FindDeepChilds<ScrollView>("Scroll View")).SetMiddleUI(middle);
    }

    /// <summary>Shows the way from the step last reached to the next. Past the track's end the bar stays full.</summary>
    private void ShowBtagProgress()
    {
        var (steps, count) = (Profile.dataBtag.Items, Profile.GetBtagCount());
        // The first step that still asks for more than the player has, which relies on the steps
        // being in rising order. None is found once the last is reached.
        var next = Array.FindIndex(steps, step => step.requireBtag > count);
        if (next < 0)
        {
            return;
        }

        // The bar counts from the last step reached and not from zero. With steps at 10 and 30 and
        // a count of 18 it reads 8/20; before the first step it starts at 0.
        var reached = next == 0 ? 0 : steps[next - 1].requireBtag;
        var bar = btnBtag.FindDeepChilds<SliderWidget>("sldBtag");
        (bar.MaxValue, bar.Value) = (steps[next].requireBtag - reached, count - reached);
        bar.FindDeepChilds<TextWidget>("txtBtag").Text = $"{bar.Value}/{bar.MaxValue}";
    }

    /// <summary>
    /// Scrolls the shop to the given packs and brings it forward. If the shop is already the open
    /// tab, the click returns at once and only the scroll changes. The side panel is closed last,
    /// since it could otherwise still cover the shop.
    /// </summary>
    private void GoShop(float position)
    {
        ((PanelShop)panelMains[ShopTab]).SetNormalizeScroll(position);
        TabBarOnClicked(ShopTab);
        SidePanel.onClose();
    }
}
