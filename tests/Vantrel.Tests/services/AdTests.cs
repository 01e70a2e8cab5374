/*
 * Tests AdmobManager against the local ad network of a ServiceBench. CreateAds requests one unit
 * of each format and waits for the answers, and CloseAd presses the close button of the ad on
 * screen. The network's Responder decides whether answers fail and on which thread they come. What
 * the manager reports is gathered in order by Listener, and time passes only as the bench moves
 * it.
 */
namespace Vantrel.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly ServiceBench bench = new();
    private readonly Listener listener = new();
    /// <summary>
    /// Must stay below the bench: field initializers run in order, and the bench sets up the
    /// runtime in which this scene object is created.
    /// </summary>
    private readonly AdmobManager ads = SceneObject.Create("Ads").AddComponent<AdmobManager>();

    private LocalAds Network => bench.Device.Ads;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The two watching times lie on either side of a three second countdown. Closing before it
    /// ends still reports the closing, but no reward.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, "opened closed")]
    [InlineData(3.1f, false, "opened reward closed")]
    [InlineData(3.1f, true, "opened reward closed")]
    public void A_rewarded_ad_pauses_the_game_and_pays_only_after_its_countdown(float watched, bool otherThread, string heard)
    {
        Network.Responder.UsesOtherThread = otherThread;
        CreateAds();
        ads.SetRewardedAdCallback(listener);

        Assert.True(ads.ShowRewardedAd());
        // One frame lets the pause take hold before the time is noted.
        bench.Wait(Time.RealDelta);
        var pausedAt = Time.Elapsed;
        bench.Wait(watched);
        Assert.Equal(pausedAt, Time.Elapsed);
        CloseAd();

        // The last "loaded" belongs to the next ad, which is requested once this one is closed.
        Assert.Equal($"{heard} loaded", string.Join(' ', listener.Heard));
        Assert.Equal(0, ads.AdCounter);
        Assert.Null(Network.Showing);
        Assert.True(Time.Elapsed > pausedAt);
    }

    [Fact]
    public void Without_a_loaded_ad_the_player_is_told_and_one_request_is_sent()
    {
        // No unit has been created yet, so there is nothing to request, only a toast.
        Assert.False(ads.ShowRewardedAd());
        Assert.Equal(0, Network.Requests);

        Network.Responder.Fails = true;
        ads.CreateRewardedAd(null, "rewarded");
        bench.Wait(1);
        Network.Responder.Fails = false;
        // The first of these calls sends a new request in place of the failed one. The second
        // finds it under way and sends none, which makes two requests in all but three toasts, one
        // for each refused show.
        Assert.False(ads.ShowRewardedAd());
        Assert.False(ads.ShowRewardedAd());
        Assert.Equal(2, Network.Requests);
        Assert.Equal(Enumerable.Repeat(RewardedAdHelper.NotReadyMessage, 3), bench.Toasts);

        bench.Wait(1);
        Assert.True(ads.ShowRewardedAd());
    }

    [Fact]
    public void A_unit_is_requesting_before_its_answer_can_come()
    {
        var states = new List<BaseAdmob.AdState>();
        // The handler runs while the request is being sent. If the state were set only afterwards,
        // a quick answer could be overwritten by it.
        Network.Requested += () => states.Add(ads.interstitialAdHelper.GetAdState());

        ads.CreateInterstitialAd(null, "interstitial");

        Assert.Equal([BaseAdmob.AdState.AD_REQUESTING], states);
    }

    [Fact]
    public void A_show_that_fails_lowers_the_count_and_frees_the_screen_that_asked()
    {
        CreateAds();
        ads.SetRewardedAdCallback(listener);
        Network.FailsToShow = true;

        ads.ShowRewardedAd();
        bench.Wait(1);

        Assert.True(ads.HasNoAdShownCurrently());
        // There is no "opened", since nothing was shown, but "closed" must still come or the
        // screen that asked would go on waiting.
        Assert.Equal(["closed", "loaded"], listener.Heard);
    }

    [Fact]
    public void Turning_ads_off_leaves_only_the_rewarded_ones()
    {
        // All the units are loaded first, so a refusal comes from the switch and not from a
        // missing ad.
        CreateAds();
        AdmobManager.DisableAd();

        Assert.False(ads.ShowBannerAd() || ads.ShowInterstitialAd() || ads.ShowAppOpenAd());
        Assert.True(ads.ShowRewardedAd());
    }

    [Fact]
    public void Coming_back_shows_an_ad_unless_another_was_seen_in_the_last_minute()
    {
        CreateAds();
        Assert.Equal(AdFormat.AppOpen, ComeBackAfter(1));
        // The ad stays up for longer than a minute, and closing it must not bring up another at
        // once.
        bench.Wait(70);
        CloseAd();
        Assert.Null(Network.Showing);

        ads.ShowInterstitialAd();
        // Coming back while an ad is still up leaves that one in place.
        Assert.Equal(AdFormat.Interstitial, ComeBackAfter(100));
        CloseAd();
        // The minute runs from the closing, not the opening. About 58 seconds have passed at this
        // return and about 62 at the next, so only the second shows an ad.
        Assert.Null(ComeBackAfter(57));
        Assert.Equal(AdFormat.AppOpen, ComeBackAfter(4));
    }

    private void CreateAds()
    {
        ads.CreateBannerAd(null, AdSize.Banner, AdPosition.Bottom, "banner");
        ads.CreateInterstitialAd(null, "interstitial");
        ads.CreateRewardedAd(null, "rewarded");
        ads.CreateAppOpenAd("app-open", ScreenOrientation.Portrait);
        bench.Wait(1);
    }

    private void CloseAd()
    {
        bench.Press(FullScreenAdView.CloseButtonName);
        bench.Wait(1);
    }

    /// <summary>
    /// Gives the format of the ad that is up half a second after the return, or null if there is
    /// none.
    /// </summary>
    private AdFormat? ComeBackAfter(float seconds)
    {
        bench.Away(seconds);
        bench.Wait(0.5f);
        return Network.Showing?.Format;
    }

    /// <summary>
    /// Must be created on the test's thread, which it takes for the main one. A callback from any
    /// other is noted as "wrong thread", so it spoils the expected list.
    /// </summary>
    private sealed class Listener : IAdCallback
    {
        private readonly int mainThread = Environment.CurrentManagedThreadId;

        public List<string> Heard { get; } = [];

        public void OnAdClosed(object sender, bool userEarnedReward) => Hear("closed");

        public void OnAdOpened(object sender) => Hear("opened");

        public void OnAdLoaded(object sender) => Hear("loaded");

        public void OnUserEarnedReward(object sender) => Hear("reward");

        private void Hear(string news) => Heard.Add(Environment.CurrentManagedThreadId == mainThread ? news : "wrong thread");
    }
}
