/*
 * Checks the sizes and places that layouts, anchors and sliders give to widgets. Each test builds
 * a small tree, shows it on a canvas, and compares the result with figures worked out by hand.
 * Changes made after the first showing are read back either after a step or, for a resized parent,
 * at once.
 */
namespace Vantrel.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_closes_up_over_a_hidden_child()
    {
        SceneObject[] cells = [Cell(), Cell(), Cell()];
        ShowCanvas(Widget("row", (0, 0), (800, 100), [new StackLayout { Spacing = new Vector2(20) }, .. cells]));
        // Three cells of 100 with two gaps of 20 take 340, so the centres stand 120 apart; with
        // one hidden, 220 remain and the centres are at -60 and 60.
        Assert.Equal([-120, 0, 120], cells.Select(cell => cell.Node.LocalPosition.X));

        cells[1].SetActive(false);
        Game.Step();

        Assert.Equal((-60f, 60f), (cells[0].Node.LocalPosition.X, cells[2].Node.LocalPosition.X));
    }

    [Fact]
    public void Nested_layouts_settle_within_one_frame()
    {
        var layout = new GridLayout { Columns = 2, CellSize = new Vector2(50), Spacing = new Vector2(10), FitsContent = true };
        var (grid, footer) = (Widget("grid", (0, 0), (110, 0), layout, Cell(), Cell(), Cell()), Cell());
        var column = Widget("column", (0, 0), (110, 0), new StackLayout { IsColumn = true, FitsContent = true }, grid, footer);

        ShowCanvas(column);

        // Three cells in two columns make two rows, 50 + 10 + 50 = 110 high, and the footer adds
        // 100. The footer's centre is then at 105 - 110 - 50 = -55.
        Assert.Equal(210, column.Ui.Size.Y);
        AssertNear(new Vector2(-30, -30), grid.Node.GetChild(2).LocalPosition.XY());
        AssertNear(new Vector2(0, -55), footer.Node.LocalPosition.XY());
    }

    [Fact]
    public void A_stretched_widget_follows_its_parent()
    {
        var bar = Widget("bar", (0, 0), (-20, 40));
        (bar.Ui.AnchorMin, bar.Ui.AnchorMax, bar.Ui.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        var panel = Widget("panel", (0, 0), (200, 200), bar);
        ShowCanvas(panel);
        // The canvas middle is (540, 960) and y grows downwards in CanvasRect, so the panel's top
        // left is (440, 860). The bar is 200 - 20 = 180 wide, which leaves 10 at either side.
        AssertNear(new Vector2(450, 860), bar.Ui.CanvasRect.Min);

        panel.Ui.Size = new Vector2(400, 600);

        AssertNear(new Vector2(350, 660), bar.Ui.CanvasRect.Min);
        AssertNear(new Vector2(380, 40), bar.Ui.CanvasRect.Size);
    }

    [Theory]
    [InlineData(25, 100, 25)]
    [InlineData(250, 100, 100)]
    [InlineData(0, 0, 0)]
    public void A_slider_fills_its_share(float value, float most, float width)
    {
        var fill = new ImageWidget();
        ShowCanvas(Widget("slider", (0, 0), (100, 10), fill, new SliderWidget { Fill = fill, Value = value, MaxValue = most }));

        var picture = Game.Draw();

        Assert.Equal(width, picture.QuadCount == 0 ? 0 : picture.Vertices[2].Position.X - picture.Vertices[0].Position.X, 0.01f);
    }

    private static SceneObject Cell() => Widget("cell", (0, 0), (100, 100));
}
