/*
 * Checks the playtest driver and its script language against small canvases built for each test.
 * Scripts go through Play, which runs them on the Game of the base class and returns what they
 * printed, while AssertNotes tells which buttons took a press, in order. Failures must come out as
 * a PlaytestException whose message leads a script's author to the cause.
 */
using Vantrel.Tests.Engine;

namespace Vantrel.Tests.Playtest;

public sealed class DriverTests : EngineTest
{
    [Fact]
    public void An_error_fails_the_run_even_with_the_log_off()
    {
        Log.Enabled = false;
        Log.Error("out of crystals");

        // The error is thrown by the next step, not by the call that logged it.
        Assert.Contains("out of crystals", Assert.Throws<PlaytestException>(() => Game.Step()).Message);
    }

    [Theory]
    [InlineData("press btn missing", "\"btn missing\" is not visible")]
    [InlineData("press covered", "Canvas/cover would take the touch")]
    [InlineData("press beyond", "off the screen")]
    [InlineData("wait soon", "not a number")]
    [InlineData("tap 1 2 3", "too many arguments")]
    [InlineData("dance", "no such command")]
    public void A_failing_command_names_its_line(string command, string reason)
    {
        // The first two buttons share one spot, so the later one lies over the earlier. The third
        // is placed too far right to be touched.
        ShowCanvas(Button("covered", (0, 0)), Button("cover", (0, 0)), Button("beyond", (2000, 0)));

        var failure = Assert.Throws<PlaytestException>(() => Play($"# a comment\n{command}"));

        Assert.StartsWith($"line 2: {command}", failure.Message);
        Assert.Contains(reason, failure.Message);
        AssertNotes();
    }

    [Fact]
    public void A_press_waits_as_a_players_eye_does_for_its_button_to_settle()
    {
        var (button, lesson) = (Button("btn", (0, 0)), Button("lesson", (0, 400)));
        ShowCanvas(button, lesson);
        // Switched off and on after SettleSeconds is set, so that both buttons begin to settle
        // anew with the long time.
        foreach (var settling in new[] { button, lesson })
        {
            settling.Require<ButtonWidget>().SettleSeconds = 2;
            settling.SetActive(false);
            settling.SetActive(true);
        }

        // The two ways to press, from code and from a script, must both wait.
        Game.Press(button.Require<ButtonWidget>());
        Play("press lesson");

        AssertNotes("btn", "lesson");
    }

    [Fact]
    public void Names_are_searched_below_one_another()
    {
        ShowCanvas(Card("Gold pack", -300, "5"), Card("Gem pack", 300, "<color=red>7</color>"));

        // The path "Gem pack/txtPrice" skips btnBuy, which lies between the two, and [0] picks the
        // first match, the Gold pack's 5. Colour tags are left out of what is read, and a string
        // value runs to the end of its line, spaces included.
        var printed = Play("press Gem pack/btnBuy\nread Gem pack/txtPrice\nread txtPrice[0]\nstring name Jo Doe\npref name");

        Assert.Equal("7\n5\nJo Doe\n", printed);
        AssertNotes("btnBuy");
    }

    [Fact]
    public void The_profile_and_the_clock_outlive_a_restart()
    {
        var before = Time.Now;

        Game.Set("score", 3).Wait(2).Quit().Launch(scene: null);

        Assert.Equal("3", Game.Pref("score"));
        Assert.Equal(2, (Time.Now - before).TotalSeconds, 0.02);
    }

    private SceneObject Card(string name, float x, string price) =>
        Widget(name, (x, 0), (0, 0),
            Button("btnBuy", (0, 0), Widget("txtPrice", (0, 0), (90, 40), new TextWidget { Text = price })));

    /// <summary>
    /// The line end is fixed so that the expected text is the same on every platform.
    /// </summary>
    private string Play(string script)
    {
        using var printed = new StringWriter { NewLine = "\n" };
        Script.Play(new StringReader(script), Game, printed);
        return printed.ToString();
    }
}
