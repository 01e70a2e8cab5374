/*
 * Uses hero skills on a shooting range and checks what they hurt, when they are refused and what
 * they leave behind. Tests that need a working skill go through range.UseSkill; those about the
 * cool-down act on the hero or the button directly. Effects are found by searching the scene for
 * their component type.
 */
using static Vantrel.Config;
using static Vantrel.Config.HeroSkin;

namespace Vantrel.Tests.Battle.Heroes;

public sealed class HeroSkillTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Jackal, typeof(ForwardBullet))]
    [InlineData(Riddle, typeof(GenerateSkill))]
    [InlineData(Bulldog, typeof(RocketSkill))]
    [InlineData(Magma, typeof(MagmaSkill))]
    [InlineData(Cloak, typeof(GenerateSkill))]
    [InlineData(Dust, typeof(LaserSkill))]
    public void Hurts_enemies_but_not_the_wall_and_clears_up_each_time(HeroSkin hero, Type effect)
    {
        var range = new ShootingRange(game, [(hero, 0)]);
        // Stops his ordinary attacks, so that any health the dummies lose is the skill's doing.
        range.Hero.attackRange = 0;
        var dummies = range.Ring(12, radius: 4);
        // The second use catches effects that work or clear up only the first time.
        for (var use = 0; use < 2; use++)
        {
            var before = HealthOf(dummies);
            range.UseSkill(4, 0);
            Assert.False(range.Hero.IsSkillReady);
            Assert.Contains(Scenes.FindAll<Component>(), effect.IsInstanceOfType);

            game.Wait(9);
            Assert.True(HealthOf(dummies) < before);
            Assert.DoesNotContain(Scenes.FindAll<Component>(), effect.IsInstanceOfType);
        }

        Assert.Equal(100, HealthLand.instance.GetPercentHealth());
    }

    [Fact]
    public void A_skill_starts_cold_and_pressing_it_then_changes_nothing()
    {
        var hero = new ShootingRange(game, [(Jackal, 0)]).Hero;
        var left = hero.timeCoolDownCurrent;
        // Called on the hero directly while the cool-down runs, so it must be ignored: no bullets,
        // and the time left unchanged.
        hero.UseSkill();

        Assert.Equal(left, hero.timeCoolDownCurrent);
        Assert.Empty(Scenes.FindAll<ForwardBullet>());
        Assert.Equal(left / hero.timeCoolDown, hero.coolDownImg!.FillAmount, 0.01f);
    }

    [Fact]
    public void Jackals_fans_fly_left_when_he_faces_left()
    {
        var range = new ShootingRange(game, [(Jackal, 0)]);
        // Stands to his left to make him turn; the 1.5 seconds give him time to do so before the
        // skill.
        range.Dummy(-5, 0.5f);
        game.Wait(1.5f);
        range.UseSkill();
        game.Wait(1.8f);

        Assert.Equal(40, Scenes.FindAll<ForwardBullet>().Count(bullet => bullet.Node.Position.X < -2));
    }

    [Fact]
    public void A_bomb_dropped_on_the_wall_is_refused_and_costs_nothing()
    {
        var range = new ShootingRange(game, [(Riddle, 0)]);
        // The origin is where the wall stands. A refusal must leave the skill ready and also put
        // away the aiming icon and release the camera.
        range.UseSkill(0, 0);

        Assert.True(range.Hero.IsSkillReady);
        Assert.Empty(Scenes.FindAll<GenerateSkill>());
        Assert.False(HealthLand.instance.IconGrenade.IsLive);
        Assert.False(ControlCamera.instance!.isLockCamera);
    }

    [Fact]
    public void A_finger_that_came_down_during_the_cool_down_throws_nothing_unseen()
    {
        var hero = new ShootingRange(game, [(Riddle, 0)]).Hero;
        var spot = game.OnCanvas(new Vector2(0, 5));
        // The finger goes down too early, stays down until the skill is ready and lifts over open
        // ground. Had that thrown a bomb, the skill would be cooling down again.
        game.FingerDown(game.Reach("Skill")).WaitUntil(() => hero.IsSkillReady, 30).FingerMove(spot).FingerUp(spot);

        Assert.True(hero.IsSkillReady);
    }

    [Fact]
    public void Berserk_wears_the_critical_aura_while_the_boost_lasts()
    {
        // The profile has to be loaded before the range is set up, as the boost button is needed
        // in that battle.
        game.Load(SavedProfile.Bare with { Level = 41, Skills = 1 });
        var hero = new ShootingRange(game, [(Berserk, 0)]).Hero;
        var aura = hero.FindDeepChilds<SpriteView>("CriticalFX");
        game.Press("btnCrit", 9);
        Assert.Equal((true, 1, 100), (aura.IsLive, aura.Color.A, hero.ratioCrit));

        // Aura and critical chance must end together, within 2.5 seconds.
        game.Wait(2.5f);
        Assert.Equal((false, 0), (aura.IsLive, hero.ratioCrit));
    }

    private static double HealthOf(DynamicUnit[] dummies) => dummies.Sum(dummy => (double)dummy.currentHealth);
}
