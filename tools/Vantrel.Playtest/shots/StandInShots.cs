/*
 * Each stage brings the game to a state where the phone would show something of its own, triggers
 * it, and waits briefly for it to appear. All but the banner start from Home, since the banner is
 * reached by losing a battle. The helpers return the same driver, so that calls chain on to the
 * final wait.
 */
using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>What stands in for the phone's own screens: the ads, the store's dialogue and the toasts.</summary>
internal sealed class StandInShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("stand-in-app-open", game => Home(game).Suspend(TimeSpan.FromMinutes(5)).Wait(0.5f)),
        new("stand-in-rewarded", game => Rewarded(Home(game), adsBefore: 1).Wait(1.2f)),
        new("stand-in-reward-earned", game => Rewarded(Home(game), adsBefore: 2).Wait(3.2f)),
        new("stand-in-banner", game => game.EnterBattle("Campaign", 1).AwaitFighting().LoseBattle().Wait(2)),
        new("stand-in-store", game => Buying(Home(game)).Wait(0.5f)),
        new("stand-in-toast", game => Toasting(Home(game)).Wait(0.5f)),
    ];

    /// <summary>
    /// The profile has to be loaded before Start, and the second's wait lets the home screen
    /// settle.
    /// </summary>
    private static GameDriver Home(GameDriver game) => game.Load(SavedProfile.Early).Start().Wait(1);

    /// <summary>The posters take turns, so each is reached by closing those before it.</summary>
    private static GameDriver Rewarded(GameDriver game, int adsBefore)
    {
        // With adsBefore at 2, two interstitials are shown and closed, so the rewarded ad gets the
        // third poster. The step between showing and pressing gives the close button a frame to
        // appear.
        for (var i = 0; i < adsBefore; i++)
        {
            MyApplication.AdManager.ShowInterstitialAd();
            game.Step().Press(FullScreenAdView.CloseButtonName);
        }

        MyApplication.AdManager.ShowRewardedAd();
        return game;
    }

    private static GameDriver Buying(GameDriver game)
    {
        IAPController.Instance.BuyProductById("app.quellvox.vantrel.crystal.pack6");
        return game;
    }

    private static GameDriver Toasting(GameDriver game)
    {
        game.Phone.Native.ShowLongToast(PreferenceSaver.LostMessage);
        return game;
    }
}
