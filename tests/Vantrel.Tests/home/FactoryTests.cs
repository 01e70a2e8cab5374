namespace Vantrel.Tests.Home;

public sealed class FactoryTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 100, 5)]
    [InlineData(41, 61, 61 * 150, 61 * 7)]
    [InlineData(160, 13 * 60, 720 * 250, 720 * 11)]
    public void It_pays_what_it_showed_for_the_minutes_away_and_starts_anew(int level, int minutes, int gold, int parts)
    {
        game.Set("LEVEL", level).Start().Away(TimeSpan.FromMinutes(minutes)).Wait(1).Press("btnFactory");
        Assert.Equal(minutes > 720, game.Read("txtCooldown") == "Limited");
        Assert.Equal([$"{(BigValue)gold}", $"{(BigValue)parts}"], [game.Read("txtAmount[0]"), game.Read("txtAmount[1]")]);
        Assert.Equal(["icons/money/gold", "icons/money/part"], [Icon(0), Icon(1)]);

        game.Wait(70).Press("btnCollect", thenWait: 0.1f);
        Assert.Equal("00:00", game.Read("txtCooldown"));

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
        game.Start().Away(TimeSpan.FromMinutes(minutes)).Wait(1).Press("btnFactory");
        var load = game.Find<UiNode>("Belt/Load2");
        var gear = game.Find<UiNode>("Works/Gear");
        AssertWorking(isWorking);

        // Emptied, it starts again.
        game.Press("btnCollect", thenWait: 0.1f);
        AssertWorking(true);

        void AssertWorking(bool expected)
        {
            var (place, angle) = (load.CanvasRect.Centre, gear.LocalAngle);
            game.Wait(0.3f);
            Assert.Equal(expected, load.CanvasRect.Centre.X > place.X + 1);
            Assert.Equal(place.Y, load.CanvasRect.Centre.Y, 0.5f);
            Assert.Equal(expected, MathF.Abs(gear.LocalAngle - angle) > 1);
        }
    }

    [Fact]
    public void A_clock_set_back_stands_at_zero_until_it_has_caught_up()
    {
        game.Start().Away(TimeSpan.FromSeconds(-90)).Wait(70).Press("btnFactory");
        Assert.Equal(("00:00", false), (game.Read("txtCooldown"), game.Find<ButtonWidget>("btnCollect").Interactable));

        Assert.StartsWith("01:", game.Wait(90).Read("txtCooldown"));
    }

    [Fact]
    public void The_clock_catches_up_after_the_background_and_after_another_tab()
    {
        game.Set("pref_factory_cooldown", "not a time").Start().Suspend(TimeSpan.FromMinutes(59));
        Assert.StartsWith("59:", game.Read("lblCooldownFactory"));

        game.Wait(4).Press("btnCloseAd").Press("btnAdventure", thenWait: 60).Press("btnBarracks");
        Assert.StartsWith("01:00:", game.Read("lblCooldownFactory"));
    }
}
