/*
 * Checks what Copy carries over from an object tree and what it leaves behind, with a small Gun
 * component as witness. Gun holds a node, a list and a number to compare, and records its place on
 * creation. Templates built with Thing stay outside the scene, so their Gun is not created, while
 * objects put up with Show are.
 */
namespace Vantrel.Tests.Engine;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void References_within_a_copy_point_within_it()
    {
        var outsider = SceneObject.Create("outsider");
        var muzzle = Thing("muzzle");
        muzzle.Node.LocalPosition = new Vector3(1, 2, 0);
        var template = Thing("gun", new Gun { muzzle = muzzle.Node, Targets = [muzzle, outsider], Damage = 7 }, muzzle);

        var copy = template.Copy().Require<Gun>();

        var copiedMuzzle = copy.Node.Find("muzzle")!;
        Assert.NotSame(muzzle.Node, copiedMuzzle);
        Assert.Same(copiedMuzzle, copy.muzzle);
        Assert.Equal([copiedMuzzle.Owner, outsider], copy.Targets);
        // The template's list still names its own muzzle, so the copy must have been given a
        // separate list.
        Assert.Equal([muzzle, outsider], template.Require<Gun>().Targets);
        Assert.Equal((7, new Vector3(1, 2, 0)), (copy.Damage, copiedMuzzle.LocalPosition));
        Assert.Null(template.Require<Gun>().CreatedAt);
    }

    [Fact]
    public void A_copy_of_a_live_object_is_created_anew_at_its_own_place()
    {
        var original = Show(Thing("gun", new Gun(), Thing("flash")));
        original.Node.Find("flash")!.Owner.SetActive(false);

        var copy = original.Copy(new Vector3(3, 4, 0), 90);

        Assert.Equal(new Vector3(3, 4, 0), copy.Require<Gun>().CreatedAt);
        Assert.Equal(90, copy.Node.Angle);
        Assert.False(copy.Node.Find("flash")!.Owner.IsActiveSelf);
    }

    [Fact]
    public void A_copied_button_keeps_its_place_but_not_its_listeners()
    {
        var original = Button("btn", (100, 300));
        var canvas = ShowCanvas(original);

        var copy = original.Copy(canvas.Node);
        // Both buttons are called "btn", so the original is switched off to leave the press to the
        // copy.
        original.SetActive(false);
        Game.Press("btn");

        Assert.Equal(original.Ui.CanvasRect, copy.Ui.CanvasRect);
        AssertNotes();
    }

    private sealed class Gun : Component
    {
        public SceneNode? muzzle;

        public List<SceneObject> Targets { get; set; } = [];

        public int Damage { get; set; }

        public Vector3? CreatedAt { get; private set; }

        /// <summary>
        /// The first value stays, so a place carried over from a live original would hide the
        /// copy's own.
        /// </summary>
        protected override void OnCreate() => CreatedAt ??= Node.Position;
    }
}
