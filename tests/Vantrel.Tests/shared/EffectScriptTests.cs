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
        Game.Wait(0.4f);
        puff.Despawn();

        Assert.Same(puff, SpawnPool.Spawn(template, Vector3.Zero));
        Game.Wait(0.58f);
        Assert.Equal((true, frames[^1]), (puff.IsActive, puff.Require<SpriteView>().Sprite));
        Game.Wait(0.1f);
        Assert.False(puff.IsActive);
    }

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
}
