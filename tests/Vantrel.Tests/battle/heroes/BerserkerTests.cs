/*
 * Checks the Berserker's reach, fury, wounds and return from death. The constructor sets up a
 * shooting range with him as the only hero, and the tests place dummies or enemies around him and
 * let time pass. Bar gives his remaining health as the player sees it.
 */
using static Vantrel.Config;

namespace Vantrel.Tests.Battle.Heroes;

public sealed class BerserkerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ShootingRange range;
    private readonly BerserkerUnit hero;

    public BerserkerTests()
    {
        range = new ShootingRange(game, [(HeroSkin.Berserk, (int)BerserkerWeapon.worn_knife)]);
        hero = (BerserkerUnit)range.Hero;
    }

    /// <summary>
    /// The health bar is his first child, and its width is the fraction of health left.
    /// </summary>
    private float Bar => hero.Node.GetChild(0).LocalScale.X;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void His_cut_reaches_any_kind_above_or_below_him(int side) => Assert.All(Enum.GetValues<PoolObjectEnemyType>(), kind =>
    {
        // Takes the longest range in the weapon table, and the dummy stands 0.01 inside it, the
        // hardest case for the cut.
        hero.attackRange = GameManager.Instance.DicWeaponTable[HeroSkin.Berserk].Max(weapon => weapon.range);
        hero.Node.Position = new Vector3(4, 0, 0);
        var dummy = range.Dummy(4, side * (hero.attackRange - 0.01f), kind: kind);
        hero.closestTarget = dummy;

        game.WaitUntil(() => dummy.currentHealth < dummy.baseHealth, seconds: 2);
        // Removed so that the next kind is met alone.
        dummy.Owner.SetActive(false);
    });

    [Fact]
    public void The_fury_doubles_his_damage_for_ten_seconds()
    {
        var dummy = range.Dummy(3.5f, 0);
        range.UseSkill();
        game.WaitUntil(() => dummy.currentHealth < dummy.baseHealth, seconds: 5);
        Assert.Equal(hero.baseDamage * 2, dummy.baseHealth - dummy.currentHealth);

        game.WaitUntil(() => !hero.IsFurious, seconds: 10);
        Assert.Equal((hero.baseDamage, 3f), (hero.currentDamage, hero.currentSpeed));
    }

    [Fact]
    public void Enemies_wound_him_and_not_the_wall()
    {
        var enemy = range.Dummy(0, -5);
        // Each blow takes a quarter of his health, so the bar reads 0.75 after the first, which is
        // where the wait stops.
        enemy.SetUnit(1e6, hero.baseHealth / 4);
        (enemy.state, enemy.posAttack) = (UnitBase.State.Offensive, Vector3.Zero);
        range.Battle.unitTeam2List.Add(enemy);
        game.WaitUntil(() => Bar < 1);

        // Recalculated so that his wound would show if the wall counted it. The full value equals
        // his own base health because he is the only hero.
        HealthLand.instance.CalculateHealth();
        Assert.Equal(0.75f, Bar, 0.001f);
        Assert.Equal(hero.baseHealth, HealthLand.instance.currentHealth);
    }

    [Fact]
    public void Ten_seconds_after_his_death_he_is_back_whole_and_calm()
    {
        // Started first, so that he dies in a fury and has a cool-down running; the cool-down must
        // stand still while he is dead.
        range.UseSkill();
        hero.Require<IHealth>().TakeDamageRange(hero.baseHealth, false);
        var coolDown = hero.timeCoolDownCurrent;
        game.Wait(9.9f);
        Assert.True(hero.isDie);
        Assert.False(hero.Require<SkeletonView>().IsLive || hero.Require<BoxArea>().IsLive);
        Assert.Equal(coolDown, hero.timeCoolDownCurrent);

        game.Wait(0.2f);
        Assert.False(hero.isDie || hero.IsFurious);
        Assert.Equal((1f, hero.baseDamage), (Bar, hero.currentDamage));

        // A dummy with one point of health shows that he really fights again.
        var dummy = range.Dummy(0, -4, health: 1);
        game.WaitUntil(() => dummy.isDie);
    }
}
