/*
 * Runs the enemy kinds through their lives on the field from EnemyTest: walking, resting,
 * shooting, exploding, dying and being reused. Field.Send takes an enemy from a pool and
 * Field.Dispatch kills it, so a later Send of that kind can return the same object with leftovers
 * of its former life. Several tests use this on purpose. Damage to the wall accumulates in
 * Field.WallDamage, so tests with several rounds compare with an earlier value or a running total.
 */
using Vantrel.Content;
using static PoolObjectEnemyType;

namespace Vantrel.Tests.Battle.Enemies;

public sealed class EnemyKindTests : EnemyTest
{
    public static TheoryData<PoolObjectEnemyType> Kinds => [.. EnemyField.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Left_alone_it_hurts_the_wall_and_killed_it_pays_once_in_every_life(PoolObjectEnemyType kind)
    {
        // Kept to prove that the three rounds are three lives of one pooled object.
        DynamicUnit? first = null;
        foreach (var side in new[] { new Vector2(0, 8.5f), new Vector2(-8.5f, 0), new Vector2(1, -8.5f) })
        {
            // Read before the enemy is sent, so that only this life's damage and pay are counted.
            var (wall, gold) = (Field.WallDamage, GameManager.instance.Gold);
            var enemy = Field.Send(kind, side);
            Assert.Same(first ??= enemy, enemy);

            Game.WaitUntil(() => Field.WallDamage > wall, seconds: 90);
            Field.Dispatch(enemy);

            Assert.True(enemy.baseCoin > 0);
            // The gain must equal one payment, so a death that pays twice fails here.
            Assert.Equal((double)enemy.baseCoin, (double)(GameManager.instance.Gold - gold), 3);

            // Shots that are still in the air must not count for the next life.
            Game.Wait(10);
        }
    }

    [Fact]
    public void A_walker_waits_its_turn_is_long_under_fire_and_then_strikes_every_period()
    {
        var chef = Field.Send(EnemySkeletonChef, new Vector2(0, 7.5f), delay: 3);
        // Aims at the origin, so the walk has a known length.
        chef.posAttack = Vector3.Zero;
        Game.Wait(2.9f);
        Assert.Equal(7.5f, chef.Node.Position.Y);

        // Starts 0.1 seconds before the delay ends. At a pace of 0.35, the 15 to 25 seconds
        // allowed cover roughly 5 to 9 units.
        var start = Time.Elapsed;
        Game.WaitUntil(() => Field.WallDamage > 0);
        Assert.InRange(Time.Elapsed - start, 15, 25);

        // The first blow has already landed, so a total of three means two more in 3.2 seconds: a
        // period of about 1.1 to 1.6 seconds.
        Game.Wait(3.2f);
        Assert.Equal(3 * Damage, Field.WallDamage);
        Assert.Equal("attack", FigureOf(chef).Animation);
    }

    [Theory]
    [InlineData(EnemySucuide)]
    [InlineData(EnemyBalloonBomb)]
    public void A_bomber_hurts_the_wall_once_from_every_side_and_spares_its_friends(PoolObjectEnemyType kind)
    {
        for (var blasts = 1; blasts <= 8; blasts++)
        {
            // Eight rounds of 45 degrees go once round the wall, starting 5 units out.
            var bomber = Field.Send(kind, Maths.Direction(blasts * 45) * 5);
            bomber.posAttack = Vector3.Zero;
            Game.WaitUntil(() => bomber.isDie);
            // Placed where the bomber dies, in the middle of the blast. The long delay keeps it
            // standing there, so it adds no wall damage of its own.
            var friend = Field.Send(EnemyDiver, bomber.Node.Position.XY(), delay: 600);
            Game.Wait(3);

            Assert.Equal(blasts * Damage, Field.WallDamage);
            Assert.Equal(Health, HealthOf(friend));
        }
    }

    /// <summary>
    /// Pairs such as the gunner at 7 and 9, or the clock boss at 5 and 7, lie on either side of the
    /// range. The nurse is near enough at 7 but does the wall no harm.
    /// </summary>
    [Theory]
    [InlineData(EnemyGunner, 7, Damage)]
    [InlineData(EnemyGunner, 9, 0)]
    [InlineData(EnemyRocker, 7, Damage)]
    [InlineData(EnemyNurse, 7, 0)]
    [InlineData(EnemyPudgeBoss, 7, Damage)]
    [InlineData(EnemySuperMan, 7, Damage)]
    [InlineData(EnemyClockBoss, 5, Damage)]
    [InlineData(EnemyClockBoss, 7, 0)]
    public void A_rest_in_range_sends_a_shot_that_hurts_the_wall_once(PoolObjectEnemyType kind, float distance, int expected)
    {
        var enemy = Field.Send(kind, new Vector2(distance, 0), delay: 60);
        // Makes the attack due at once, while the delay of 60 seconds keeps the enemy at rest.
        enemy.currentAttackTime = 0;
        Game.Wait(0.9f);
        // Taken out after 0.9 seconds, so it cannot shoot twice; the 12 seconds that follow let
        // the shot in the air arrive.
        enemy.Owner.SetActive(false);
        Field.Battle.unitTeam2List.Remove(enemy);
        Game.Wait(12);

        Assert.Equal(expected, Field.WallDamage);
    }

    [Fact]
    public void A_mummy_gets_up_once_with_half_its_health()
    {
        var (mummy, gold) = (Field.Send(EnemyMummy, FarAway), GameManager.instance.Gold);
        mummy.TakeDamageRange(Health, false);
        Game.Wait(1);
        // Hits the mummy while it lies collapsed. This must neither kill it nor pay, so it stays
        // in the list and the gold is unchanged.
        mummy.TakeDamageRange(Health, false);
        Assert.Equal("collapse", FigureOf(mummy).Animation);
        Assert.Contains(mummy, Field.Battle.unitTeam2List);
        Assert.Equal(gold, GameManager.instance.Gold);

        Game.Wait(1.1f);
        Assert.Equal((false, Health / 2), (mummy.isDie, HealthOf(mummy)));

        // A critical hit counts double, so a quarter of full health takes exactly the half it got
        // up with, and this time the death is final.
        mummy.TakeDamageRange(Health / 4, true);
        Game.Step();
        Assert.Equal("die", FigureOf(mummy).Animation);
        Assert.DoesNotContain(mummy, Field.Battle.unitTeam2List);
    }

    [Fact]
    public void A_gunner_throws_his_bombs_from_his_bomb_place_on_either_side()
    {
        foreach (var side in new[] { new Vector2(-3, 4), new Vector2(3, 4) })
        {
            var gunner = Field.Send(EnemyGunner, side, delay: 60);
            // Depends on the order of the gunner's children; the name check catches a change in
            // it.
            var place = gunner.Node.GetChild(2);
            Assert.Equal("PosBomb", place.Owner.Name);
            Assert.True(place.Position.Y > side.Y + 1, "his launcher is above his knees");

            // Moved off his hit point, so that the two cannot be mistaken.
            place.Offset += new Vector3(0, 0.5f, 0);
            GenerateSkill? bomb = null;
            Game.WaitUntil(() => (bomb = Scenes.FindAll<GenerateSkill>().FirstOrDefault(thrown => thrown.Owner.IsActive)) is not null);
            Assert.Equal(place.Position.XY(), bomb!.Node.Position.XY());
            // Undone because the pool returns this gunner for the other side, where a second lift
            // would add up.
            place.Offset -= new Vector3(0, 0.5f, 0);

            Field.Dispatch(gunner);
            // The next round looks for the first active bomb, so the old one must be gone.
            Game.WaitUntil(() => !bomb.Owner.IsActive);
        }
    }

    [Fact]
    public void A_reused_balloon_has_its_shadow_and_stays_where_it_is_put()
    {
        var balloon = Field.Send(EnemyBalloonNormal, FarAway);
        var shadow = balloon.Node.Find("shadow")!.Require<SpriteView>();
        Field.Dispatch(balloon);
        // Death makes the shadow transparent and lifts the balloon by more than 15 units. The next
        // life must undo both, and a leftover climb would carry it off within the second waited.
        Assert.Equal(0, shadow.Color.A);
        Assert.True(balloon.Node.Position.Y > FarAway.Y + 15);

        Field.Send(EnemyBalloonNormal, FarAway, delay: 60);
        Game.Wait(1);
        Assert.Equal((Color.White, FarAway), (shadow.Color, balloon.Node.Position.XY()));
    }

    [Fact]
    public void A_range_unit_hits_what_its_detector_reports()
    {
        // Builds a unit straight from a template instead of the pool. No target is set by hand, so
        // the hit has to come from its detector.
        var template = EnemyTemplates.Ordinary<RangeUnit>(EnemyRoster.FigureOf(EnemyGunner), EnemyGraphs.Fighter, reach: 4);
        Field.Send(template.Copy(), new Vector2(6, 0));
        Game.Wait(1);

        Assert.Equal(Damage, Field.WallDamage);
    }

    [Fact]
    public void Four_hundred_walkers_allocate_nothing()
    {
        // Relies on the order of the enum: the kinds before EnemySuperMan count as walkers here.
        var walkers = EnemyField.Kinds.Where(kind => kind is < EnemySuperMan).ToArray();
        for (var i = 0; i < 400; i++)
        {
            Field.Send(walkers[i % walkers.Length], Maths.Direction(i) * 30);
        }

        // Lets first-time allocations happen before the count begins.
        Game.Wait(1);
        // Counts this thread only, so it measures the game as long as the steps run on the test's
        // thread. The limit comes to about 33 bytes for each walker and second.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(15);

        // One object for each enemy and frame would be megabytes; this leaves room for the rest of the battle.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
    }
}
