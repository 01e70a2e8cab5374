/*
 * Checks the offers paid for by watching an ad, along with the free gift and the levels from which
 * boosts are offered. Open brings one offer up and hands back its button and a function that tells
 * whether its exact reward has come, so one test body can serve six offers. The tests then watch
 * the ad, close it early or make it fail, and ask that function. The remaining tests follow the
 * air drop, the gift's countdown and a late reward step by step.
 */
using System.Globalization;

namespace Vantrel.Tests.Battle.Ui;

public sealed class RewardedOfferTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each name selects a case in Open and is also the value expected in the analytics log.
    /// </summary>
    public static TheoryData<string> Offers => ["X2 Speed", "Auto tap", "Air drop", "First Air", "x2 Gold", "Skip level"];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_pays_nothing_for_an_ad_closed_early_and_once_for_one_watched(string offer)
    {
        var (button, isPaid) = Open(offer);
        List<object> logged = [];
        // Listening begins before the ad that is closed early, so a log entry for that one would
        // make two and fail the check at the end.
        game.Phone.Analytics.Logged += (_, parameters) => logged.Add(parameters[0].Value);
        game.Press(button, 0.5f).Press("btnCloseAd");
        Assert.False(isPaid());

        game.WatchAd(button, 0.1f);
        Assert.True(isPaid());
        Assert.DoesNotContain(game.PressableButtons(), pressable => pressable.Name is "btnWatch" or "btnExtraClaim");
        game.Wait(2);
        Assert.Single(logged, offer);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_pays_nothing_when_no_ad_is_ready(string offer)
    {
        // Set before Open enters the battle, so that no ad can be loaded from the start.
        game.PrepareDevice = phone => phone.Ads.Responder.Fails = true;
        var (button, isPaid) = Open(offer);
        game.Press(button);

        Assert.False(isPaid());
        Assert.True(game.Sees(button));
        Assert.Equal(Korvex.AD.RewardedAdHelper.NotReadyMessage, game.Find<ToastView>().txtMessage.Text);
    }

    [Fact]
    public void A_reward_that_comes_after_its_battle_has_gone_is_not_delivered()
    {
        game.EnterBattle("Campaign", level: 1, uses: 0).WinBattle().Wait(2).Press("UIWin/btnWatch");
        var gold = Profile.gold;
        // The reward is held back for six seconds. The battle has been left for the menu by then,
        // and the wait of eight covers its arrival.
        game.Phone.Ads.Responder.Delay = 6;
        game.Wait(LocalFullScreenAd.RewardSeconds).Press("btnCloseAd").Open("Menu").Wait(8);

        Assert.Equal(gold, Profile.gold);
    }

    [Fact]
    public void The_air_drop_pays_what_its_cards_show_and_its_crate_then_goes()
    {
        // Waits until the crate has come down far enough to be tapped in the field.
        game.EnterBattle("Campaign", level: 1, uses: 0)
            .WaitUntil(() => BaseGameControl.instance.ObjAirDrop?.Node.Position.Y < 4, 60);
        var crate = BaseGameControl.instance.ObjAirDrop!;
        game.Tap(game.OnCanvas(crate.Node.Position.XY())).Wait(1);
        var gold = Profile.gold;
        game.WatchAd("btnWatch");
        var cards = game.FindAll("ContainRewarded/txtAmount").ConvertAll(card => card.Require<TextWidget>().Text);
        // The battle began with no healing uses, so the count now held is what the crate gave. The
        // last two cards are the ones compared.
        Assert.Equal([$"x{Profile.skillHealth}", $"x{MathF.Round((float)(Profile.gold - gold))}"], cards[^2..]);

        game.Press("btnClaim", 0);
        Assert.False(crate.IsActive);
        Assert.Equal($"{Profile.skillHealth}", game.Read("btnHealth"));
    }

    [Fact]
    public void The_plain_gift_pays_once_and_comes_again_after_five_minutes()
    {
        game.EnterBattle("Campaign", level: 1).Press("BtnGift");
        var (gold, parts, level) = (Profile.gold, Profile.sparepart, game.Find<GameController>().levelGame);
        // The second press follows with no wait between and must not pay again.
        game.Press("btnClaim", 0).Press("btnClaim", 0.5f);
        Assert.Equal((gold + level.levelGold, parts + level.part), (Profile.gold, Profile.sparepart));
        Assert.Equal("05:00", game.Read("BtnGift/tmpCountdown"));

        // About three of the 300 seconds are left, so the button is still locked after the scene
        // loads and free five seconds later.
        game.Clock.Advance(TimeSpan.FromSeconds(297));
        Assert.False(game.Open("Campaign").Find<ButtonWidget>("BtnGift").Interactable);
        Assert.True(game.Wait(5).Find<ButtonWidget>("BtnGift").Interactable);
    }

    [Fact]
    public void The_gifts_countdown_keeps_to_the_clock_through_the_background_and_an_ad()
    {
        game.EnterBattle("Campaign", level: 41).Press("BtnGift").Press("btnClaim", 0.5f);
        AssertKeepsToTheClock();

        // Coming back brings an app-open ad, which covers the game for as long as it is up.
        game.Suspend(TimeSpan.FromSeconds(240)).Wait(0.5f);
        AssertKeepsToTheClock();

        game.Wait(10).Press("btnCloseAd", 0.5f);
        AssertKeepsToTheClock();

        // Twenty seconds under a rewarded ad must also come off the countdown.
        game.Press("btnX2Speed").Press("btnWatch", 20).Press("btnCloseAd", 0.5f);
        AssertKeepsToTheClock();

        // What the label shows against what the stored end leaves, whole seconds apart at most.
        void AssertKeepsToTheClock()
        {
            Assert.True(TimerHelper.TryParse(game.Pref(PrefsKey.PREF_FIRST_AIR), out var end));
            var shown = TimeSpan.ParseExact(game.Read("BtnGift/tmpCountdown"), @"mm\:ss", CultureInfo.InvariantCulture);
            // The label shows whole seconds while the stored end is finer, so 1.5 seconds either
            // way are allowed.
            Assert.InRange((end - Time.Now - shown).TotalSeconds, -1.5, 1.5);
        }
    }

    [Theory]
    [InlineData("Slot5/Skill", 15, false)]
    [InlineData("Slot5/Skill", 16, true)]
    [InlineData("btnX2Speed", 30, false)]
    [InlineData("btnX2Speed", 31, true)]
    public void A_boost_is_offered_only_past_its_level(string button, int level, bool isOffered)
    {
        // The limits themselves are still locked: level 15 shows the requirement and 16 the offer,
        // and likewise 30 and 31.
        game.EnterBattle("Campaign", level).Press(button);
        Assert.Equal((isOffered, !isOffered), (game.Sees("btnWatch"), game.Sees("tmpRequire")));
    }

    /// <summary>Brings an offer up; gives its button, and a test of whether exactly its reward has come.</summary>
    private (string Button, Func<bool> IsPaid) Open(string offer)
    {
        // Kilometre 10 is low enough for the skip to be offered at level 41.
        game.Set("KILOMETRE", 10).EnterBattle(offer == "Skip level" ? "Survival" : "Campaign", level: 41).Wait(1);
        var (hud, gold, parts) = (BaseUIManager.instance, Profile.gold, Profile.sparepart);
        switch (offer)
        {
            case "X2 Speed":
                game.Press("btnX2Speed");
                return ("btnWatch", () => Time.Scale == 2);
            case "Auto tap":
                game.Press("Slot5/Skill");
                return ("btnWatch", () => game.Sees("Slot5/tmpCountdown"));
            case "Air drop":
                hud.AirDropOnClicked();
                game.Wait(1);
                return ("btnWatch", () => Profile.gold > gold);
            case "First Air":
                var level = game.Press("BtnGift").Find<GameController>().levelGame;
                return ("btnExtraClaim", () =>
                    Profile.gold == gold + level.levelGold * 2 && Profile.sparepart == parts + level.part * 2);
            case "x2 Gold":
                var shown = game.AwaitFighting().WinBattle().Wait(2).Find<UIManager>().goldInGame;
                // The win has already paid once by now, so the starting point is taken anew. The
                // ad adds twice the amount: 100 shown gives 200 more, and the label then reads
                // 300.
                gold = Profile.gold;
                return ("btnWatch", () => Profile.gold == gold + shown * 2 && game.Read("Coin/txtAmount") == $"{shown * 3}");
            default:
                var lids = game.Press("BtnSkip").Read("Lable/icon (1)/tmpSparepartSkip");
                // Emptied after the offer's amount is read, so that the lids held afterwards are
                // just those the skip gave.
                Profile.Lid = 0;
                return ("btnWatch", () => game.Pref("KILOMETRE") == "30" && $"{BigValue.Floor(Profile.lid)}" == lids);
        }
    }
}
