/*
 * Buys in the shop through its buttons and compares the profile with a snapshot that OpenShop
 * takes before the purchase. It covers crates for crystals, the free crate, daily deals and packs
 * for real money. Prices and amounts are mostly read from the labels, so a test fails when label
 * and payment disagree. Away comes before the final comparison, which therefore sees what was
 * saved.
 */
namespace Vantrel.Tests.Home.Rewards;

public sealed class ShopTests : RewardTest
{
    /// <summary>Free crystals; spare parts for 80 crystals; three Health for 5000 gold.</summary>
    private static readonly DailyDealSaved[] KnownDeals = [new(0, false), new(0, false), new(3, false)];

    [Theory]
    [InlineData("ImgSurvivalCrateBG/Openx10Btn", 250, "SURVIVAL CRATE - 10")]
    [InlineData("ImgPrototypeCrateBG/WatchBtn", 80, "PROTOTYPE CRATE - 1")]
    [InlineData("ImgPrototypeCrateBG/Openx10Btn", 500, "PROTOTYPE CRATE - 10")]
    [InlineData("ImgEliteCrateBG/WatchBtn", 250, "ELITE CRATE - 1")]
    [InlineData("ImgEliteCrateBG/Openx10Btn", 2000, "ELITE CRATE - 10")]
    public void Crates_cost_what_the_button_says_and_pay_what_the_summary_shows(string button, int price, string logged)
    {
        // One crystal short of two purchases: at a price of 80 the player has 159, keeps 79 after
        // the first, and must be refused the second.
        var expected = OpenShop(crystals: 2 * price - 1);
        Assert.Equal($"{price}", game.Read($"{button}/txtPrice"));

        // The second click of a double click must neither buy again nor close the popup.
        var place = game.Reach(button);
        // The place is found before the first tap, so the second one hits the same spot even if
        // the popup already covers the button.
        game.Tap(place).Tap(place).TapToSummary();
        expected["crystal2"] -= price;
        AddSummaryTo(expected);

        game.Press("btnPress").Press(button);
        // A single toast also shows that the double click above did not attempt a second purchase.
        Assert.Equal(["Not enough Crystal"], toasts);
        Assert.Single(events, $"event_open_crate: {logged}");
        game.Away();
        Assert.Equal(expected, Belongings());
    }

    [Fact]
    public void The_free_crate_takes_an_ad_and_comes_back_after_an_hour()
    {
        const string Button = "ImgSurvivalCrateBG/WatchBtn";
        OpenShop();
        game.WatchAd(Button, thenWait: 0.2f);
        // At a full hour the text has three parts and below it only two. The short wait may end on
        // either side, so both forms are accepted.
        Assert.Matches("^Get free in (01:00:00|59:59)$", game.Read("tmpCountdown"));

        game.TapThroughRewards().Away(TimeSpan.FromMinutes(59)).Press("btnShop");
        Assert.Equal(1, Belongings()["weapon"]);
        Assert.Matches(@"^Get free in 00:\d\d$", game.Read("tmpCountdown"));
        Assert.False(game.Find<ButtonWidget>(Button).Interactable);

        // Less than a minute is left, so the countdown ends while the shop stays open and the
        // button must come back without reopening it.
        game.Wait(60);
        Assert.True(game.Find<ButtonWidget>(Button).Interactable && !game.Sees("tmpCountdown"));
    }

    [Fact]
    public void Deals_are_sold_once_a_day_and_only_for_enough_money()
    {
        TodaysDealsAre(KnownDeals);
        // With 79 crystals the parts at 80 are just out of reach, and the bare profile has no gold
        // for the Health.
        var expected = OpenShop(crystals: 79);
        game.Press("DailyDeal/Suggestion2/btnBuy").Press("DailyDeal/Suggestion3/btnBuy");
        Assert.Equal(["Not enough Crystal", "Not enough Gold"], toasts);
        Assert.Equal(expected, Belongings());

        // The free crystals make up what the parts cost.
        expected["crystal2"] += Shown("Suggestion1/txtAmount") - Shown("Suggestion2/txtPrice");
        expected["parts"] += Shown("Suggestion2/txtAmount");
        // Fourteen hours later it is still the same day for the shop, and the hour added below
        // brings the next one. Moving the driver's starting time could break both checks.
        game.Press("DailyDeal/Suggestion1/btnBuy").Press("DailyDeal/Suggestion2/btnBuy").Away(TimeSpan.FromHours(14))
            .Press("btnShop");
        Assert.Equal(expected, Belongings());
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(slot => game.Sees($"DailyDeal/Suggestion{slot}/Bought")));

        game.Away(TimeSpan.FromHours(1)).Press("btnShop");
        Assert.False(game.Sees("Bought"));

        int Shown(string label) => int.Parse(game.Read($"DailyDeal/{label}"));
    }

    [Fact]
    public void Stored_deals_that_do_not_exist_give_way_to_the_first_ones()
    {
        // The stored list is one entry short and names the unknown deal 99, yet the shop must
        // still offer three.
        TodaysDealsAre([new(0, false), new(99, false)]);
        OpenShop();
        Assert.Equal(3, game.FindAll("DailyDeal/btnBuy").Count);
    }

    [Theory]
    [InlineData("CoinArea", "ContainGold", "gold3")]
    [InlineData("E99Area", "ContainCrystal", "crystal2")]
    public void The_header_leads_to_its_packs_which_pay_only_when_confirmed(string counter, string shelf, string currency)
    {
        game.Load(SavedProfile.Bare).Start().Press($"{counter}/btnGoShop");
        var expected = Belongings();
        var (window, packs) = (game.Find("UIShopBG/Scroll View").Ui.CanvasRect, game.Find(shelf).Ui.CanvasRect);
        // Both corners of the shelf must lie inside the scroll window, so the header button has to
        // scroll to the packs and not merely open the shop.
        Assert.True(window.Contains(packs.Min) && window.Contains(packs.Max));
        Assert.Equal("$9.99", game.Read($"{shelf}/Suggestion3/txtPrice"));

        game.Press($"{shelf}/Suggestion6/btnBuy");
        Assert.Equal(game.Read($"{shelf}/Suggestion6/txtName"), game.Read("Product"));
        // Pack 6 is cancelled and pack 3 confirmed, so the balance and the single event would both
        // betray a credit for the cancelled one.
        game.Press("btnCancelPurchase").Press($"{shelf}/Suggestion3/btnBuy").Press("btnConfirmPurchase");
        expected[currency] += int.Parse(game.Read($"{shelf}/Suggestion3/txtAmount").Replace(",", ""));
        Assert.Single(events, $"event_purchase: {game.Read($"{shelf}/Suggestion3/txtName")}");

        game.Away().Press("btnShop");
        Assert.Equal(expected, Belongings());
    }

    [Fact]
    public void A_pack_paid_for_before_a_quit_is_credited_as_soon_as_home_starts_and_only_once()
    {
        // The store keeps a purchase pending until the game has credited it.
        game.Load(SavedProfile.Bare with { Crystals = 10 }).Set(LocalStore.PendingKey, "app.quellvox.vantrel.crystal.pack2");
        // The header is read before the shop is opened, which shows that starting home is enough
        // to credit the pack.
        var header = game.Start().Read("E99Area/TextE99Game");

        var pack = int.Parse(game.Press("btnShop").Read("ContainCrystal/Suggestion2/txtAmount").Replace(",", ""));
        Assert.Equal($"{10 + pack}", header);
        Assert.Equal("", game.Pref(LocalStore.PendingKey));

        game.Away().Press("btnShop");
        // The second launch must leave the balance alone. The event list spans both launches, so
        // it would show a second credit as well.
        Assert.Equal((10 + pack, $"{10 + pack}"), (Profile.E99, game.Read("E99Area/TextE99Game")));
        Assert.Single(events, entry => entry.StartsWith("event_purchase: "));
    }

    private void TodaysDealsAre(DailyDealSaved[] deals) =>
        game.Set(PrefsKey.DAILY_DEAL_DATE, TimerHelper.ToText(game.Clock.Now)).SetList(PrefsKey.DAILY_DEAL_INDEX_KID, deals);

    private Dictionary<string, double> OpenShop(int crystals = 0)
    {
        game.Load(SavedProfile.Bare with { Crystals = crystals }).Start().Press("btnShop");
        return Belongings();
    }
}
