/*
 * Checks when the engine calls a component from creation to destruction, and when it holds those
 * calls back. Probes write each chosen call to the shared Notes, and AssertNotes compares the
 * whole list in order and then empties it, so each assertion covers only what came since the last.
 * Show also runs a first frame, which is why some tests clear the notes before the part that
 * matters.
 */
namespace Vantrel.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void All_are_created_in_their_start_order_before_any_has_a_frame()
    {
        var early = NewProbe();
        early.StartOrder = -1;
        Game.Show(() => [Thing("a", NewProbe()), Thing("b", early)]);

        // The lower StartOrder puts b ahead although it is listed second. Create and activate come
        // as a pair for each object, while the first-frame calls wait until both objects are
        // created.
        AssertNotes("b create", "b activate", "a create", "a activate", "b first", "a first", "b frame", "a frame");
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_is_not_repeated()
    {
        var child = Thing("child", NewProbe());
        child.SetActive(false);
        var parent = Show(Thing("parent", child));
        AssertNotes();

        child.SetActive(true);
        // Both calls come from within SetActive, before a step; the first-frame call waits for the
        // step.
        AssertNotes("child create", "child activate");
        Game.Step();
        AssertNotes("child first", "child frame");

        parent.SetActive(false);
        parent.SetActive(true);
        Game.Step();
        AssertNotes("child deactivate", "child activate", "child frame");
    }

    [Fact]
    public void An_object_that_hides_itself_when_created_gets_no_frame()
    {
        var probe = NewProbe();
        // Then runs inside the create call, so the object is already off when its activation would
        // follow.
        probe.Then = _ => probe.Owner.SetActive(false);
        Show(Thing("popup", probe));

        AssertNotes("popup create");
    }

    [Fact]
    public void Destruction_comes_at_the_frames_end_and_leaves_it_absent()
    {
        var child = Thing("child", NewProbe("deactivate", "destroy"));
        var parent = Show(Thing("parent", child));
        var kept = new PerRun<SceneObject?> { Value = child };

        parent.Destroy();
        // The second call must add nothing: the notes below hold a single destroy.
        parent.Destroy();
        Assert.True(child.Exists());
        Game.Step();

        AssertNotes("child deactivate", "child destroy");
        Assert.False(child.Exists());
        Assert.Null(kept.Value);
        Assert.Null(Scenes.Find("child"));
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_kept()
    {
        var kept = Thing("kept", NewProbe("destroy"));
        kept.IsKept = true;
        Game.Show(() => [kept, Thing("old", NewProbe("destroy"))]);
        // Subscribed after the first Show, so only the load that follows is noted.
        Scenes.Unloaded += _ => Notes.Add("unloaded");

        Show(Thing("new", NewProbe("create")));

        AssertNotes("old destroy", "unloaded", "new create");
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void An_exception_in_one_component_does_not_cost_the_others_their_frame()
    {
        var broken = NewProbe("frame");
        Game.Show(() => [Thing("broken", broken), Thing("sound", NewProbe("frame"))]);
        Notes.Clear();
        // Set after the showing, so that the calls made there do not throw. The probe notes a call
        // before it runs Then, hence "broken frame" is still recorded.
        broken.Then = _ => throw new InvalidOperationException("on purpose");

        Game.ExpectError("on purpose").Step();

        AssertNotes("broken frame", "sound frame");
        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void Nothing_runs_while_minimised_and_only_overlays_while_covered()
    {
        var overlay = Thing("overlay", NewProbe("frame"));
        overlay.RunsWhileCovered = true;
        Game.Show(() => [Thing("game", NewProbe("frame", "pause", "resume")), overlay]);
        Notes.Clear();

        Game.Runtime.SetMinimised(true);
        Game.Step();
        AssertNotes("game pause");

        // Covered before it is restored, so the game passes from one reason for pausing to the
        // other and no resume is noted in between.
        Game.Runtime.SetCovered(true);
        Game.Runtime.SetMinimised(false);
        Game.Step();
        AssertNotes("overlay frame");

        Game.Runtime.SetCovered(false);
        Game.Step();
        AssertNotes("game resume", "game frame", "overlay frame");
    }

    [Fact]
    public void A_fresh_game_forgets_the_last_and_rolls_the_same_dice()
    {
        var count = new PerRun<int>();
        Game.Quit().Launch(scene: null);
        // This is the first roll after a launch and is compared with the first roll after the next
        // one. The wide range makes an equal result by chance very unlikely.
        var roll = Rng.Range(0, int.MaxValue);
        (count.Value, Time.Scale) = (5, 0);

        Game.Quit().Launch(scene: null);

        Assert.Equal((0, 1f, roll), (count.Value, Time.Scale, Rng.Range(0, int.MaxValue)));
    }
}
