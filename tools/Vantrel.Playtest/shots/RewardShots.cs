/*
 * Takes the player through shop, supply crates and reward popup, stopping at a different step for
 * each shot. Shop and supply shots mostly press real buttons, while Crate and Gift open the popup
 * directly with chosen contents, so no luck or purchase is needed to get there. Helpers build on
 * New or Late, which load a profile and start the game, and return the driver so that a shot can
 * press on from that step.
 */
using Vantrel.Content;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Playtest;

/// <summary>The shop, the supply crates and every step of the reward popup.</summary>
public sealed class RewardShots : IShotList
{
    /// <summary>
    /// Short names for the kinds kept in a saved profile's rack. Crate takes values from CrateKinds
    /// instead; both are plain ints, so the compiler will not notice a mix-up.
    /// </summary>
    private const int Silver = SupplyCrateData.Silver;
    private const int Golden = SupplyCrateData.Golden;

    public IEnumerable<Shot> Shots => [.. Shop, .. Supply, .. Crates, .. Gifts];

    private static Shot[] Shop =>
    [
        new("reward-shop", game => New(game).Press("btnShop")),
        new("reward-shop-bought", game =>
            Late(game).Press("btnShop").Press("DailyDeal/btnBuy[1]").Press("DailyDeal/btnBuy[0]", 0.75f)),
        new("reward-shop-crates", game => New(game).Press("btnShop").WatchAd("ImgSurvivalCrateBG/WatchBtn")
            .TapThroughRewards().Wait(3).Wheel(new Vector2(540, 1000), -3, thenWait: 2)),
        new("reward-shop-gold", game => Late(game).Press("CoinArea/btnGoShop")),
        new("reward-shop-crystals", game => Late(game).Press("E99Area/btnGoShop")),
    ];

    private static Shot[] Supply =>
    [
        new("reward-rack-idle", game => Rack(game)),
        new("reward-rack-unlocking", game => Unlocking(game).Press("btnClose")),
        new("reward-rack-ready", game => Unlocking(game).Away(TimeSpan.FromHours(5)).Wait(1.5f)),
        new("reward-supply-idle", game => Rack(game).Press("ContainCrates[1]")),
        new("reward-supply-unlocking", game => Unlocking(game)),
        new("reward-supply-locked", game => Unlocking(game).Press("btnClose").Press("ContainCrates[1]")),
        new("reward-supply-ready", game => Unlocking(game).Away(TimeSpan.FromHours(5)).Press("ContainCrates[0]")),
    ];

    /// <summary>
    /// The first five follow one opening through its stages. A wait of 2 lets the crate land, then
    /// the wait after btnPress sets how far it gets: 0.45 for bursting, 1 for turning, 2 to finish
    /// before the next press.
    /// </summary>
    private static Shot[] Crates =>
    [
        new("reward-crate-1-landing", game => Crate(game, CrateKinds.Survival, 1).Wait(0.5f)),
        new("reward-crate-2-waiting", game => Crate(game, CrateKinds.Elite, 10).Wait(2)),
        new("reward-crate-3-bursting", game => Crate(game, CrateKinds.Golden, 1).Wait(2).Press("btnPress", 0.45f)),
        new("reward-crate-4-turning", game => Crate(game, CrateKinds.Silver, 1).Wait(2).Press("btnPress", 1)),
        new("reward-crate-5-weapon", game =>
            Crate(game, CrateKinds.Prototype, 1).Wait(2).Press("btnPress", 2).Press("btnPress", 2)),
        new("reward-summary-one", game => Crate(game, CrateKinds.Golden, 1).TapToSummary()),
        new("reward-summary-ten", game => Crate(game, CrateKinds.Elite, 10).TapToSummary()),
        new("reward-flying", game => Crate(game, CrateKinds.Golden, 1).TapThroughRewards().Wait(0.8f)),
    ];

    private static Shot[] Gifts =>
    [
        new("reward-gift-hero", game => Gift(game, RewardKey.HERO_CARD, 1, new CardFace(1))),
        new("reward-gift-weapon", game => Gift(game, RewardKey.WEAPON_CARD, 1, new CardFace(3, 5, 4))),
        new("reward-gift-skill", game => Gift(game, RewardKey.PETROL_BOMB, 1)),
        new("reward-gift-gold", game => Gift(game, RewardKey.GOLD, int.MaxValue)),
        new("reward-gift-summary", game => Gift(game, RewardKey.GOLD, int.MaxValue).TapToSummary()),
        new("reward-grid", Grid),
    ];

    private static GameDriver New(GameDriver game) => game.Load(SavedProfile.Bare).Start();

    private static GameDriver Late(GameDriver game) => game.Load(SavedProfile.Late).Start();

    /// <summary>
    /// The rack holds three crates in this order, and the shots pick them by index: Unlocking
    /// starts on the first, a Silver one.
    /// </summary>
    private static GameDriver Rack(GameDriver game) =>
        game.Load(SavedProfile.Early with { SupplyCrates = [Silver, Golden, Silver] }).Start().Wait(2);

    private static GameDriver Unlocking(GameDriver game) => Rack(game).Press("ContainCrates[0]").Press("btnUnlock");

    private static GameDriver Crate(GameDriver game, int kind, int count)
    {
        // PreloadBox only sets the contents; onOpenBox then starts the opening. No time passes
        // here, so callers add their own wait.
        Late(game).OpenRewards().PreloadBox(kind, count).onOpenBox();
        return game;
    }

    /// <summary>
    /// The face matters for hero and weapon cards; other gifts leave it at default, which presets
    /// zero for all three ids.
    /// </summary>
    private static GameDriver Gift(GameDriver game, RewardKey key, int amount, CardFace face = default)
    {
        // The item and its card must be preset before onOpenSingleItem starts the popup.
        New(game).OpenRewards().PreloadSingleItem((key, amount)).PresetCardInfo(face.IdHero, face.IdRank, face.IdWeapon)
            .onOpenSingleItem();
        return game.Wait(1.5f);
    }

    private static void Grid(GameDriver game)
    {
        var grid = New(game).Show(() => [Resources.Require<SceneObject>(RewardGridPack.GridPath)]).Find<CreatesItemOpen>();
        // ShowReward is a routine that unfolds over time, so it is started on the grid itself and
        // given 4 seconds to lay out its rewards.
        grid.StartRoutine(grid.ShowReward(7));
        game.Wait(4);
    }
}
