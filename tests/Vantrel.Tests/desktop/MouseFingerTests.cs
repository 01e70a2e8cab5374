/*
 * Presses and moves a mouse over a letterboxed window, steps the game, and reads from
 * Input.Touches the finger that comes of it.
 */
using Vantrel.Desktop;
using Vantrel.Tests.Engine;

namespace Vantrel.Tests.Desktop;

public sealed class MouseFingerTests : EngineTest
{
    // The canvas at half its size, with a bar 230 pixels wide on each side.
    private MouseFinger Mouse => field ??= new MouseFinger(Game.Runtime.Screen, () => new Letterbox(1000, 960));

    [Fact]
    public void A_shaking_click_stays_still_and_a_drag_moves()
    {
        Mouse.Press(new Vector2(280, 100));
        Mouse.Move(new Vector2(283, 102));
        Game.Step(2);
        Assert.Equal(TouchPhase.Stationary, Input.Touches[0].Phase);
        // The touch is still where it was pressed: (280 - 230) * 2 = 100 and 100 * 2 = 200.
        AssertNear(new Vector2(100, 200), Display.ToCanvas(Input.Touches[0].Position));

        Mouse.Move(new Vector2(300, 100));
        Game.Step();
        AssertNear(new Vector2(40, 0), Input.Touches[0].Delta);
    }

    [Fact]
    public void The_bars_beside_the_picture_are_no_part_of_the_screen()
    {
        // The left bar ends at 230, so this press starts no touch, even when the mouse then moves
        // onto the picture.
        Mouse.Press(new Vector2(100, 100));
        Mouse.Move(new Vector2(500, 100));
        Game.Step();

        Assert.Empty(Input.Touches.ToArray());
    }
}
