/*
 * Lists the panels and popups as one walk through the game, each with a way to reach its place and
 * a way to open it. The two actions are apart so that a caller can time the opening without the
 * approach, as TourTrial does. Entries depend on their order: those that approach with Stay or
 * Resume start from whatever the entry before them left on the screen. The small factories below
 * differ only in how they open a thing, and all of them end in Call.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Playtest;

/// <summary>A panel or popup: how to get to where it is opened from, and how to open it.</summary>
internal sealed record Opening(string Name, Action<GameDriver> Approach, Action<GameDriver> Open)
{
    /// <summary>
    /// Game time played after an opening, which puts the frames that follow it into the timed part
    /// as well.
    /// </summary>
    private const float Seconds = 0.6f;

    /// <summary>In the order of one walk through the game.</summary>
    public static Opening[] All =>
    [
        Button("settings", AtHome, "btnSetting"),
        Button("profile", AtHome, "btnAvatar"),
        Button("collection", Stay, "tabWeapons"),
        Button("factory", AtHome, "btnFactory"),
        Button("supply crate", AtHome, "ContainCrates[0]"),
        Button("squad", AtHome, "btnQuickPlay"),
        Button("heroes", AtHome, "btnHeroes"),
        Button("weapons", Stay, "btnWeapon"),
        Button("fusion", Stay, "FusionBtn"),
        Button("research", AtHome, "btnResearch"),
        Button("shop", AtHome, "btnShop"),
        Button("adventure", AtHome, "btnAdventure"),
        Button("campaign", Stay, "BtnCampaignAdv"),
        Panel("survival", SidePanelKey.SURVIVAL),
        Popup("survival tips", PopupKey.TIPSURVIVAL),
        Popup("survival squad", PopupKey.PLAYSURVIVAL),
        Popup("prestige", PopupKey.PRESTIGE),
        Button("barracks", AtHome, "btnBarracks"),
        Panel("B-tags", SidePanelKey.B_TAG),
        Call("crate", AtHome, game => game.OpenRewards().PreloadBox(CrateKinds.Elite, 1).onOpenBox()),
        new("rewards", Stay, game => game.TapThroughRewards()),
        Button("pause", In("Campaign"), "SettingButton"),
        Button("x2 speed", Resume, "btnX2Speed"),
        Call("auto tap", Resume, _ => BaseUIManager.instance.AutoTapOnClicked()),
        Call("air drop", Resume, _ => BaseUIManager.instance.AirDropOnClicked()),
        Button("gift", Resume, "BtnGift"),
        Call("defeat", Resume, game => game.LoseBattle().Wait(1)),
        Call("victory", In("Campaign"), _ => UIManager.Instance!.ShowWinUI()),
        Button("upgrades", In("Survival"), "UpgradeBtn"),
        Button("pills", game => game.Press("UIUpgrade/BtnBack", Seconds), "PillsBtn"),
        Button("skip", game => game.Press("UIPills/BtnBack", Seconds), "BtnSkip"),
    ];

    /// <summary>
    /// No wait of its own after the press, because Call adds one.
    /// </summary>
    private static Opening Button(string name, Action<GameDriver> approach, string button) =>
        Call(name, approach, game => game.Press(button, thenWait: 0));

    /// <summary>
    /// The approach through AtHome closes whatever panel or popup came before, so these entries
    /// don't depend on their neighbour's panel, only on being in the home scene.
    /// </summary>
    private static Opening Panel(string name, SidePanelKey key) =>
        Call(name, AtHome, game => game.Find<HomeManager>().SidePanel.onOpen(key));

    private static Opening Popup(string name, PopupKey key) =>
        Call(name, AtHome, game => game.Find<HomeManager>().Popup.onOpen(key));

    /// <summary>
    /// Adding delegates runs them in order, first the opening and then the wait. An entry made with
    /// the constructor directly, such as "rewards", gets no such wait.
    /// </summary>
    private static Opening Call(string name, Action<GameDriver> approach, Action<GameDriver> open) =>
        new(name, approach, open + (game => game.Wait(Seconds)));

    private static Action<GameDriver> In(string scene) => game => game.Open(scene).AwaitFighting();

    /// <summary>
    /// An entry with this approach cannot be moved without its predecessor: "fusion" is pressed
    /// from where "weapons" has led.
    /// </summary>
    private static void Stay(GameDriver game) { }

    /// <summary>
    /// Needs the home scene to be open already, since it looks for its HomeManager and loads
    /// nothing.
    /// </summary>
    private static void AtHome(GameDriver game)
    {
        var home = game.Find<HomeManager>();
        home.Popup.onClose();
        home.SidePanel.onClose();
        // Plays a frame after the closing, so that this frame belongs to the approach and not to
        // the opening.
        game.Step();
    }

    /// <summary>
    /// Brings a battle back from a popup or a pause, so that the next entry opens over a running
    /// fight.
    /// </summary>
    private static void Resume(GameDriver game)
    {
        var hud = BaseUIManager.instance;
        // Walks a copy, so that ClosePopup can take holders away without upsetting the loop.
        hud.Pace.Holders.ToList().ForEach(hud.ClosePopup);
        BaseGameControl.instance.isPause = false;
        game.Wait(Seconds);
    }
}
