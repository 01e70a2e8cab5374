/*
 * Guards two pools against handing one object to two takers. Each test returns an object twice and
 * then takes twice: the first take must reuse it, the second must not.
 */
using Vantrel.Tests.App;

namespace Vantrel.Tests.Shared;

public sealed class PoolTests : AppTest
{
    private readonly SceneObject shell = new("Shell");

    [Fact]
    public void A_copy_that_is_despawned_twice_goes_to_one_taker_and_pools_end_with_their_scene()
    {
        var first = SpawnPool.Spawn(shell, Vector3.Zero);
        first.Despawn();
        first.Despawn();

        Assert.Same(first, SpawnPool.Spawn(shell, Vector3.One));
        // The double return left one free copy, already taken above, so a new one is made.
        Assert.Equal("Shell (2)", SpawnPool.Spawn(shell, Vector3.One).Name);
        Game.Open("Menu");
        // The count starts again at 1, so nothing of the old pool is left.
        Assert.Equal("Shell (1)", SpawnPool.Spawn(shell, Vector3.One).Name);
    }

    [Fact]
    public void An_effect_that_is_returned_twice_goes_to_one_taker()
    {
        shell.Add(new PoolObject { poolObjectEffectType = PoolObjectEffectType.BoomFireEff });
        Game.Runtime.Options.Catalogue.Add("BoomFireEff", () => shell);
        var first = Take();
        first.Require<PoolObject>().TurnOffEffect();
        first.Require<PoolObject>().TurnOffEffect();

        Assert.Same(first, Take());
        Assert.NotSame(first, Take());

        static SceneObject Take() => PoolManager.Instance.GetEffectObject(PoolObjectEffectType.BoomFireEff);
    }
}
