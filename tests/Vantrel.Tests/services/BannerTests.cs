/*
 * Follows a banner whose first request fails, through its single retry, and checks that it is not
 * seen on the home screen until it is asked for.
 */
namespace Vantrel.Tests.Services;

public sealed class BannerTests : IDisposable
{
    private readonly GameDriver game = new();

    private static AdmobManager Ads => MyApplication.AdManager;

    private bool IsBannerSeen => game.Sees("Banner/Strip");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_failed_banner_is_requested_once_more_after_thirty_seconds_and_stays_out_of_sight()
    {
        var network = game.Load(SavedProfile.Bare).Start().Phone.Ads;
        network.Responder.Fails = network.Responder.UsesOtherThread = true;
        Ads.bannerHelper.RequestBanner(isHide: true);
        // Only the first request is to fail. The count taken next already includes it, so the
        // retry makes it one more.
        network.Responder.Fails = false;
        var requests = network.Requests;
        game.Wait(29);
        Assert.False(Ads.ShowBannerAd());

        // The second request is for a visible banner, so only the handler keeps it off the home screen.
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            // Each frame across the thirty second mark is checked, so a banner that flashes up
            // just once is caught.
            game.Step();
            Assert.False(IsBannerSeen);
        }

        // Long enough for another thirty second wait to run out, which shows that no third request
        // follows.
        game.Wait(40);
        Assert.Equal(requests + 1, network.Requests);
        Assert.True(Ads.ShowBannerAd());
        game.Step();
        Assert.True(IsBannerSeen);
    }
}
