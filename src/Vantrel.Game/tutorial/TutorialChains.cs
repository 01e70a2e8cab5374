/*
 * Builds the link arrays that TutorialController hands to FocusChain, with the Heroes link put
 * before those that play in the heroes' panel. Buttons are given as lambdas that the overlay runs
 * while it looks for one, so a chain may name panels that open later. Where Reach sits in a chain
 * decides when the saved step moves on, and so whether an interrupted lesson comes again. Skipping
 * a chain runs the same callbacks.
 */
using static Vantrel.MenuScripts.MenuDefination;
using static Vantrel.Tutorial.TutorialController;

namespace Vantrel.Tutorial;

/// <summary>The buttons that each lesson leads through.</summary>
internal static class TutorialChains
{
    private const float TabSlideSeconds = 0.2f;

    /// <summary>Points up at a card from just below it: its level is written at its top and its name at its foot.</summary>
    private const float UnderCard = 1.35f;

    /// <summary>Comes before each lesson of the heroes' panel.</summary>
    public static Link Heroes => Building(() => Home.PanelBarrack.BtnHeroes);

    /// <summary>
    /// The step is saved only with the last press, so leaving earlier starts the lesson again.
    /// </summary>
    public static Link[] FirstPlay =>
    [
        new(() => Home.BtnQuickPlay),
        new(() => QuickPlay.BtnLetGo) { OnPressed = Reach(TutorialStepKey.FIRST_PLAY), Side = ArrowSide.Below },
    ];

    public static Link[] Upgrade =>
    [
        new(() => HeroPanel.BtnUpgrade) { OnPressed = Reach(TutorialStepKey.UPGRADE_HERO), Side = ArrowSide.Below },
    ];

    /// <summary>
    /// The step is saved as the second link starts, before its delay; until then an interruption
    /// brings the gift again. The last two presses save nothing.
    /// </summary>
    public static Link[] Weapon =>
    [
        new(() => HeroPanel.BtnWeapon),
        new(() => Weapons.GetFocusedWeapon(), Arrow: UnderCard)
        {
            Side = ArrowSide.Below,
            OnStart = Reach(TutorialStepKey.REWARD_WEAPON_LEVEL_5),
            Delay = InvokeDelay,
        },
        new(() => Weapons.BtnEquip, Fades: false) { Side = ArrowSide.Below },
        new(() => Weapons.BtnUpgrade, Fades: false) { Side = ArrowSide.Below },
    ];

    public static Link[] NewHero =>
    [
        new(() => HeroPanel.GetHeroRiddle(), Arrow: UnderCard)
        {
            // Makes UnderCard count downwards: the arrow's point stands 1.35 units below the
            // card's middle.
            Side = ArrowSide.Below,
            OnStart = Reach(TutorialStepKey.REWARD_HERO_LEVEL_15),
            Delay = InvokeDelay,
        },
        new(() => HeroPanel.BtnBack, Fades: false),
        new(() => Home.BtnQuickPlay),
        new(() => QuickPlay.BtnChange, Fades: false),
        new(() => QuickPlay.BtnSelectRiddle, Fades: false, Arrow: 0.8f) { Side = ArrowSide.Right },
        new(() => QuickPlay.BtnConfirm, Fades: false),
        new(() => QuickPlay.BtnLetGo, Fades: false) { Side = ArrowSide.Below },
    ];

    /// <summary>
    /// The link with Arrow 0 has the point on the button's very middle when the arrow stands above.
    /// </summary>
    public static Link[] Survival =>
    [
        new(() => Home.BtnAdventure) { Delay = InvokeDelay },
        new(() => Home.PanelAdventure.BtnSurvival, Arrow: 0) { Delay = then => InvokeDelay(TabSlideSeconds, then) },
        new(() => Panel<SidePanelSurvival>(SidePanelKey.SURVIVAL).BtnLetGo) { Side = ArrowSide.Left },
        new(() => Home.Popup.GetPopup<PopUpPlaySurvival>(PopupKey.PLAYSURVIVAL)!.BtnLetGo)
        {
            OnPressed = Reach(TutorialStepKey.UNLOCK_SURVIVAL),
            Side = ArrowSide.Left,
        },
    ];

    /// <summary>
    /// Adding the delay through "with" keeps Building's callbacks, which stop and free the map.
    /// </summary>
    public static Link[] Research =>
    [
        Building(() => Home.PanelBarrack.BtnResearch) with { Delay = InvokeDelay },
        new(() => Panel<SidePanelResearch>(SidePanelKey.RESEARCH).FirstResearch.btnUpgrade)
        {
            Delay = InvokeDelay,
            OnPressed = Reach(TutorialStepKey.UNLOCK_FIRST_RESEARCH),
        },
    ];

    /// <summary>
    /// Saves no step, so the lesson is still due at home. Without a UIManager the button is null,
    /// and the overlay gives up after 1.5 seconds.
    /// </summary>
    public static Link[] GoHome => [new(() => UIManager.Instance?.BtnHome) { Side = ArrowSide.Below }];

    private static HomeManager Home => HomeManager.Instance;

    private static PopupQuickPlay QuickPlay => Home.Popup.GetPopup<PopupQuickPlay>(PopupKey.QUICK_PLAY)!;

    private static SidePanelHeroes HeroPanel => Panel<SidePanelHeroes>(SidePanelKey.HEROES);

    private static SidePanelWeapons Weapons => Panel<SidePanelWeapons>(SidePanelKey.WEAPONS);

    /// <summary>
    /// Sets IsEvolved instead of a step, since this lesson is checked apart from the order of
    /// steps.
    /// </summary>
    public static Link[] Evolution(int idHero) =>
    [
        new(() => HeroPanel.GetUIHero(idHero).Button, Arrow: UnderCard) { Delay = InvokeDelay, Side = ArrowSide.Below },
        new(() => HeroPanel.BtnEvolution, Fades: false) { OnPressed = () => Instance.IsEvolved = true, Side = ArrowSide.Below },
    ];

    private static T Panel<T>(SidePanelKey key) where T : BaseSidePanel => Home.SidePanel.GetSidePanel<T>(key)!;

    /// <summary>
    /// Only returns the callback; the step is written when the link starts or is pressed.
    /// </summary>
    private static Callback Reach(TutorialStepKey step) => () => Instance.TutorialStep = step;

    /// <summary>A building of the Barracks, whose map holds still meanwhile.</summary>
    private static Link Building(Func<ButtonWidget?> button) => new(button)
    {
        OnStart = () => Home.PanelBarrack.SetScrollVisible(false),
        OnPressed = () => Home.PanelBarrack.SetScrollVisible(true),
    };
}
