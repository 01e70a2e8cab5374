/*
 * Checks small effect scripts: sprite runs, particle callbacks, sorting by height and scrolling
 * pictures. Most tests spawn a template from SpawnPool, let time pass and look at the object. The
 * pool hands a despawned object out again, so a script must start afresh at each use, apart from
 * the sorting order, which is meant to stay.
 */
using Vantrel.Content;
using Vantrel.Tests.App;

namespace Vantrel.Tests.Shared;

public sealed class EffectScriptTests : AppTest
{
    [Fact]
    public void A_run_of_sprites_that_was_cut_short_does_not_end_its_next_use()
    {
        var frames = Sprite.Frames("effects/frames/fire");
        var template = Declare.Node("Puff", new SpriteView(), new EffectBehaviour { Duration = 0.6f, sprite_sequences = frames });
        var puff = SpawnPool.Spawn(template, Vector3.Zero);
        // The first use is cut off at 0.4 of its 0.6 seconds. An end still pending from it would
        // strike 0.2 seconds into the second use.
        Game.Wait(0.4f);
        puff.Despawn();

        Assert.Same(puff, SpawnPool.Spawn(template, Vector3.Zero));
        Game.Wait(0.58f);
        // At 0.58 seconds the second use is still alive and on its last picture; at 0.68 it is
        // over.
        Assert.Equal((true, frames[^1]), (puff.IsActive, puff.Require<SpriteView>().Sprite));
        Game.Wait(0.1f);
        Assert.False(puff.IsActive);
    }

    /// <summary>
    /// With Report the callback is called once for the whole burst of three, and the object
    /// despawns unless it is kept. With None nobody is told, so the object stays.
    /// </summary>
    [Theory]
    [InlineData(ParticleStopAction.Report, false, 1, false)]
    [InlineData(ParticleStopAction.Report, true, 1, true)]
    [InlineData(ParticleStopAction.None, false, 0, true)]
    public void The_last_particle_to_die_ends_its_effect(ParticleStopAction action, bool isKept, int calls, bool stays)
    {
        var recipe = new ParticleRecipe(Sprite.Named("effects/particles/glow")) { Burst = 3, Life = 0.2f };
        var template = Declare.Node("Sparks",
            new ParticleSystem { Recipe = recipe, StopAction = action },
            new ParticleSystemCallback { IsDontDespawnOnDone = isKept });
        var heard = 0;

        var sparks = SpawnPool.Spawn<ParticleSystemCallback>(template, Vector3.Zero).SetCallback(() => heard++);
        Game.Wait(1);

        Assert.Equal((calls, stays), (heard, sparks.Owner.IsActive));
    }

    /// <summary>
    /// A lower place gives a higher order: 12 at a height of 3.7, but 26 at -3.7.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 12)]
    [InlineData(-3.7f, 26)]
    [InlineData(12.9f, -4)]
    public void A_sprite_is_sorted_by_the_height_it_was_made_at_and_keeps_that_order(float y, int order)
    {
        var template = Declare.Node("Splash", new SpriteView(), new SetOrderLayer());

        var splash = SpawnPool.Spawn(template, new Vector3(1, y, 0));
        splash.Despawn();
        // The same object comes back five units lower, yet the order from its first height has to
        // remain.
        Assert.Same(splash, SpawnPool.Spawn(template, new Vector3(1, y - 5, 0)));

        Assert.Equal(order, splash.Require<SpriteView>().SortingOrder);
    }

    [Fact]
    public void A_scrolling_picture_moves_with_the_game_clock_and_stands_still_while_it_is_paused()
    {
        var sand = new ImageWidget { Sprite = Sprite.Named("effects/particles/glow"), IsTiled = true };
        Game.Show(() => [Declare.Widget("Sand", sand, new ScrollingUV { offsetX = 0.1f, offsetY = -0.05f })]);
        var start = sand.TileOffset;

        Time.Scale = 2;
        Game.Wait(5);
        // Five seconds at double speed make ten seconds of game time: 0.1 * 10 = 1 across and
        // -0.05 * 10 = -0.5 down.
        AssertNear(new Vector2(1, -0.5f), sand.TileOffset - start);

        var paused = sand.TileOffset;
        Time.Scale = 0;
        Game.Wait(3);
        Assert.Equal(paused, sand.TileOffset);
    }

    /// <summary>
    /// Allows for the small rounding errors that add up over many frames.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
