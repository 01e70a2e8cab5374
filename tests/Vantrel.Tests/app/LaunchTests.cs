/*
 * Launches whole games through GameDriver and checks the start-up and the scene switches that
 * MySceneManager makes. Each test builds and disposes of its own game, and reads the outcome from
 * shared statics such as Scenes and Time.
 */
namespace Vantrel.Tests.App;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(false, 1.5f, 2.6f)]
    [InlineData(true, 6.6f, 7.8f)]
    public void The_loading_screen_leaves_early_only_if_the_services_are_ready(bool slowStore, float earliest, float latest)
    {
        using var game = new GameDriver { PrepareDevice = phone => phone.Store.Responder.Delay = slowStore ? 3 : 0.05f };
        game.Launch().WaitUntil(() => Scenes.Current == "Menu");

        // Time since launch, as frames times the length of one. A store that answers after 3 s
        // must move the exit from about 2 s to about 7 s.
        Assert.InRange(Time.FrameCount * Time.RealDelta, earliest, latest);
        Assert.Equal(37, MyApplication.AssetAudios.ClipDictionary.Count);
        Assert.Equal(new Vector2(720, 1280), Display.Size);
    }

    [Fact]
    public void Music_that_is_switched_off_plays_unheard()
    {
        using var game = new GameDriver().Set("pref_music", 0).Start().Wait(1);

        var theme = Assert.Single(Scenes.FindAll<SoundSource>(), source => source.IsPlaying && source.Loop);
        // The setting must silence what is heard and leave the source's own volume at 0.45.
        Assert.Equal((0.45f, 0), (theme.Volume, theme.AudibleVolume));
    }

    [Fact]
    public void An_action_that_throws_does_not_leave_the_screen_black()
    {
        using var game = new GameDriver().Start().ExpectError("Broken action");

        MySceneManager.LoadSceneAndPanel("Menu", () => throw new InvalidOperationException("Broken action"));

        Assert.False(game.Wait(1.5f).Sees("FadingImage"));
    }

    [Fact]
    public void A_switch_runs_while_paused_takes_every_touch_and_acts_in_the_new_scene()
    {
        using var game = new GameDriver().Start().Wait(1);
        var cover = MySceneManager.instance.FindDeepChilds("FadingImage").Owner;
        // The roots are noted before the switch, so finding one destroyed inside the action shows
        // that the old scene has already gone.
        var (roots, actedInNewScene) = (Scenes.Roots.ToList(), false);
        Assert.NotEmpty(game.PressableButtons());

        Time.Scale = 0;
        MySceneManager.LoadSceneAndPanel("Menu", () => actedInNewScene = roots.Any(root => root.IsDestroyed));
        Assert.Empty(game.PressableButtons());
        game.Wait(1.15f);
        Assert.True(cover.IsActive && actedInNewScene);
        game.Wait(0.15f);

        Assert.False(cover.IsActive);
        Assert.Equal(1, Time.Scale);
    }
}
