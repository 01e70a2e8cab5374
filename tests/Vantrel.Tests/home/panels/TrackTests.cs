/*
 * Plays the two reward tracks of the home screen, the B-tag steps and the survival season, through
 * their buttons. Each test loads a bare profile, opens a panel, claims, and then compares the
 * profile with the reward tables it holds, so most expected amounts follow the data. Several tests
 * finish with Away and reopen the panel, which shows that a claim was stored and not merely drawn.
 */
namespace Vantrel.Tests.Home.Panels;

public sealed class TrackTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Profile => GameManager.Instance;

    private static int Spares => Profile.DicWeapon.Values.Sum(pool => pool.Count);

    [Fact]
    public void Btag_steps_are_claimed_singly_and_together_and_stay_claimed()
    {
        game.Load(SavedProfile.Bare with { Btags = 10 }).Start().Press("btnB-tag");
        // TakeWhile stops at the first step beyond 10 tags, so this relies on the table being
        // sorted by rising requireBtag.
        var steps = Profile.DataBtag.TakeWhile(step => step.requireBtag <= 10).ToList();
        Assert.Equal(steps.Count, game.FindAll("btnClaim").Count);

        // The highest step comes first on the page. It holds a crate beside its amounts.
        game.Press("btnClaim").TapThroughRewards();
        Assert.Equal(Paid(steps[^1..], "CRYSTAL"), Profile.e99);
        Assert.True(Spares > 0);

        var (gold, spares) = (Profile.gold, Spares);
        game.Press("btnClaimAll").TapThroughRewards();
        // The comparison is not exact because crates among the remaining steps may add gold to the
        // listed coins.
        Assert.True(Profile.gold >= gold + Paid(steps[..^1], "COIN"));
        Assert.True(Spares > spares);

        game.Away().Press("btnB-tag");
        Assert.False(game.Sees("btnClaim") || game.Sees("btnClaimAll"));
        Assert.Equal(steps.Count, game.FindAll("imgClaimed").Count);
    }

    [Fact]
    public void Kilometre_rewards_are_claimed_once()
    {
        OpenSurvival(kilometre: 8).Press("btnClaim").TapThroughRewards();

        var reached = Profile.DataKmSurvival.Where(row => row.kmRequire <= 8).ToList();
        // This table names gold GOLD, while the B-tag steps name it COIN. The sum can equal the
        // whole balance only because the bare profile starts without gold.
        Assert.Equal(reached.Where(row => row.rewardKey == "GOLD").Sum(row => row.amount), Profile.gold.ToDouble());
        Assert.Equal(reached.Count, game.FindAll("imgReceived").Count);
        Assert.False(OpenPanel(game.Away()).Find<ButtonWidget>("btnClaim").Interactable);
    }

    /// <summary>
    /// The pool is still empty at 5 kilometres and starts to pay at 6, so the rows sit on both
    /// sides of that edge. An empty pool must leave the button disabled.
    /// </summary>
    [Theory]
    [InlineData(4, "0")]
    [InlineData(5, "0")]
    [InlineData(6, "100")]
    [InlineData(10, "510")]
    public void Prestige_pays_its_pool_for_an_ad_and_is_not_offered_for_nothing(int kilometre, string pool)
    {
        OpenSurvival(kilometre).Press("btnPrestige");
        Assert.Equal(pool, game.Read("txtSparePart"));
        var isOffered = game.Find<ButtonWidget>("PopupPrestige/btnPrestige").Interactable;
        Assert.Equal(pool != "0", isOffered);
        if (isOffered)
        {
            game.Press("PopupPrestige/btnPrestige", thenWait: 3.5f).Press("btnCloseAd");
            Assert.False(game.Sees("PopupPrestige"));
        }

        Assert.Equal(("0", pool), (OpenPanel(game.Away()).Read("Info/txtReward"), $"{Profile.sparepart}"));
        // Only a paid prestige resets its kilometres. With an empty pool they stay, so 4
        // kilometres are still 4 after the return and can grow into a payout later.
        Assert.Equal($"{(isOffered ? 0 : kilometre)}", game.Pref(Config.KILOMETRE_PRESTIGE));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seasons_end_takes_its_progress_but_not_the_record(bool whileOpen)
    {
        OpenSurvival(kilometre: 12).Press("btnClaim").TapThroughRewards();
        (Profile.Lid, Profile.Pills, Profile.ListHero[0].levelSurvival) = (50, 5, 9);

        // Nine days are longer than a week, so a season ends whatever day the clock starts on.
        // Suspend keeps the panel open, which must then refresh itself; the other case reopens it.
        _ = whileOpen ? game.Suspend(TimeSpan.FromDays(9)) : OpenPanel(game.Away(TimeSpan.FromDays(9)));

        var digits = game.Step().FindAll("imgText").Select(digit => digit.Require<ImageWidget>().Sprite!.Name);
        Assert.Equal(["digit0", "digit0"], digits);
        Assert.Equal(("0", 0, 1), ($"{Profile.lid}", Profile.pills, Profile.ListHero[0].levelSurvival));
        // The 30 is the Furthest value that OpenSurvival loads. It outlives the season, while the
        // claimed index returns to 0.
        Assert.Equal(("0", "30"), (game.Pref(Config.SURVIVAL_INDEX_CLAIMED), game.Read("txtDistance")));
        Assert.Equal(DayOfWeek.Monday, TimerHelper.GetTime(PrefsKey.PREF_REWARD_SURVIVAL)!.Value.DayOfWeek);
        Assert.StartsWith("End in: ", game.Read("txtCountDown"));
    }

    [Fact]
    public void The_season_leads_through_the_squad_to_the_road()
    {
        OpenSurvival(kilometre: 0).Press("btnLetGo").Press("LetGoBtn").WaitForScene("Survival").AwaitFighting();

        Assert.IsType<ControlSurvival>(BaseGameControl.instance);
    }

    [Fact]
    public void A_steps_crate_is_opened_with_what_the_step_lists_after_it()
    {
        game.Load(SavedProfile.Bare with { Btags = 160 }).Start();
        var index = Array.FindIndex(Profile.DataBtag, step => step.rewards.Any(reward => reward.rewardKey.EndsWith("CRATE")));
        var rewards = Profile.DataBtag[index].rewards;
        // Sorts the step's reward array in place, crates first, before the page opens. The check
        // below then reads rewards[1], the entry that follows the crate.
        Array.Sort(rewards, (a, b) => b.rewardKey.EndsWith("CRATE").CompareTo(a.rewardKey.EndsWith("CRATE")));

        // The page lists the highest step first, so the index is mirrored: with 20 steps, step 3
        // has button 16. This needs every step to be claimable, which 160 tags provide.
        game.Press("btnB-tag").Press($"btnClaim[{Profile.DataBtag.Length - 1 - index}]").TapToSummary();

        Assert.Equal($"x{rewards[1].amount}", game.Read("GridView/txtAmount[0]"));
        Assert.True(Spares > 0);
    }

    public void Dispose() => game.Dispose();

    private static int Paid(List<BtagModel> steps, string key) =>
        steps.SelectMany(step => step.rewards).Where(reward => reward.rewardKey == key).Sum(reward => reward.amount);

    private static GameDriver OpenPanel(GameDriver game) => game.Press("btnAdventure").Press("ImgSurvivalAdv");

    /// <summary>
    /// Writes the same distance to both counters before the start, so the kilometre rewards and the
    /// prestige pool can be tested from one number.
    /// </summary>
    private GameDriver OpenSurvival(int kilometre) => OpenPanel(game
        .Load(SavedProfile.Bare with { Level = 41, Furthest = 30 })
        .Set(Config.KILOMETRE, kilometre).Set(Config.KILOMETRE_PRESTIGE, kilometre).Start());
}
