/*
 * Collects gifts, buys crates and researches guns, opening a panel only when the profile shows
 * something to do there. CrateToBuy and GunToBuy make the choices from the live profile, so the
 * loops ask them again after each purchase and stop at null. Both heed GunDue, which keeps
 * crystals back for the next gun.
 */
namespace Vantrel.Playtest;

/// <summary>What a player sees to between two battles, apart from spending gold.</summary>
internal static class Chores
{
    private const int FirstResearchLevel = 82;
    /// <summary>
    /// Gun 0 falls due at level 82, gun 1 at 82 + 8 = 90 and gun 2 at 98.
    /// </summary>
    private const int LevelsBetweenGuns = 8;

    private static GameManager Profile => GameManager.Instance;

    /// <summary>Whether the crates of this stage may hold a hero who has not been found yet.</summary>
    private static bool IsHeroMissing =>
        Profile.ListHero.Take(Profile.Level switch { <= 40 => 1, <= 60 => 3, <= 80 => 4, _ => Profile.numHero })
            .Any(hero => !hero.isHave);

    /// <summary>The research gun to save crystals for, if it is time for another.</summary>
    private static TurretData.TurretModel? GunDue => Profile.DataTurrets
        .FirstOrDefault(gun => !gun.Unlocked && Profile.Level >= FirstResearchLevel + gun.id * LevelsBetweenGuns);

    /// <summary>
    /// The cheapest improvement that the spare parts can pay for, or none.
    /// </summary>
    private static TurretData.TurretModel? GunToImprove => Profile.DataTurrets
        .Where(gun => gun.Unlocked && (BigValue)gun.PriceUpgrade <= Profile.Sparepart)
        .MinBy(gun => gun.PriceUpgrade);

    extension(GameDriver game)
    {
        public GameDriver CollectGifts() => game.CollectFactory().ClaimBtags().TendSupplyCrates();

        /// <summary>Cheap crates while there is a hero to find, then research, then the best crate.</summary>
        public GameDriver SpendCrystals()
        {
            if (CrateToBuy() is null)
            {
                return game;
            }

            game.Go("btnShop");
            // A crate may hold the missing hero or use up the crystals, so the next choice can be
            // another shelf or nothing.
            while (CrateToBuy() is { } shelf)
            {
                game.Go($"{shelf}/WatchBtn").TapThroughRewards();
            }

            return game.Go("btnBarracks");
        }

        public GameDriver Research()
        {
            if (GunToBuy() is null)
            {
                return game;
            }

            // Inactive rows are included so that a row's place in the list matches the gun's id,
            // by which it is picked below.
            var rows = game.Go("btnResearch").Find<SidePanelResearch>().Node.Tree(includeInactive: true)
                .Where(node => node.Name == "btnUpgrade").ToList();
            while (GunToBuy() is { } gun)
            {
                game.Press(rows[gun.id].Require<ButtonWidget>());
            }

            return game.ClosePanels();
        }

        private GameDriver CollectFactory() =>
            Time.Now - TimerHelper.GetTime(PrefsKey.PREF_FACTORY_COOLDOWN) > TimeSpan.FromHours(1)
                ? game.Go("btnFactory").Go("btnCollect").Go("btnClose")
                : game;

        private GameDriver ClaimBtags()
        {
            // Five steps reached and three claimed means something is waiting; with nothing
            // claimed yet the list is empty and counts as 0.
            var reached = Profile.DataBtag.Count(step => step.requireBtag <= Profile.GetBtagCount());
            return reached > Prefs.GetList<int>(PrefsKey.BTAG_ARRAY_CLAIMED, []).Count
                ? game.Go("btnB-tag").Go("btnClaimAll").TapThroughRewards().ClosePanels()
                : game;
        }

        /// <summary>Opens the crate that has finished unlocking, and sets the best of the others going.</summary>
        private GameDriver TendSupplyCrates()
        {
            var slots = Profile.DataSupplyCrate;
            if (Array.FindIndex(slots, IsReady) is var ready and >= 0)
            {
                game.Go(SlotAt(ready)).Go("btnOpenNow").TapThroughRewards();
            }

            // This comes after the opening, since a slot still being processed stops another from
            // being started. The test for Empty relies on that type ranking lowest: if the best is
            // Empty, they all are.
            var (index, best) = slots.Index().MaxBy(slot => slot.Item.type);
            return best.type == SupplyCrateData.Empty || slots.Any(slot => slot.isProcessing)
                ? game
                : game.Go(SlotAt(index)).Go("btnUnlock").Go("btnClose");
        }
    }

    /// <summary>
    /// A slot whose end time cannot be parsed counts as not ready.
    /// </summary>
    private static bool IsReady(SupplyCrateData slot) =>
        slot.isProcessing && TimerHelper.TryParse(slot.dateTime, out var end) && end < Time.Now;

    /// <summary>
    /// Slots count from 0 but their nodes from 1, so index 0 is "SupplyCrate (1)".
    /// </summary>
    private static string SlotAt(int index) => $"SupplyCrate ({index + 1})/ContainCrates";

    /// <summary>
    /// While a hero is missing, only the cheap crate will do, even if the crystals would buy an
    /// elite one. After that, a gun that is due holds back the elite crate.
    /// </summary>
    private static string? CrateToBuy() =>
        IsHeroMissing ? (Profile.E99 >= CrateTable.Prototype.pricex1Crate ? "ImgPrototypeCrateBG" : null)
        : GunDue is null && Profile.E99 >= CrateTable.Elite.pricex1Crate ? "ImgEliteCrateBG"
        : null;

    /// <summary>
    /// If the due gun costs too many crystals, improving another goes on meanwhile, as that takes
    /// spare parts.
    /// </summary>
    private static TurretData.TurretModel? GunToBuy() => GunDue is { } due && due.priceUnlock <= Profile.E99 ? due : GunToImprove;
}
