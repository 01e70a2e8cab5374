/*
 * Checks how a masked list answers to taps, drags, flings, the wheel and changes to its rows. The
 * constructor shows twenty buttons of 200 pixels in a window of 600, so row0, row1 and row2 are in
 * view and row1 lies at the middle. Touches use canvas places with y downwards, and clicked rows
 * add their names to Notes.
 */
namespace Vantrel.Tests.Engine;

public sealed class ScrollViewTests : EngineTest
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    private readonly ScrollView list;

    // A window three rows high on twenty rows.
    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 20).Select(row => Button($"row{row}", (0, 0)));
        var content = Widget("content", (0, 0), (200, 0), [new StackLayout { IsColumn = true, FitsContent = true }, .. rows]).Ui;
        // Hung from its top edge, the content keeps its first row in place as its height changes,
        // and its anchored y grows as the list scrolls down.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        list = new ScrollView { Content = content };
        ShowCanvas(Widget("list", (0, 0), (200, 600), list, new Mask(), content.Owner));
    }

    [Fact]
    public void Rows_outside_the_mask_take_no_touches()
    {
        // The second tap falls where row3 lies, 100 pixels below the window's edge.
        Game.Tap(Middle).Tap(Middle + new Vector2(0, 400));

        AssertNotes("row1");
    }

    [Fact]
    public void A_drag_moves_the_list_without_a_click_and_a_fling_goes_on()
    {
        Game.Drag(Middle, Middle - new Vector2(0, 200), seconds: 0.2f);
        var atLift = list.Content.AnchoredPosition.Y;
        Game.Wait(3);

        Assert.InRange(atLift, 180, 230);
        Assert.InRange(list.Content.AnchoredPosition.Y, atLift + 100, 1000);
        AssertNotes();
    }

    [Fact]
    public void A_touch_that_catches_a_fling_stops_it_and_clicks_nothing()
    {
        Game.Drag(Middle, Middle - new Vector2(0, 280), seconds: 0.1f).FingerDown(Middle);
        var caught = list.Content.AnchoredPosition;

        Game.Step(2).FingerUp(Middle).Wait(1);

        Assert.Equal(caught, list.Content.AnchoredPosition);
        AssertNotes();
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_ends()
    {
        Game.Wheel(Middle, -100, thenWait: 3).Tap(Middle);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        Game.Wheel(Middle, 100, thenWait: 3).Tap(Middle);
        // The last three rows are 17 to 19, so row18 is at the middle at the foot of the list.
        AssertNotes("row18", "row1");
    }

    [Fact]
    public void A_position_asked_for_before_the_rows_are_laid_out_holds()
    {
        Button("last", (0, 0)).Node.SetParent(list.Content, keepWorldPlacement: false);
        // The content is still 4000 high here and grows to 4200 in the step. An offset fixed now
        // would leave row19 in the lowest place instead of the new row.
        list.VerticalPosition = 0;

        Game.Step().Tap(Middle + new Vector2(0, 200));

        AssertNotes("last");
    }

    [Fact]
    public void A_list_that_shrinks_stays_in_sight()
    {
        Game.Press("row19");
        // The list is copied first so that the loop does not depend on the children while they are
        // being destroyed. Two rows take 400 of the 600 pixels, so the content must return to the
        // top, with row1 at the middle.
        foreach (var row in list.Content.Children.Skip(2).ToList())
        {
            row.Owner.Destroy();
        }

        Game.Step().Tap(Middle);

        AssertNotes("row19", "row1");
    }
}
