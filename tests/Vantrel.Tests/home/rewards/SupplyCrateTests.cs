/*
 * Follows the supply crates on the home screen from locked to opened, by waiting, by an ad or for
 * crystals. Home starts each test with a silver crate in the first slot and a golden one in the
 * second. The expected times rest on four hours for silver and eight for golden, and the prices on
 * one crystal for every two minutes left. Time passes either with the game closed, in the
 * background or in the running game, and the countdown must agree in each case.
 */
namespace Vantrel.Tests.Home.Rewards;

public sealed class SupplyCrateTests : RewardTest
{
    private const string Silver = "SupplyCrate (1)";
    private const string Golden = "SupplyCrate (2)";

    [Fact]
    public void A_crate_unlocks_while_the_game_is_closed_and_then_opens_for_nothing()
    {
        Home(crystals: 0).Press($"{Silver}/ContainCrates").Press("btnUnlock").Press("btnOpenNow");
        Assert.Equal(["Not enough Crystal"], toasts);

        game.Away(TimeSpan.FromHours(3));
        Assert.Contains("00:59:", game.Read($"{Silver}/tmpTimer"));
        // The remaining 59 minutes cost 29 crystals, half the minutes rounded down.
        Assert.StartsWith("29", game.Read($"{Silver}/tmpLock"));

        game.Away(TimeSpan.FromHours(1));
        Assert.True(game.Sees($"{Silver}/txtReady") && !game.Sees($"{Silver}/tmpTimer"));
        // A crate that is ready but unopened still keeps the other one locked; opening it below
        // lifts the lock.
        Assert.EndsWith("LOCKED", game.Read($"{Golden}/tmpLock"));

        var expected = Belongings();
        game.Press($"{Silver}/ContainCrates").Press("btnOpenNow").TapToSummary();
        AddSummaryTo(expected);
        Assert.DoesNotContain("LOCKED", game.Press("btnPress").Read($"{Golden}/tmpLock"));
        Assert.False(game.Away().Sees($"{Silver}/ContainCrates"));
        Assert.Equal(expected, Belongings());
    }

    [Fact]
    public void An_ad_halves_the_wait_and_the_popup_sees_it_end()
    {
        Home(crystals: 0).Press($"{Golden}/ContainCrates");
        game.WatchAd("btnWatch", thenWait: 0.2f);
        // The ad takes the golden crate from eight hours to four. That is 240 minutes or 120
        // crystals, and 119 once a second has passed.
        Assert.Matches("(04:00:00|03:59:59)$", game.Read("tmpWarning"));
        Assert.Matches("x(120|119)$", game.Read("btnOpenNow"));
        Assert.Single(events, "event_watch_ads: Unlock Golden Crate");

        game.Away(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(30)).Press($"{Golden}/ContainCrates");
        // Thirty seconds would round down to nothing, but the price stays at 1 until the time is
        // up.
        Assert.EndsWith("x1", game.Read("btnOpenNow"));
        Assert.Equal("OPEN NOW", game.Wait(30).Read("btnOpenNow"));
    }

    [Theory]
    [InlineData(new[] { "btnUnlock", "btnOpenNow" }, new[] { false, false })]
    [InlineData(new[] { "btnClose", $"{Silver}/ContainCrates", "btnUnlock" }, new[] { true, false })]
    public void A_late_reward_unlocks_neither_an_empty_slot_nor_a_second_crate(string[] meanwhile, bool[] unlocking)
    {
        Home(crystals: 400).Press($"{Golden}/ContainCrates").Press("btnWatch");
        // Set before the ad is closed, so its reward arrives six seconds later. The presses
        // meanwhile take half a second each and are done well before that.
        game.Phone.Ads.Responder.Delay = 6;
        game.Wait(LocalFullScreenAd.RewardSeconds).Press("btnCloseAd");
        Array.ForEach(meanwhile, button => game.Press(button, thenWait: 0.5f));

        game.Wait(6);

        // In the first row the golden crate has been bought open, so no slot may be unlocking. In
        // the second the silver crate was started, and the late reward must not start the golden
        // one beside it.
        Assert.Equal(unlocking, Profile.dataSupplyCrate[..2].Select(slot => slot.isProcessing));
    }

    [Fact]
    public void Buying_another_crate_open_leaves_the_countdown_running()
    {
        Home(crystals: 400).Press($"{Silver}/ContainCrates").Press("btnUnlock").Press("btnClose")
            .Press($"{Golden}/ContainCrates");
        Assert.Equal("Another unlock in processing", game.Read("tmpWarning"));
        game.Press("btnOpenNow");
        // Eight hours cost 240 crystals, which leaves 160 of the 400.
        Assert.Equal(160, Profile.E99);

        var before = game.TapThroughRewards().Read($"{Silver}/tmpTimer");
        Assert.NotEqual(before, game.Wait(2).Read($"{Silver}/tmpTimer"));

        // The price that the popup showed holds, though the rack's falls meanwhile.
        var crystals = Profile.E99;
        // The popup opens just under four hours, at 119. After 130 seconds the rack's price is
        // lower, but 119 is still what is paid.
        game.Press($"{Silver}/ContainCrates", thenWait: 130).Press("btnOpenNow");
        Assert.Equal(crystals - 119, Profile.E99);
        Assert.False(game.TapThroughRewards().Away().Sees("ContainCrates"));
    }

    [Fact]
    public void A_new_crate_drops_in_only_the_first_time_it_is_seen()
    {
        Home(crystals: 0);
        Profile.AddSupplyCrate();
        // Just after the menu opens only the two old boxes are there, as the new one has yet to
        // drop. On the second visit all three stand there at once.
        Assert.Equal(2, game.Open("Menu").Step(5).FindAll("ContainCrates/Box").Count);
        Assert.Equal(3, game.Wait(1).FindAll("ContainCrates/Box").Count);
        Assert.Equal(3, game.Open("Menu").Step(5).FindAll("ContainCrates/Box").Count);
    }

    [Fact]
    public void The_countdown_catches_up_after_the_background_and_after_another_tab()
    {
        Home(crystals: 0).Press($"{Silver}/ContainCrates").Press("btnUnlock").Press("btnClose").Press("btnShop", 60)
            .Press("btnBarracks");
        Assert.Contains("03:58:", game.Read($"{Silver}/tmpTimer"));
        // The first reading follows a minute on the shop tab, the second two hours in the
        // background, and the game is not restarted for either.
        Assert.Contains("01:58:", game.Suspend(TimeSpan.FromHours(2)).Read($"{Silver}/tmpTimer"));
    }

    private GameDriver Home(int crystals) =>
        game.Load(SavedProfile.Bare with { Crystals = crystals, SupplyCrates = [SupplyCrateData.Silver, SupplyCrateData.Golden] })
            .Start();
}
