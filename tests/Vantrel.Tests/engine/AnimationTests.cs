/*
 * Runs animators, clip players, skeletons and particles in a stepped game and checks the poses,
 * events and quads that result. The constructor shows a figure whose animator uses the shared
 * Graph, and the animator tests drive it by triggers, Play and Speed. Clip calls reach the
 * figure's probe, whose notes AssertNotes compares.
 */
namespace Vantrel.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Walk is where a figure starts and where Strike returns when it finishes. Die can be entered
    /// from any state and has no way out, so a dead figure keeps its last pose.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(
            new Clip("Walk", 1).Looping().Calls<Probe>(0.25f, probe => probe.Note("event step")),
            new Clip("Strike", 1).MoveX("body", 0, 10).Calls<Probe>(0.5f, probe => probe.Note("event hit")),
            new Clip("Die", 1).Turn("body", 0, 90))
        .FromAny("Die", Condition.Trigger("isDead"))
        .From("Walk", "Strike", Condition.Trigger("isStrike"))
        .From("Strike", "Walk", Condition.Finished);

    private readonly Animator animator = new() { Graph = Graph };
    private readonly SceneNode body = Thing("body").Node;

    public AnimationTests() => Show(Thing("figure", NewProbe("event"), animator, body.Owner));

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_rest_pose_comes_back()
    {
        animator.SetTrigger("isStrike");
        // Strike moves the body by 10 in a second, so it stands near 9 now and has passed its
        // event at 0.5.
        Game.Wait(0.9f);
        Assert.Equal("Strike", animator.State);
        Assert.InRange(body.LocalPosition.X, 9, 10);

        Game.Wait(2);

        // Strike ended after one second, and Walk has since run for about 1.9, passing 0.25 twice,
        // hence two steps. Walk does not move the body, so the 0 comes from the rest pose.
        Assert.Equal(("Walk", 0f), (animator.State, body.LocalPosition.X));
        AssertNotes("figure event hit", "figure event step", "figure event step");
    }

    [Fact]
    public void A_reused_figure_does_not_walk_as_a_corpse()
    {
        animator.SetTrigger("isDead");
        Game.Wait(2);
        Assert.Equal(90, body.LocalAngle, 0.01f);
        animator.Speed = 0;
        // Leaves a stopped speed and an unused trigger behind. Switching the figure off and on
        // must clear both, or it would stand still or go on to Strike.
        animator.SetTrigger("isStrike");

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Game.Step(2);

        Assert.Equal(("Walk", 0f, 1f), (animator.State, body.LocalAngle, animator.Speed));
    }

    [Fact]
    public void A_state_can_be_scrubbed_and_played_backwards()
    {
        animator.Speed = 0;
        animator.Play("Die", 0.5f);
        Game.Wait(1);
        Assert.Equal(45, body.LocalAngle, 0.01f);

        // Going back from 0.5 takes half a second. The rest of the wait must hold the clip at its
        // start and not wrap round to 90.
        animator.Speed = -1;
        Game.Wait(1);
        Assert.Equal(0, body.LocalAngle, 0.01f);
    }

    [Fact]
    public void Only_a_real_time_clip_plays_while_the_game_is_paused()
    {
        var grow = new Clip("grow", 0.5f).Scale("", 0, 2);
        var (scaled, real) = (new ClipPlayer { Clip = grow }, new ClipPlayer { Clip = grow, UsesRealTime = true });
        Time.Scale = 0;

        Game.Show(() => [Thing("scaled", scaled), Thing("real", real)]).Wait(1);

        // The paused player shows the clip's first pose, scale 0, and still counts as playing,
        // while the real-time one has finished its half second.
        Assert.Equal((0f, true), (scaled.Node.LocalScale.X, scaled.IsPlaying));
        Assert.Equal((2f, false), (real.Node.LocalScale.X, real.IsPlaying));
    }

    [Fact]
    public void An_attachment_covers_the_skin_which_covers_the_rest()
    {
        var data =
            new SkeletonData("font/fill", new Bone("head") { Sprite = "65" }) { Skins = [new Skin("back", ("head", "66"))] };
        var figure = Show(Thing("figure", new SkeletonView { Data = data })).Require<SkeletonView>();
        Assert.Equal("65", figure.GetAttachment("head")?.Name);

        figure.SetSkin("back");
        // A null attachment hides the bone, rather than letting the skin's sprite show through.
        figure.SetAttachment("head", null);
        Assert.Equal(0, Game.Draw().QuadCount);

        figure.ResetAttachments();
        // Resetting drops the attachment but keeps the skin, so "66" returns and not the bone's
        // own "65".
        Assert.Equal("66", figure.GetAttachment("head")?.Name);
        Assert.Equal(1, Game.Draw().QuadCount);
    }

    [Fact]
    public void A_burst_reports_once_when_its_last_particle_has_died()
    {
        var recipe = new ParticleRecipe(Sprite.White) { Burst = 5, Life = (0.5f, 1) };
        Show(Thing("sparks", NewProbe("stopped"), new ParticleSystem { Recipe = recipe }));

        // The shortest life is 0.5, so all five are alive at 0.4; the longest is 1, so none is
        // left after the next wait.
        Assert.Equal(5, Game.Wait(0.4f).Draw().QuadCount);
        AssertNotes();
        Assert.Equal(0, Game.Wait(2).Draw().QuadCount);
        AssertNotes("sparks stopped");
    }
}
