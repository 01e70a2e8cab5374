/*
 * Runs a two-second countdown with game time stopped.
 */
using Vantrel.Tests.App;

namespace Vantrel.Tests.Shared;

public sealed class TimerTests : AppTest
{
    [Fact]
    public void A_countdown_ticks_in_real_seconds_while_the_game_is_paused()
    {
        var ticks = new List<double>();
        Time.Scale = 0;

        TimerHelper.OnCountDown(SceneObject.Create("Clock").Node, 2, left => ticks.Add(left.TotalSeconds), () => ticks.Add(-1));

        // Zero gets a second of its own: the end, noted as -1, falls between 2.9 and 3.1 seconds.
        Game.Wait(2.9f);
        Assert.Equal([2, 1, 0], ticks);
        Game.Wait(0.2f);
        Assert.Equal([2, 1, 0, -1], ticks);
    }
}
