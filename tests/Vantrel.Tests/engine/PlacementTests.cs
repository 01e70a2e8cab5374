/*
 * Checks how places, angles and scales pass between a node and its parents, how canvas places
 * relate to the camera, and in what order things are drawn. Mirrored parents, with a negative x
 * scale, recur because they turn the sense of an angle round. Results are compared as points or
 * directions in the world, or as quads in the drawn picture.
 */
namespace Vantrel.Tests.Engine;

public sealed class PlacementTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_local_turn_raises_the_arm_whichever_way_the_figure_faces(int facing)
    {
        var (arm, muzzle) = ArmOfFigure(facing);

        arm.LocalAngle = 30;

        // The mirror turns only x round: an arm at 30 degrees points to (0.87, 0.5) or (-0.87,
        // 0.5), so it rises either way, while its world angle becomes 30 or -30.
        var pointing = Maths.Direction(30) * new Vector2(facing, 1);
        AssertNear(pointing, muzzle.Position.XY());
        AssertNear(pointing, muzzle.Right.XY());
        Assert.Equal(30 * facing, arm.Angle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_world_angle_is_the_turn_seen_on_the_screen(int facing)
    {
        var (arm, muzzle) = ArmOfFigure(facing);
        arm.Parent!.LocalAngle = 20;

        arm.Angle = 50;

        // Up is compared because under a mirrored figure Right points the opposite way to the
        // angle. Facing left, the arm needs a local angle of -30 to make 50 with the figure's 20.
        AssertNear(Maths.Direction(50 + 90), muzzle.Up.XY());
        Assert.Equal(50, muzzle.Angle);
    }

    [Fact]
    public void A_new_parent_leaves_a_thing_where_it_was()
    {
        var parent = SceneObject.Create("parent").Node;
        (parent.Position, parent.LocalScale, parent.Angle) = (new Vector3(4, 1, 0), new Vector3(-2, 2, 1), 90);
        var child = SceneObject.Create("child").Node;
        (child.Position, child.Angle) = (new Vector3(1, 2, 0), 30);
        // A corner away from the child's origin shifts with its turn and scale too, so comparing
        // it tests more than the position.
        var corner = child.ToWorld(Vector2.One);

        child.SetParent(parent);

        AssertNear(corner, child.ToWorld(Vector2.One));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    public void A_place_weighed_beforehand_is_the_place_taken(float tilt)
    {
        var parent = SceneObject.Create("parent").Node;
        (parent.Position, parent.LocalScale, parent.Angle) = (new Vector3(4, 1, 0), new Vector3(-2, 3, 1), 70);
        var child = SceneObject.Create("child").Node;
        child.SetParent(parent);
        child.LocalRotation = new Rotation(10, X: tilt);
        var (point, angle, scale) = (new Vector2(-3, 5), 90f, new Vector2(-1, 1));

        // Worked out before the child is moved, so it cannot simply read back the result. The
        // point is a world place, while the angle and scale are local, as the assignments below
        // show.
        var weighed = child.LocalToWorldAt(point, angle, scale);
        (child.Position, child.LocalAngle, child.LocalScale) = (new Vector3(point, 0), angle, new Vector3(scale, 1));

        // Three points that are not on one line are enough to fix a flat transform.
        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, new Vector2(2, -1) })
        {
            AssertNear(child.ToWorld(corner), Vector2.Transform(corner, weighed));
        }
    }

    [Fact]
    public void Widgets_stay_on_the_screen_and_have_world_places_as_the_camera_moves()
    {
        var (camera, widget) = (Thing("camera", new Camera()), Widget("widget", (96, 192), (10, 10)));
        Game.Show(() => [camera, Widget("Canvas", default, default, new Canvas(), widget)]);
        // Here 96 canvas pixels make one world unit, so (96, 192) lies at (1, 2).
        AssertNear(new Vector2(1, 2), widget.Node.Position.XY());

        (camera.Node.Position, Camera.Main.Size) = (new Vector3(3, 0, 0), 5);
        Game.Step();

        // A camera size of 5 shows 10 units over 1920 pixels, or 192 a unit, so the offset shrinks
        // to (0.5, 1) and is added to the camera's x of 3.
        AssertNear(new Vector2(3.5f, 1), widget.Node.Position.XY());
        AssertNear(new Vector2(540 + 96, 960 - 192), widget.Ui.CanvasRect.Centre);
    }

    [Fact]
    public void A_group_is_sorted_as_one_and_the_canvas_comes_last()
    {
        // Each x is the item's expected turn in the drawing. The orders 99 and -99 count only
        // within the group, which stands as a whole at 1, between the blocks of order 0 and 2.
        var group = Thing("group", new SortingGroup { SortingOrder = 1 }, Block(3, order: 99), Block(2, order: -99));
        var label = Widget("widget", (5 * Sprite.PixelsPerUnit, 0), (10, 10), new ImageWidget());
        Game.Show(() => [Widget("Canvas", default, default, new Canvas(), label), Block(4, order: 2), group, Block(1, order: 0)]);

        var picture = Game.Draw();

        // Quads are listed in the order of drawing, and their middles are turned back from canvas
        // pixels into world units.
        var places = picture.Vertices.Chunk(4).Take(picture.QuadCount).Select(quad => quad.Average(corner => corner.Position.X));
        Assert.Equal([1, 2, 3, 4, 5], places.Select(x => MathF.Round((x - Canvas.Width / 2) / Sprite.PixelsPerUnit)));
    }

    private static SceneObject Block(float x, int order)
    {
        var block = Thing("block", new SpriteView { Sprite = Sprite.White, SortingOrder = order });
        block.Node.LocalPosition = new Vector3(x, 0, 0);
        return block;
    }

    private (SceneNode Arm, SceneNode Muzzle) ArmOfFigure(int facing)
    {
        var muzzle = Thing("muzzle").Node;
        muzzle.LocalPosition = Vector3.UnitX;
        // The muzzle keeps its local place of one unit along the arm when it is nested, so its
        // world position shows where the arm points.
        Show(Thing("figure", Thing("arm", muzzle.Owner))).Node.LocalScale = new Vector3(facing, 1, 1);
        return (muzzle.Parent!, muzzle);
    }
}
