/*
 * Plays the factory of the home screen through a GameDriver: the game starts, is left for a chosen
 * time, and the panel is opened on return. The pay grows with whole minutes away and stops growing
 * at 720, which also stills the belt and the gear. Other tests set the clock back or spoil the
 * saved time, and check that the count recovers. Labels are read as the player sees them, while
 * the credited sums are read from GameManager.
 */
namespace Vantrel.Tests.Home;

public sealed class FactoryTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no case sees the profile of another.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 100, 5)]
    [InlineData(41, 61, 61 * 150, 61 * 7)]
    [InlineData(160, 13 * 60, 720 * 250, 720 * 11)]
    public void It_pays_what_it_showed_for_the_minutes_away_and_starts_anew(int level, int minutes, int gold, int parts)
    {
        // Level 1 earns 100 gold and 5 parts a minute, level 41 earns 150 and 7, level 160 earns
        // 250 and 11. In the last row 780 minutes are paid as 720, which makes 180000 gold.
        game.Set("LEVEL", level).Start().Away(TimeSpan.FromMinutes(minutes)).Wait(1).Press("btnFactory");
        Assert.Equal(minutes > 720, game.Read("txtCooldown") == "Limited");
        Assert.Equal([$"{(BigValue)gold}", $"{(BigValue)parts}"], [game.Read("txtAmount[0]"), game.Read("txtAmount[1]")]);
        Assert.Equal(["icons/money/gold", "icons/money/part"], [Icon(0), Icon(1)]);

        // The wait takes the clock past another whole minute, yet the sums credited are those read
        // above.
        game.Wait(70).Press("btnCollect", thenWait: 0.1f);
        Assert.Equal("00:00", game.Read("txtCooldown"));

        // The return shows that the pay was saved and that less than a minute earns nothing to
        // collect.
        game.Away().Wait(1).Press("btnFactory");
        Assert.Equal<BigValue>([gold, parts], [GameManager.Instance.Gold, GameManager.Instance.Sparepart]);
        Assert.False(game.Find<ButtonWidget>("btnCollect").Interactable);
        Assert.False(game.Sees("RewardItem"));

        string Icon(int item) => game.Find<ImageWidget>($"iconReward[{item}]").Sprite?.Path ?? "";
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(13 * 60, false)]
    public void The_belt_carries_coins_and_nuts_while_it_works_and_stands_still_when_full(int minutes, bool isWorking)
    {
        // 10 minutes are below the limit of 720 and 780 are above it.
        game.Start().Away(TimeSpan.FromMinutes(minutes)).Wait(1).Press("btnFactory");
        var load = game.Find<UiNode>("Belt/Load2");
        var gear = game.Find<UiNode>("Works/Gear");
        AssertWorking(isWorking);

        // Emptied, it starts again.
        game.Press("btnCollect", thenWait: 0.1f);
        AssertWorking(true);

        void AssertWorking(bool expected)
        {
            // Two looks 0.3 seconds apart: the load must move right without leaving its height,
            // and the gear may turn either way.
            var (place, angle) = (load.CanvasRect.Centre, gear.LocalAngle);
            game.Wait(0.3f);
            Assert.Equal(expected, load.CanvasRect.Centre.X > place.X + 1);
            Assert.Equal(place.Y, load.CanvasRect.Centre.Y, 0.5f);
            Assert.Equal(expected, MathF.Abs(gear.LocalAngle - angle) > 1);
        }
    }

    // Each figure keeps the sign of the count, so that "00:-05" is five seconds before the start.
    [Theory]
    [InlineData(-90, 70, @"^00:-\d\d$")]
    [InlineData(-90, 0, @"^-01:-\d\d$")]
    [InlineData(-2 * 3600, 0, @"^-01:-59:-\d\d$")]
    public void A_clock_set_back_counts_up_to_the_start_in_signed_figures_and_promises_nothing(
        int secondsAway, float waited, string shown)
    {
        // Waiting 70 of 90 seconds leaves about 20 to go, shown as "00:-20". Without the wait it
        // is "-01:-30" or a little less, as the presses take time too.
        game.Start().Away(TimeSpan.FromSeconds(secondsAway)).Wait(waited).Press("btnFactory");
        Assert.Matches(shown, game.Read("txtCooldown"));
        Assert.Equal(game.Read("txtCooldown"), game.Read("lblCooldownFactory"));
        Assert.False(game.Sees("txtEmpty"));
        Assert.False(game.Find<ButtonWidget>("btnCollect").Interactable);
    }

    [Fact]
    public void A_clock_set_back_pays_once_it_has_caught_up_a_minute()
    {
        // 150 seconds less the 90 set back make one minute, the least that can be collected.
        game.Start().Away(TimeSpan.FromSeconds(-90)).Wait(150).Press("btnFactory");
        Assert.StartsWith("01:", game.Read("txtCooldown"));
        Assert.True(game.Find<ButtonWidget>("btnCollect").Interactable);
    }

    [Fact]
    public void The_clock_catches_up_after_the_background_and_after_another_tab()
    {
        // A saved time that cannot be read counts as a start from now, so only the 59 minutes in
        // the background show.
        game.Set("pref_factory_cooldown", "not a time").Start().Suspend(TimeSpan.FromMinutes(59));
        Assert.StartsWith("59:", game.Read("lblCooldownFactory"));

        // The last minute passes on another tab, which brings 59 minutes and some seconds over the
        // hour and adds a third figure to the text.
        game.Wait(4).Press("btnCloseAd").Press("btnAdventure", thenWait: 60).Press("btnBarracks");
        Assert.StartsWith("01:00:", game.Read("lblCooldownFactory"));
    }
}
