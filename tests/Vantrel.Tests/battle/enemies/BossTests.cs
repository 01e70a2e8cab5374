/*
 * Checks when bosses rage, what a rage leaves behind and how their blows are aimed. Send puts a
 * boss on the field that EnemyTest provides, and the tests then damage it, let game time pass and
 * read its health, speed and animation. Condition takes a snapshot that shows whether a reused
 * boss is as calm as a new one. Strike skips the search for a target by setting one directly, so
 * that the aim depends only on the offset given.
 */
using static PoolObjectEnemyType;

namespace Vantrel.Tests.Battle.Enemies;

public sealed class BossTests : EnemyTest
{
    /// <summary>
    /// Works out at 500, as 100 damage below it must leave 400, so Health is 1000.
    /// </summary>
    private const int Half = Health / 2;

    /// <summary>
    /// The Tesla boss is left out because it does not rage; it has a test of its own.
    /// </summary>
    public static TheoryData<PoolObjectEnemyType> Raging =>
        [EnemySuperMan, EnemyMaskedBoss, EnemyBearBoss, EnemyClockBoss, EnemyPudgeBoss];

    [Theory]
    [MemberData(nameof(Raging))]
    public void It_rages_once_and_starts_its_next_life_whole(PoolObjectEnemyType kind)
    {
        var boss = Send(kind, FarAway);
        var calm = Condition(boss);
        // Leaves 501, one point above half, which must not be enough.
        boss.TakeDamageRange(Half - 1, false);
        Assert.False(boss.isRage);

        // Brings health from 501 to 400 and starts the rage. The hit a second later counts only on
        // the clock boss, which drops to 300; the others stay at 400.
        boss.TakeDamageRange(101, false);
        Game.Wait(1);
        boss.TakeDamageRange(100, false);
        Assert.Equal(kind == EnemyClockBoss ? 300 : 400, HealthOf(boss));

        Game.Wait(1.1f);
        // By now 2.1 seconds have passed since the rage began. Its end sets health back to exactly
        // half, whatever was lost meanwhile, and the bar follows.
        Assert.Equal((Half, 0.7f, 0.5f), (HealthOf(boss), boss.currentSpeed, boss.hpBar!.LocalScale.X));
        Assert.False(Game.Sees("BearHead") || Game.Sees("GunClock"));

        // Falls below half a second time. If the rage could repeat, health would be back at 500
        // after the wait.
        boss.TakeDamageRange(100, false);
        Game.Wait(3);
        Assert.Equal((400, 0.7f), (HealthOf(boss), boss.currentSpeed));

        // The pool hands the same boss out again, so anything the rage left on it would show in
        // the second snapshot.
        Field.Dispatch(boss);
        Assert.Equal(calm, Condition(Send(kind, FarAway)));
    }

    [Theory]
    [MemberData(nameof(Raging))]
    public void Death_neither_starts_a_rage_nor_lets_one_finish(PoolObjectEnemyType kind)
    {
        var (outright, midRage) = (Send(kind, FarAway), Send(kind, FarAway));
        outright.TakeDamageRange(Health, false);
        // Queued before the hit that starts the rage, so this deadly blow lands after 1.5 seconds,
        // while the rage is still running.
        midRage.TakeDamageMelee(1.5f, Health, false);
        midRage.TakeDamageRange(Half, false);
        Game.Wait(1.6f);
        Assert.False(outright.isRage);

        // The boss killed outright supplies the death animation that the other must show too.
        var death = FigureOf(outright).Animation;
        midRage.Shock();
        midRage.StunAction();
        // Passes the moment at which the rage would have ended and restored half the health. The
        // corpse must stay at 0 and keep its animation and speed despite the shock and stun.
        Game.Wait(1);
        Assert.Equal((0, death, 1), (HealthOf(midRage), FigureOf(midRage).Animation, FigureOf(midRage).Speed));
    }

    [Theory]
    [MemberData(nameof(Raging))]
    public void Raged_it_ends_its_rest_in_range_and_comes_to_blows(PoolObjectEnemyType kind)
    {
        var boss = Send(kind, new Vector2(5.5f, 0), delay: 4);
        boss.TakeDamageRange(Half, false);

        // Wall damage alone could come from a shot fired during the rest; a target as well shows
        // that the boss has come within striking reach.
        Game.WaitUntil(() => boss.target is not null && Field.WallDamage > 0);
    }

    [Fact]
    public void The_tesla_boss_never_rages()
    {
        var boss = Send(EnemyTeslaBoss, FarAway);
        // Leaves 250 of 1000, far below the half at which the others rage, and it must still be
        // 250 after three seconds.
        boss.TakeDamageRange(Health * 3 / 4, false);
        Game.Wait(3);

        Assert.Equal((Health / 4, 0.25f, false), (HealthOf(boss), boss.hpBar!.LocalScale.X, boss.isRage));
    }

    [Fact]
    public void The_clock_boss_rests_on_reaching_its_point()
    {
        var boss = Send(EnemyClockBoss, FarAway);
        // Runs the first frame before state and goal are set by hand. The goal is 0.3 units away,
        // which takes about 0.9 seconds at a pace of 0.35, so 1.2 seconds are enough to arrive.
        Game.Step();
        (boss.state, boss.posAttack) = (UnitBase.State.Offensive, new Vector3(0, 9.2f, 0));
        Game.Wait(1.2f);

        Assert.Equal((UnitBase.State.Idle, "Idle"), (boss.state, FigureOf(boss).Animation));
    }

    /// <summary>
    /// The two naming schemes run opposite ways: where the gunner plays attackUp, the brawlers play
    /// Attack-Bottom. A target level on the right gets the same blow as one below, and only the one
    /// on the left gets the sideways blow.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, "attack", "Attack-LeftRight")]
    [InlineData(2, 0, "attackDown", "Attack-Top")]
    [InlineData(0.5f, 3, "attackUp", "Attack-Bottom")]
    [InlineData(-0.5f, -3, "attackDown", "Attack-Top")]
    public void A_blow_is_aimed_at_where_its_target_stands_from_its_middle(float x, float y, string pose, string blow)
    {
        var gunner = Strike(EnemyGunner, new Vector2(-6, 9.5f), new Vector2(x, y));
        DynamicUnit[] brawlers =
            [Strike(EnemyPudgeBoss, new Vector2(1, 9.5f), new(x, y)), Strike(EnemySuperMan, new Vector2(6, 9.5f), new(x, y))];
        Game.Wait(0.2f);

        Assert.Equal(pose, gunner.Require<Animator>().State);
        Assert.All(brawlers, brawler => Assert.Equal(blow, FigureOf(brawler).Animation));
    }

    [Theory]
    [InlineData(EnemyPudgeBoss)]
    [InlineData(EnemySuperMan)]
    public void Raged_a_brawler_has_one_blow_for_every_side(PoolObjectEnemyType kind)
    {
        var brawler = Send(kind, FarAway);
        brawler.TakeDamageRange(Half, false);
        // Waits out the rage and then the rest, so that the target is set when the brawler is free
        // to strike.
        Game.Wait(2.1f).WaitUntil(() => brawler.state != UnitBase.State.Idle);
        Strike(brawler, new Vector2(2, 0));
        Game.Wait(0.2f);

        Assert.Equal("Attack1", FigureOf(brawler).Animation);
    }

    /// <summary>
    /// Returns a tuple, which compares by value, so two snapshots are equal when each part is. The
    /// gun slot is read only on the clock boss and is null for the others.
    /// </summary>
    private static object Condition(BossUnit boss)
    {
        var figure = FigureOf(boss);
        var gun = boss is ClockBossUnit ? figure.GetAttachment(ClockBossUnit.GunSlot) : null;
        return (boss.isRage, boss.currentSpeed, boss.baseAttackTime, figure.Speed, figure.Skin, figure.Animation, gun,
            boss.hpBar!.LocalScale, boss.hpBar.Owner.IsActive);
    }

    private BossUnit Send(PoolObjectEnemyType kind, Vector2 from, float delay = 0) => (BossUnit)Field.Send(kind, from, delay);

    private DynamicUnit Strike(PoolObjectEnemyType kind, Vector2 from, Vector2 offset) =>
        Strike(Field.Send(kind, from), offset);

    /// <summary>Puts something in its reach, that far from its middle, as its detector would.</summary>
    private static DynamicUnit Strike(DynamicUnit enemy, Vector2 offset)
    {
        enemy.target = new SceneObject("Target").Node;
        // Measured from the middle of the body and not from the node's own position, since the aim
        // is judged from there.
        enemy.target.Position = enemy.CentrePos + offset.XYZ();
        return enemy;
    }
}
