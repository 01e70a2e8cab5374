/*
 * Checks contacts between circular areas and the overlap queries. Ball puts a circle with a probe
 * straight into the scene, and the constructor lets the two test layers touch each other. Contacts
 * are worked out as the game steps and reach the probes on both sides, whereas queries answer at
 * once from the current places.
 */
namespace Vantrel.Tests.Engine;

public sealed class PhysicsTests : EngineTest
{
    private static readonly Layer Shots = "TestShots";
    private static readonly Layer Targets = "TestTargets";

    /// <summary>
    /// The base class has launched Game by the time this runs, so its catalogue is there to be
    /// changed.
    /// </summary>
    public PhysicsTests() => Game.Runtime.Options.Catalogue.LetTouch(Shots, Targets);

    [Fact]
    public void Both_sides_hear_once_of_a_contact_and_once_of_its_end()
    {
        var shot = Ball("shot", Shots, 5);
        Ball("target", Targets, 0);
        // It overlaps the target but shares its layer, so no contact between the two is expected.
        // It is also 1.4 from the shot at 0.9, out of reach for two circles of radius 0.5.
        Ball("fellow", Targets, -0.5f);

        MoveTo(shot, 0.9f);
        Game.Step(3);
        AssertNotes("shot enter target", "target enter shot");

        MoveTo(shot, 1.1f);
        Game.Step(3);
        AssertNotes("shot exit target", "target exit shot");
    }

    [Fact]
    public void Switching_off_ends_a_contact_and_a_reused_object_meets_again()
    {
        var shot = Ball("shot", Shots, 0);
        var target = Ball("target", Targets, 0);
        Game.Step();
        Notes.Clear();

        shot.SetActive(false);
        // No step runs between off and on, yet the old contact has to end before a new one begins.
        shot.SetActive(true);
        Game.Step();
        AssertNotes("shot exit target", "target exit shot", "shot enter target", "target enter shot");

        target.Require<Area>().Enabled = false;
        Game.Step();
        AssertNotes("shot exit target", "target exit shot");
    }

    [Fact]
    public void A_shot_that_is_used_up_hits_only_one_of_two()
    {
        var shot = Ball("shot", Shots, 0);
        // Then hears every call, including those that are not noted. Testing IsActiveSelf keeps a
        // later call, such as the deactivation, from switching the shot on again.
        shot.Require<Probe>().Then = call => shot.SetActive(shot.IsActiveSelf && !call.StartsWith("enter"));
        Ball("target", Targets, 0);
        Ball("target", Targets, 0);

        Game.Step();

        AssertNotes("shot enter target", "target enter shot");
    }

    [Fact]
    public void Contacts_agree_with_comparing_every_pair()
    {
        var balls = Enumerable.Range(0, 400)
            .Select(i => Ball($"{i}", i % 2 == 0 ? Shots : Targets, 0).Require<CircleArea>()).ToList();
        foreach (var ball in balls)
        {
            (ball.Node.Position, ball.Radius) = (Rng.InsideUnitCircle().XYZ() * 35, Rng.Range(0.1f, 3f));
        }

        Game.Step();

        // Comparing ordered pairs yields each contact twice, once from either side, just as the
        // probes note it. Both lists are sorted because the order of contacts is not under test.
        var expected =
            from a in balls
            from b in balls
            where a.Owner.Layer != b.Owner.Layer && Maths.Distance(a.Node.Position, b.Node.Position) <= a.Radius + b.Radius
            select $"{a.Name} enter {b.Name}";
        // Without a single contact the comparison below would pass while proving nothing.
        Assert.NotEmpty(Notes);
        Assert.Equal(expected.Order(), Notes.Order());
    }

    /// <summary>
    /// The capsule reaches 3 along its axis and 1 across, and the ball adds 0.5, so 3.4 is found
    /// and 3.6 is not. At (3.2, 1.2) the ball is about 1.7 from the centre of the round end at (2,
    /// 0), beyond 1.5, though a box of that size would touch it.
    /// </summary>
    [Theory]
    [InlineData(CapsuleDirection.Horizontal, 0, 3.4f, 0, true)]
    [InlineData(CapsuleDirection.Horizontal, 0, 3.6f, 0, false)]
    [InlineData(CapsuleDirection.Horizontal, 0, 0, 1.6f, false)]
    [InlineData(CapsuleDirection.Horizontal, 0, 3.2f, 1.2f, false)]
    [InlineData(CapsuleDirection.Horizontal, 45, 2.2f, 2.2f, true)]
    [InlineData(CapsuleDirection.Horizontal, 45, 2.2f, -2.2f, false)]
    [InlineData(CapsuleDirection.Vertical, 0, 0, 3.4f, true)]
    public void A_capsule_six_long_and_two_wide_finds(CapsuleDirection direction, float angle, float x, float y, bool isFound)
    {
        Ball("target", Targets, 0).Node.Position = new Vector3(x, y, 0);
        var size = direction == CapsuleDirection.Horizontal ? new Vector2(6, 2) : new Vector2(2, 6);

        Assert.Equal(isFound ? 1 : 0,
            Physics.OverlapCapsule(default, size, direction, angle, new Area[4], LayerMask.Of(Targets)));
    }

    [Fact]
    public void A_query_heeds_its_mask_its_buffer_and_the_latest_places()
    {
        Ball("shot", Shots, 0);
        Ball("near", Targets, 1);
        var far = Ball("far", Targets, 9);
        var buffer = new Area?[2];

        Assert.Equal(1, Physics.OverlapCircle(default, 1, buffer, LayerMask.Of(Targets)));
        Assert.Equal("near", buffer[0]!.Name);

        MoveTo(far, 0);
        // No step follows the move, so the query must read the new place itself. Three areas now
        // match, but the count stops at the buffer's two places.
        Assert.Equal(2, Physics.OverlapCircle(default, 1, buffer, LayerMask.Of(Shots, Targets)));
        Assert.Equal(3, Physics.OverlapCircleAll(default, 1, LayerMask.All).Length);
    }

    private static void MoveTo(SceneObject ball, float x) => ball.Node.Position = new Vector3(x, 0, 0);

    private SceneObject Ball(string name, Layer layer, float x)
    {
        var ball = Thing(name, new CircleArea(), NewProbe("enter", "exit"));
        ball.Layer = layer;
        MoveTo(ball, x);
        // This brings the ball into the scene, so its layer and place are set beforehand.
        ball.Node.SetParent(null);
        return ball;
    }
}
