/*
 * Checks how tweens run and end: their delay, passes, key frames and clock, and what becomes of
 * them when a callback throws or they are cut short. The tests share one node and a count of
 * completions, both made anew for each test.
 */
using Vantrel.Tests.App;

namespace Vantrel.Tests.Shared;

public sealed class TweenTests : AppTest
{
    private readonly SceneNode node;
    private int completions;

    public TweenTests() => node = SceneObject.Create("Target").Node;

    [Fact]
    public void The_delay_and_the_trigger_come_once_however_many_passes_there_are()
    {
        var triggers = 0;
        node.DOMove(Vector3.Zero, Vector3.UnitX).SetDuration(2).SetDelay(0.5f).SetLoop(2)
            .OnEventTrigger(new TriggerEvent(0.9f, () => triggers++)).OnComplete(() => completions++).Play();

        Game.Wait(2);
        Assert.Equal(0.5f, node.Position.X, 0.02f);
        // Together the waits put completion between 6.9 and 7.2 seconds after Play.
        Game.Wait(4.9f);
        Assert.Equal(0, completions);
        Game.Wait(0.3f);
        Assert.Equal((1, 1, 1f), (triggers, completions, node.Position.X));
    }

    [Fact]
    public void Key_frames_are_passed_in_turn_on_real_time_while_the_game_is_paused()
    {
        Time.Scale = 0;
        // The middle key lies beyond the last, so a straight run from 0 to 2 could not pass the
        // first check.
        KeyNode<Vector3>[] keys = [new(0, Vector3.Zero), new(0.5f, new(4, 0, 0)), new(1, new(2, 0, 0))];
        node.DOMove(keys).SetUnscaleTime().Play();

        Game.Wait(0.5f);
        Assert.Equal(4, node.Position.X, 0.01f);
        Game.Wait(0.6f);
        Assert.Equal(2, node.Position.X, 0.01f);
    }

    [Fact]
    public void A_tween_that_throws_is_stopped_and_holds_up_no_other()
    {
        node.DOFloat(0, 1).OnComplete(() => throw new InvalidOperationException("Broken tween")).Play();
        node.DOFloat(0, 1).OnComplete(() => completions++).Play();

        Game.ExpectError("Broken tween").Wait(2);

        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Exception);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_tween_that_is_cut_short_never_completes(string how)
    {
        var tween = how == "hidden" ? node.DOScale(Vector3.Zero, Vector3.One) : node.DOFloat(0, 1);
        tween.OnComplete(() => completions++).Play();
        // Each case becomes one method to call right after Play, before any time has passed.
        Callback cut = how switch { "killed" => node.DOKill, "hidden" => node.onDeactive, _ => node.Owner.Destroy };

        cut();
        // An uncut DOFloat completes within two seconds, as the test before shows, so a count of 0
        // comes from the cut.
        Game.Wait(2);

        Assert.Equal(0, completions);
    }
}
