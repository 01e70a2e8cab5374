/*
 * Checks the research guns that fight beside the squad: their damage, their kills on either side,
 * and the turret's choice of target. Both tests set the hero's attack range to 0 once the range is
 * built, so that the hits on the dummies come from the gun.
 */
using static Vantrel.Config;

namespace Vantrel.Tests.Battle.Heroes;

public sealed class ResearchGunTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<ResearchObject> Guns => [.. Enum.GetValues<ResearchObject>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Guns))]
    public void Kills_one_after_another_with_its_share_of_the_squads_damage(ResearchObject name)
    {
        var range = new ShootingRange(game, [(HeroSkin.Dust, 5)], name);
        range.Hero.attackRange = 0;
        var gun = Assert.Single(range.Battle.unitResearch);
        var percent = GameManager.Instance.DataTurrets[(int)name].PercentDamage;
        // The gun deals a percentage of the hero's base damage, rounded down: 25 percent of 50
        // would give 12.
        Assert.Equal(Math.Floor(percent * (double)range.Hero.baseDamage / 100), (double)gun.currentDamage);

        foreach (var side in new[] { 1, -1 })
        {
            // The health equals the gun's damage, and the second dummy appears only after the
            // first has died.
            var dummy = range.Dummy(gun.Node.Position.X + side * 2, gun.Node.Position.Y, health: (double)gun.currentDamage);
            game.WaitUntil(() => dummy.isDie, seconds: 5);
        }

        Assert.Equal(100, HealthLand.instance.GetPercentHealth());
    }

    [Fact]
    public void A_turret_shoots_who_came_first_though_another_is_nearer()
    {
        var range = new ShootingRange(game, [(HeroSkin.Dust, 5)], ResearchObject.Turret1);
        range.Hero.attackRange = 0;
        var first = range.Dummy(3, 5);
        // Two frames let the turret take the first dummy before a nearer one exists.
        game.Step(2);
        var nearer = range.Dummy(4, -1);
        game.Wait(2);

        Assert.True(first.currentHealth < first.baseHealth);
        Assert.Equal(nearer.baseHealth, nearer.currentHealth);
    }
}
