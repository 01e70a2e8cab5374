/*
 * Checks which widget or world area gets a touch, and when a touch counts as a click. A test
 * builds a small scene with the helpers inherited from EngineTest, plays fingers or the wheel on
 * it, and compares the notes left behind with AssertNotes. The notes are compared in order, so
 * they tell both what reacted and when. Most touches land on Middle, the spot covered by widgets
 * placed at (0, 0).
 */
namespace Vantrel.Tests.Engine;

public sealed class TouchTests : EngineTest
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    [Fact]
    public void Every_click_counts_however_short_but_not_one_that_slides_off()
    {
        ShowCanvas(Button("btn", (0, 0)));
        Display.SetResolution(720, 1280);
        // No step runs between a press and its release, so both clicks are over before a frame has
        // looked at them. Two notes must still come out.
        for (var click = 0; click < 2; click++)
        {
            Game.Runtime.Screen.Press(0, Middle);
            Game.Runtime.Screen.Release(0, Middle);
        }

        // The finger starts on the button and lifts 300 units to its right, so a third note would
        // mean that the slide was taken for a click.
        Game.Step(4).Drag(Middle, Middle + new Vector2(300, 0));

        AssertNotes("btn", "btn");
    }

    [Fact]
    public void A_click_runs_the_listeners_as_they_were_when_it_began()
    {
        var button = ShowCanvas(Button("btn", (0, 0))).GetComponentInChildren<ButtonWidget>()!;
        // The first tap notes "btn", clears the listeners and still runs the last one, which had
        // been there when the click began. That one adds the listener which the second tap finds
        // alone, hence "added" and no second "btn".
        button.Clicked += button.RemoveAllListeners;
        button.Clicked += () => button.Clicked += () => Notes.Add("added");

        Game.Tap(Middle).Tap(Middle);

        AssertNotes("btn", "added");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_that_settles_ignores_a_finger_that_came_down_too_soon_after_each_showing(bool isOwnKind)
    {
        var button = isOwnKind ? new ButtonThatShowsItsOwnWay() : new ButtonWidget();
        button.Clicked += () => Notes.Add("btn");
        ShowCanvas(Widget("btn", (0, 0), (200, 200), button));
        // Set after the button has been shown, and still binding for that first showing.
        button.SettleSeconds = 0.5f;

        for (var showing = 0; showing < 2; showing++)
        {
            // The tap and the finger held through the half second both came down too early, so
            // neither counts, though the finger lifts late enough. Only the last tap does: one
            // note for each of two showings, and a third from the tap without settling.
            Game.Tap(Middle).FingerDown(Middle).Wait(0.5f).FingerUp(Middle).Tap(Middle);
            button.Owner.SetActive(false);
            button.Owner.SetActive(true);
        }

        // A button that does not settle, as most, takes a tap in the frame that shows it.
        button.SettleSeconds = 0;
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Game.Tap(Middle);

        AssertNotes("btn", "btn", "btn");
    }

    [Fact]
    public void The_front_widget_takes_the_touch_unless_its_group_lets_it_through()
    {
        var (back, group) = (Button("back", (0, 0)), new FadeGroup());
        var front = Button("front", (0, 0), group);
        ShowCanvas(back, front);

        Game.Tap(Middle);
        // A front button that is not interactable still stops the touch, so the second tap notes
        // nothing. Only the third, once the group lets touches through, reaches the back.
        front.Require<ButtonWidget>().Interactable = false;
        Game.Tap(Middle);
        group.BlocksTouches = false;
        Game.Tap(Middle);

        AssertNotes("front", "back");
    }

    [Fact]
    public void A_nested_canvas_lifts_a_widget_until_it_is_removed()
    {
        var back = Button("back", (0, 0));
        ShowCanvas(back, Button("front", (0, 0)));

        var lift = back.Add(new Canvas { SortingOrder = 10 });
        Game.Tap(Middle);
        lift.Destroy();
        // The step gives the removal a frame to take effect before the next tap.
        Game.Step().Tap(Middle);

        AssertNotes("back", "front");
    }

    [Fact]
    public void An_area_is_pressed_only_where_no_widget_is()
    {
        var drop = Thing("drop", new CircleArea { Radius = 3, IsPressable = true }, NewProbe("press", "release"));
        Game.Show(() => [drop, Widget("Canvas", default, default, new Canvas(), Button("btn", (0, 0)))]);

        Game.FingerDown(Middle);
        Assert.True(Input.IsOverWidget(Input.Touches[0]));
        // The new finger is 200 units off the middle, clear of the button but still within the
        // circle.
        Game.FingerUp(Middle).FingerDown(Middle + new Vector2(0, 200));
        Assert.False(Input.IsOverWidget(Input.Touches[0]));
        // Lifted far from where it came down: the release still goes to the area that took the
        // press.
        Game.FingerUp(Vector2.Zero);

        AssertNotes("btn", "drop press", "drop release");
    }

    [Fact]
    public void The_wheel_away_from_a_list_is_a_pinch_that_presses_nothing()
    {
        ShowCanvas(Widget("backdrop", (0, 0), (1080, 1920), Button("btn", (0, 0)), Button("left", (-200, 0))));
        var gaps = new List<float>();

        Game.Runtime.Screen.Wheel(Middle, 1);
        // Follows the pinch frame by frame and ends as soon as there are no longer two touches, so
        // gaps holds one distance for each frame of it.
        while (Game.Step().IsRunning && Input.Touches is [var first, var second])
        {
            gaps.Add(Vector2.Distance(first.Position, second.Position));
        }

        Assert.True(gaps[^1] > gaps[0]);
        Assert.Empty(Input.Touches.ToArray());
        AssertNotes();
    }

    [Fact]
    public void A_dropdown_opens_and_takes_the_option_pressed()
    {
        SceneObject[] options = [Button("zero", (0, -200), new ImageWidget()), Button("one", (0, -400), new ImageWidget())];
        var dropdown = new DropdownWidget
        {
            List = Widget("list", default, default, options),
            Options = [.. options.Select(option => option.Require<ButtonWidget>())],
            Caption = new ImageWidget(),
        };
        dropdown.ValueChanged += value => Notes.Add($"value {value}");
        ShowCanvas(Widget("dropdown", (0, 0), (200, 200), dropdown, dropdown.Caption, dropdown.List));
        Assert.False(Game.Sees("one"));

        Game.Press("dropdown").Press("one");

        // The option's own click is noted before the dropdown reports its value.
        AssertNotes("one", "value 1");
        Assert.False(Game.Sees("one"));
    }

    /// <summary>A button with work of its own to do each time it shows, which forgets to call the base.</summary>
    private sealed class ButtonThatShowsItsOwnWay : ButtonWidget
    {
        /// <summary>
        /// Without the base call, settling cannot rely on the base OnActivate; the true row of the
        /// settling test guards that.
        /// </summary>
        protected override void OnActivate() => Interactable = true;
    }
}
