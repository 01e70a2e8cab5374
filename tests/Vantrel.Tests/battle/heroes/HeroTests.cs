/*
 * Puts heroes on a shooting range and checks how they kill, level up, choose targets, aim and
 * idle. A test builds a ShootingRange from hero and weapon pairs, sets dummies at given
 * coordinates, and moves time on with Wait, Step or WaitUntil before it reads the hero's state.
 * The test framework makes a new instance of the class for each case, so a case has its own
 * GameDriver, which Dispose ends.
 */
using static Vantrel.Config;
using static Vantrel.Config.HeroSkin;

namespace Vantrel.Tests.Battle.Heroes;

public sealed class HeroTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<HeroSkin> Heroes => [.. Enum.GetValues<HeroSkin>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Kills_on_both_sides_with_every_weapon_of_the_family(HeroSkin hero)
    {
        foreach (var (weapon, name) in WeaponFamily.OfHero((int)hero).Names.Index())
        {
            var range = new ShootingRange(game, [(hero, weapon)]);
            // One and a half times the base damage, so a single hit for just the base damage
            // leaves a dummy standing. The two dummies are on opposite sides, so the hero also has
            // to turn.
            var health = (double)range.Hero.baseDamage * 1.5;
            DynamicUnit[] dummies = [range.Dummy(3.5f, 2, health), range.Dummy(-3.5f, -2, health)];

            game.WaitUntil(() => dummies.All(dummy => dummy.isDie), what: $"{hero} to kill with {name}");
        }
    }

    [Fact]
    public void Stats_follow_the_levels_of_hero_and_weapon()
    {
        game.Start();
        // The level is written to the profile before the range is built, so that the hero is made
        // with it.
        GameManager.Instance.ListHero[0].levelHero = 5;
        var hero = new ShootingRange(game, [(Jackal, 1)]).Hero;
        var (table, bonus) = (hero.heroTable, 1 + GameManager.Instance.WeaponUsedList[0].percentDamageBonus / 100.0);
        // Level 5 is four levels gained. Survival level 3 adds two more below, which makes six.
        // The weapon bonus multiplies damage only, and the product is rounded down.
        Assert.Equal(Stats(levelsGained: 4), ((double)hero.currentHealth, (double)hero.currentDamage));

        GameManager.Instance.ListHero[0].levelSurvival = 3;
        hero.CalculateBaseDamageAndHealthSurvival();
        Assert.Equal(Stats(levelsGained: 6), ((double)hero.currentHealth, (double)hero.currentDamage));

        (double, double) Stats(int levelsGained) => (
            table.baseHealth + table.healthUpdatePerLevel * levelsGained,
            Math.Floor((table.baseDamage + table.damageUpdatePerLevel * levelsGained) * bonus));
    }

    [Fact]
    public void Takes_the_nearest_enemy_and_keeps_it_until_it_dies()
    {
        var range = new ShootingRange(game, [(Jackal, 0)]);
        var (far, near) = (range.Dummy(0, 5), range.Dummy(4, 0));
        game.Wait(1);
        Assert.Same(near, range.Hero.closestTarget);

        // This puts the current target farther out than the other dummy, which must stay unhurt
        // for as long as the first one lives.
        near.Node.Position = new Vector3(9, 0, 0);
        game.Wait(2);
        Assert.Equal(far.baseHealth, far.currentHealth);

        near.TakeDamageRange(1e9, false);
        game.WaitUntil(() => far.currentHealth < far.baseHealth, seconds: 2);
    }

    [Fact]
    public void Watching_and_wandering_leave_no_garbage()
    {
        var guns = Enum.GetValues<ResearchObject>();
        var range = new ShootingRange(game, [(Jackal, 0), (Riddle, 0), (Berserk, 0), (Dust, 0)], guns);
        UnitBase[] units = [.. range.Battle.unitTeam1List, .. range.Battle.unitResearch];
        game.Wait(20);

        var garbage = 0L;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Array.ForEach(units, static unit => unit.OnUpdate());
            // Frame 0 runs but is not counted, since the static lambda's delegate is allocated on
            // its first use. The game's own Step stays outside the measured span.
            garbage += frame > 0 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }

        Assert.Equal(0, garbage);
    }

    [Theory]
    [InlineData(Jackal)]
    [InlineData(Cloak)]
    public void Points_the_gun_and_turns_the_body_alike_on_both_sides(HeroSkin name)
    {
        var range = new ShootingRange(game, [(name, 0)]);
        var hero = (LightGunHero)range.Hero;
        foreach (var degrees in new[] { 70, 10, -45, 35, 110, 170, 225, 145, 115, 65 })
        {
            var place = hero.posChar.Position.XY() + Maths.Direction(degrees) * 4;
            var dummy = range.Dummy(place.X, place.Y);
            // The offset is taken away so that the dummy's centre, not its node, lies at the
            // chosen angle.
            dummy.Node.Position -= dummy.offsetCentre;
            game.Wait(1.8f);

            // Both limits are exclusive. Of the angles above, 70, 110, 115 and 65 count as
            // overhead.
            var isOverhead = degrees is > 50 and < 130;
            var body = hero.Node.Find("ImgCharacter/Body")!.Require<SpriteView>().Sprite;
            Assert.InRange(Maths.Turn(degrees, Maths.AngleOf(hero.posHit.Up.XY())), -1, 1);
            Assert.Equal(isOverhead, hero.faceDir == StaticUnit.FaceDirections.High);
            Assert.Same(isOverhead ? hero.topShootBodyImg : hero.normalShootBodyImg, body);
            // A hero keeps its target until it dies, so this one has to go before the next angle
            // is tried.
            dummy.TakeDamageRange(1e9, false);
        }

        game.Wait(1.1f);
        Assert.Equal((StaticUnit.FaceDirections.Idle, 0f), (hero.faceDir, hero.rightArm.LocalAngle));
    }
}
