/*
 * Checks what hits, fire and stuns do to an enemy over time, and that none of it outlasts the
 * enemy's death. The tests trigger an effect, wait until just before and just after it should end,
 * and compare health, position or wall damage. They share the field from EnemyTest.
 */
using Vantrel.Content;
using static PoolObjectEnemyType;

namespace Vantrel.Tests.Battle.Enemies;

public sealed class EnemyStatusTests : EnemyTest
{
    [Fact]
    public void A_critical_hit_counts_double_a_delayed_one_waits_and_both_tint_the_whole_figure()
    {
        var chef = Field.Send(EnemySkeletonChef, FarAway);
        chef.TakeDamageRange(10, true);
        chef.TakeDamageMelee(0.5f, 5, false);
        // Ends before the half second of the melee hit is over, so only the critical hit counts:
        // 10 doubled is 20. The later 5 make it 25.
        Game.Step(7);
        Assert.Equal(Health - 20, HealthOf(chef));
        Assert.InRange(FigureOf(chef).Color.G, 0, 0.5f);

        Game.Wait(1);
        Assert.Equal((Health - 25, Color.White), (HealthOf(chef), FigureOf(chef).Color));
    }

    [Fact]
    public void Fire_burns_six_times_once_in_a_life()
    {
        var chef = Field.Send(EnemySkeletonChef, FarAway, delay: 600);
        // The second fire must neither show an effect nor hurt, which leaves six burns of 7, or 42
        // in total.
        for (var fires = 0; fires < 2; fires++)
        {
            var fire = Declare.Node("Fire", new CircleArea(), new FireDamage { damage = 7 });
            fire.Tagged(Tags.Fire).OnLayer(Layers.PlayerBullet).Copy(chef.CentrePos, default);
            Game.Wait(1);
            Assert.Equal(fires == 0, Game.Sees("FireBodyEnemyEff"));
            Game.Wait(5);
        }

        Assert.Equal(Health - 6 * 7, HealthOf(chef));
    }

    [Fact]
    public void A_second_stun_restarts_the_time_and_keeps_the_one_effect()
    {
        var dog = Field.Send(EnemyDog, FarAway);
        dog.StunAction();
        Game.Wait(3);
        dog.StunAction();
        // Now 7.5 seconds after the first stun and 4.5 after the second. The dog still stands, yet
        // walks a second later, so the second stun restarted the time and was not added to the
        // rest of the first.
        Game.Wait(4.5f);
        Assert.Equal(FarAway, dog.Node.Position.XY());
        Assert.Single(Game.FindAll("LightningStunEff"));

        Game.Wait(1);
        Assert.NotEqual(FarAway, dog.Node.Position.XY());
        Assert.False(Game.Sees("LightningStunEff"));
    }

    [Theory]
    [InlineData(EnemySkeletonChef)]
    [InlineData(EnemyClockBoss)]
    public void A_corpse_takes_its_effects_with_it(PoolObjectEnemyType kind)
    {
        var enemy = Field.Send(kind, FarAway);
        enemy.StunAction();
        enemy.Ignite(1);
        Field.Dispatch(enemy);
        // Brings the same object back from the pool, so the checks on enemy below are about its
        // new life.
        Field.Send(kind, FarAway);
        Game.Wait(0.5f);

        Assert.False(Game.Sees("LightningStunEff") || Game.Sees("FireBodyEnemyEff") || enemy.isStun);
        Assert.Equal(Health, HealthOf(enemy));
    }

    [Theory]
    [InlineData(EnemySkeletonChef, false)]
    [InlineData(EnemySkeletonChef, true)]
    [InlineData(EnemyTeslaBoss, false)]
    public void A_stun_between_two_blows_puts_the_next_one_off_by_its_length(PoolObjectEnemyType kind, bool isGlobal)
    {
        var enemy = Field.Send(kind, new Vector2(4, 0));
        enemy.posAttack = Vector3.Zero;
        Game.WaitUntil(() => Field.WallDamage > 0, 60).Wait(0.3f);
        if (isGlobal)
        {
            enemy.StunAction();
        }
        else
        {
            enemy.Shock();
        }

        // The 0.3 seconds already waited since the first blow are taken off. The checks then fall
        // 0.15 seconds before and after the moment the blow is due.
        var next = enemy.baseAttackTime + (isGlobal ? Field.Battle.timeStun : 0.25f) - 0.3f;
        Game.Wait(next - 0.15f);
        Assert.Equal(Damage, Field.WallDamage);

        Game.Wait(0.3f);
        Assert.Equal(2 * Damage, Field.WallDamage);
    }

    [Fact]
    public void When_a_passer_by_has_gone_it_strikes_the_wall_again()
    {
        var chef = Field.Send(EnemySkeletonChef, new Vector2(4, 0));
        chef.posAttack = Vector3.Zero;
        Game.WaitUntil(() => Field.WallDamage > 0);
        // Stands on the chef, on the player's layer, and draws his blows away from the wall for as
        // long as it exists.
        var passer = Declare.Node("Passer", new CircleArea()).OnLayer(Layers.Player).Copy(chef.Node.Position, default);
        Game.Wait(4);
        Assert.Equal(Damage, Field.WallDamage);

        passer.Destroy();
        // Leaves time for one blow, so the total must be two and not more.
        Game.Wait(1.7f);
        Assert.Equal(2 * Damage, Field.WallDamage);
    }
}
