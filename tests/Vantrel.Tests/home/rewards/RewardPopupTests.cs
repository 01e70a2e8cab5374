/*
 * Checks the reward popup from the opening of a crate to its summary, along with the rolls that
 * fill crates and the promise that protects unrevealed rewards. Tests queue rewards with the
 * Preload methods or AddOwnedBox, start the run with an onOpen call, and press through it. Most
 * then hold the profile against a snapshot from Belongings, with the summary cards added or with a
 * known range. Tests that roll crates at random check bounds or gather many draws.
 */
using Vantrel.Content;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Tests.Home.Rewards;

public sealed class RewardPopupTests : RewardTest
{
    /// <summary>
    /// The driver is a parameter so that a second game can make the same purchase. The 2000
    /// crystals are exactly the price of ten crates.
    /// </summary>
    private static GameDriver BuyTenEliteCrates(GameDriver game) => game.Load(SavedProfile.Bare with { Crystals = 2000 }).Start()
        .Press("btnShop").Press("ImgEliteCrateBG/Openx10Btn", thenWait: 2.5f);

    private static PopupTreasures ClosedPopup => HomeManager.Instance.Popup.GetPopup<PopupTreasures>(PopupKey.TREASURE);

    [Theory]
    [InlineData(0)]
    [InlineData(0.12f)]
    [InlineData(0.22f)]
    [InlineData(1.4f)]
    public void At_any_pace_of_pressing_every_counted_reward_is_revealed_once(float secondsApart)
    {
        game.Load(SavedProfile.Bare).Start().OpenRewards().PreloadBox(CrateKinds.Elite, 2).onOpenBox();
        // The tuple is evaluated from left to right, so the snapshot is taken before the wait and
        // holds nothing from the crates yet.
        var (expected, count) = (Belongings(), int.Parse(game.Wait(1.1f).Read("txtCount")));
        // Allows up to two presses for each reward, as one may merely finish an animation that the
        // next one leaves. With a count of 6 the loop gives up after 13 presses, and the summary
        // check below then fails.
        for (var press = 0; press <= 2 * count && !game.Sees("Summary"); press++)
        {
            game.Press("btnPress", secondsApart);
        }

        Assert.Equal(count, SummaryCards().Count);
        // Must come before TapThroughRewards, which closes the summary whose cards are read here.
        AddSummaryTo(expected);
        game.TapThroughRewards().Away();
        Assert.Equal(expected, Belongings());
    }

    [Fact]
    public void A_gift_is_paid_at_once_and_flies_to_the_header_after_its_summary()
    {
        var closings = 0;
        game.Load(SavedProfile.Bare).Start().OpenRewards()
            .PreloadSingleItem((RewardKey.GOLD, 700)).SetCallback(() => closings++).onOpenSingleItem();
        // Read straight after opening, with no wait: the gift is in the profile before its card
        // has been shown, so the later animation must not pay it again.
        Assert.Equal(700, Profile.Gold);

        game.Wait(1).Press("btnPress", thenWait: 0).Press("btnPress");
        Assert.True(game.Sees("Summary"));

        game.Press("btnPress", thenWait: 0.9f);
        // At 0.9 seconds the summary has closed and called back once, and six tokens are in
        // flight. Two seconds later none is active and the coin counter is back at its normal
        // scale.
        Assert.Equal((1, 6), (closings, Tokens()));

        game.Wait(2);
        Assert.Equal((0, Vector3.One), (Tokens(), game.Find("CoinArea").Node.LocalScale));

        int Tokens() => game.Find("UIRewardEffect").Node.Children.Count(token => token.Owner.IsActive);
    }

    [Fact]
    public void Preset_cards_tell_what_is_new_and_what_is_not_yet_usable()
    {
        game.Load(SavedProfile.Bare).Start().OpenRewards()
            .PreloadSingleItem((RewardKey.WEAPON_CARD, 1), (RewardKey.HERO_CARD, 4)).PresetCardInfo(1, 1, 2).onOpenSingleItem();
        Assert.Equal("* Require unlock Riddle", game.Wait(1).Read("txtRequire"));
        // The last preset number, 2, comes back as the weapon's id, and the card lands in Riddle's
        // pool although that hero is still locked when it is shown.
        Assert.Equal([(2, 1)], Profile.DicWeapon[Config.HeroSkin.Riddle].Select(weapon => (weapon.idWeapon, weapon.idRank)));

        game.Press("btnPress");
        Assert.Equal(("0/30", true), (game.Read("txtProgress"), game.Sees("txtNew")));
        // The hero card unlocks the hero and puts its four pieces in the common PieceHero stock,
        // so the hero's own progress still reads 0/30.
        Assert.Equal((true, 4), (Profile.ListHero[1].isHave, Profile.PieceHero));
    }

    [Fact]
    public void A_run_without_cards_goes_on_to_the_waiting_crates_kind_by_kind()
    {
        game.Load(SavedProfile.Bare).Start();
        ClosedPopup.AddOwnedBox(CrateKinds.Prototype, 1);
        ClosedPopup.AddOwnedBox(CrateKinds.Survival, 1);
        // Added after a crate of another kind, yet opened with the first Prototype crate, since
        // waiting crates are grouped by kind. The 4 to 6 weapons below come from both.
        ClosedPopup.AddOwnedBox(CrateKinds.Prototype, 1);
        game.OpenRewards().onOpenSingleItem();
        Assert.Equal("PROTOTYPE CRATE", game.Wait(2).Read("Creates/txtTitle"));

        game.TapToSummary();
        Assert.InRange(Belongings()["weapon"], 4, 6);
        Assert.Equal("SURVIVAL CRATE", game.Press("btnPress", thenWait: 2).Read("Creates/txtTitle"));

        game.TapThroughRewards().OpenRewards().onOpenSingleItem();
        Assert.True(HomeManager.Instance.Popup.IsNone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_not_yet_revealed_is_paid_on_quitting_or_leaving(bool quits)
    {
        game.Load(SavedProfile.Bare).Start();
        ClosedPopup.PreloadSingleItem((RewardKey.E99, 77)).AddOwnedBox(CrateKinds.Survival, 10);
        game.OpenRewards().PreloadBox(CrateKinds.Elite, 1).onOpenBox();
        // One press reveals at most the first of the rewards; the gift, the ten waiting crates and
        // the rest of the elite crate are still to come when the game is left.
        game.Wait(2).Press("btnPress", thenWait: 0.1f);

        _ = quits ? game.Away() : game.Open("Menu");
        Assert.Equal(77, Profile.E99);
        // Ten Survival crates bring one weapon each, which leaves 3 or 4 for the elite crate.
        Assert.InRange(Belongings()["weapon"], 13, 14);
        Assert.InRange((double)Profile.Gold, 15000, 45000);
    }

    /// <summary>
    /// The rows stand on both sides of the level limits. Passing from 40 to 41 raises the last hero
    /// from 0 to 2 and the last weapon from 3 to 5.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1)]
    [InlineData(40, 0, 3)]
    [InlineData(41, 2, 5)]
    [InlineData(80, 3, 7)]
    [InlineData(81, 6, 7)]
    public void Later_heroes_and_weapons_come_with_later_levels(int level, int lastHero, int lastWeapon)
    {
        game.Load(SavedProfile.Bare with { Level = level }).Start();
        var weapons = Draws(RewardKey.WEAPON_CARD);
        Assert.Equal(lastHero, Draws(RewardKey.HERO_CARD).Max(face => face.IdHero));
        Assert.Equal((lastWeapon, 2), (weapons.Max(face => face.IdWeapon), weapons.Max(face => face.IdRank)));
        // Families differ in length, so a weapon allowed by the level must also exist in the
        // family of the hero it was drawn for.
        Assert.All(weapons, face => Assert.True(face.IdWeapon < WeaponFamily.All[face.IdHero].Names.Length));

        // Draws are random, so 400 of them make it very unlikely that the highest permitted id is
        // missed.
        static List<CardFace> Draws(RewardKey key) =>
            [.. Enumerable.Range(0, 400).Select(_ => CrateRoll.DrawFace(key, CrateTable.Elite))];
    }

    [Fact]
    public void Crates_hold_only_health_and_the_unlocked_skills()
    {
        game.Load(SavedProfile.Bare).SetList(PrefsKey.LIST_UNLOCK_SKILLS, [RewardKey.CRITICAL]).Start();
        var keys = Enumerable.Range(0, 50).SelectMany(_ => CrateRoll.Contents(CrateTable.Elite, 1)).Select(reward => reward.Key);
        // The filter relies on the skills standing from HEALTH onwards in the enum, after the
        // other rewards. Order then puts HEALTH before CRITICAL, whatever was rolled first.
        Assert.Equal([RewardKey.HEALTH, RewardKey.CRITICAL], keys.Where(key => key >= RewardKey.HEALTH).Distinct().Order());
    }

    [Fact]
    public void What_a_crate_had_yet_to_show_when_the_game_died_is_paid_at_the_next_launch()
    {
        BuyTenEliteCrates(game).TapThroughRewards().Quit();
        // Serves as the yardstick for the interrupted run, which works only because a fresh driver
        // rolls the same crates for the same steps.
        var wholeRun = Belongings();

        using var dying = BuyTenEliteCrates(new GameDriver());
        var count = int.Parse(dying.Read("txtCount"));
        Assert.Equal(count - 1, int.Parse(dying.Press("btnPress", thenWait: 1.5f).Read("txtCount")));
        dying.Phone.Flush();
        // The files are taken after the flush but before Quit, because an orderly quit would
        // itself pay the open rewards. Quitting before the relaunch also leaves the shared
        // GameManager instance to the new game.
        using var relaunched = new GameDriver().TakeFilesOf(dying.Folder);
        dying.Quit();

        relaunched.Start();
        Assert.Equal(wholeRun, Belongings());
        Assert.False(relaunched.Sees("PopupTreasures"));

        // Paid once.
        relaunched.Away();
        Assert.Equal(wholeRun, Belongings());
    }

    /// <summary>
    /// The rows hold a reward key of 99, a crate kind of 7 and text that is not complete JSON. The
    /// stored promise must end empty each time, so that later launches do not meet it again.
    /// </summary>
    [Theory]
    [InlineData("{\"Rewards\":[{\"Item1\":99,\"Item2\":5}],\"Crate\":2,\"DrawsCards\":true,\"Crates\":[]}")]
    [InlineData("{\"Rewards\":[{\"Item1\":0,\"Item2\":5}],\"Crate\":7,\"DrawsCards\":true,\"Crates\":[]}")]
    [InlineData("[1, 2")]
    public void A_promise_that_cannot_be_kept_is_set_aside_unpaid(string promise)
    {
        game.Load(SavedProfile.Bare).Set(PrefsKey.PROMISED_REWARDS, promise).Start();
        Assert.Equal((0, ""), (Profile.Gold, game.Pref(PrefsKey.PROMISED_REWARDS)));
    }

    [Fact]
    public void The_summary_of_ten_elite_crates_scrolls_from_end_to_end_without_closing()
    {
        game.Load(SavedProfile.Bare).Start().OpenRewards().PreloadBox(CrateKinds.Elite, 10).onOpenBox();
        var window = game.TapToSummary().Find("Summary/Viewport").Ui.CanvasRect;
        // The summary opens scrolled to its end. A card counts as seen only when both its corners
        // lie inside the window, so a half-hidden card does not pass.
        Assert.True(IsInSight(SummaryCards()[^1]) && !IsInSight(SummaryCards()[0]));

        game.Drag(new Vector2(540, 300), new Vector2(540, 1600)).Wait(2);
        Assert.True(IsInSight(SummaryCards()[0]));

        bool IsInSight(SceneNode card) => window.Contains(card.Ui.CanvasRect.Min) && window.Contains(card.Ui.CanvasRect.Max);
    }

    [Fact]
    public void The_icon_grid_centres_and_grants_a_last_row_that_is_not_full()
    {
        game.Load(SavedProfile.Bare).Start().Show(() => [Resources.Require<SceneObject>(RewardGridPack.GridPath)]);
        var grid = game.Find<CreatesItemOpen>();
        grid.spacingX = 230;
        grid.StartRoutine(grid.ShowReward(7));
        game.Wait(3.5f);

        // Five icons fill a row, from -2 × 230 to 2 × 230. The two left over are centred half a
        // spacing from the middle, at -115 and 115, one row lower at -250.
        Assert.Equal(
            [new(-460, 0), new(-230, 0), new(0, 0), new(230, 0), new(460, 0), new(-115, -250), new Vector2(115, -250)],
            grid.Owner.GetComponentsInChildren<RewardInCrate>().Select(icon => icon.Ui.AnchoredPosition));
        Assert.Equal(7, Belongings()["weapon"] + Profile.PieceHero);
    }
}
