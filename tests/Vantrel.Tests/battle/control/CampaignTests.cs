/*
 * Plays campaign battles through GameDriver and checks their outcome, timing and damage rules. A
 * test enters a battle with a chosen profile or level, lets a stated time pass, then reads the
 * state through Battle and Wall, which look up the current singletons and so are of use only after
 * EnterBattle. xUnit makes a new instance for each test case, so the game field is fresh each time
 * and Dispose ends it. Many waits stop just before and just after the expected moment, so a small
 * change of timing in the game can fail them.
 */
namespace Vantrel.Tests.Battle.Control;

public sealed class CampaignTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameController Battle => (GameController)BaseGameControl.instance;

    private static HealthLand Wall => HealthLand.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_level_is_won_within_two_minutes_by_a_player_who_does_nothing(int seed)
    {
        // The seed goes in through the constructor, so this test drives a game of its own instead
        // of the field.
        using var idle = new GameDriver(seed);
        idle.EnterBattle("Campaign", SavedProfile.Bare, played: 1).WaitUntil(() => Battle.isEnd, seconds: 120);

        Assert.Equal("2", idle.Pref(Config.LEVEL));
        Assert.True(GameManager.Instance.Gold >= Battle.levelGame.levelGold);
    }

    [Fact]
    public void A_squad_that_is_too_weak_loses_and_the_battle_stands_still()
    {
        game.EnterBattle("Campaign", level: 30, played: 30).WaitUntil(() => Battle.isEnd, seconds: 120);
        // ConvertAll copies the positions now; a lazy query would read them after the wait and
        // compare them with themselves.
        var places = Battle.unitTeam2List.ConvertAll(enemy => enemy.Node.Position);
        game.Wait(2);

        Assert.Equal(("0", "30"), (game.Read("TextHpPlayer"), game.Pref(Config.LEVEL)));
        Assert.Equal(places, Battle.unitTeam2List.Select(enemy => enemy.Node.Position));
    }

    [Theory]
    [InlineData(1, "ground/act1/ground", "Musics/OST ACT 1", 50)]
    [InlineData(40, "ground/act1/ground", "Musics/OST ACT 1", 2000)]
    [InlineData(59, "ground/act2/ground", "Musics/OST ACT 2", 2950)]
    [InlineData(60, "ground/act2/ground", "Musics/OST ACT 2", 0)]
    [InlineData(160, "ground/act4/ground", "Musics/OST ACT 4", 0)]
    public void The_level_decides_the_ground_the_music_and_the_enemies_strength(int level, string ground, string music, int bonus)
    {
        game.EnterBattle("Campaign", level, played: level).WaitUntil(() => Battle.unitTeam2List.Count > 0);
        var enemy = Battle.unitTeam2List[0];
        var row = GameManager.Instance.DataEnemies[Battle.levelGame.waveList[0].waveThreadList[0].idEnemy];

        Assert.Equal((ground, music), (Scenes.Require("Environment").Require<SpriteView>().Sprite!.Path, Battle.MUSIC_THEME_KEY));
        // Undoes the formula: health is the row's value times 1.08 per level after the first, plus
        // the bonus. The rows expect 50 per level up to 59 (40 gives 2000) and nothing at 60 and
        // 160.
        Assert.Equal(1, ((double)enemy.baseHealth - bonus) / (row.baseHealth * Math.Pow(1.08, level - 1)), tolerance: 0.001);
        Assert.Equal(row.baseDamage + 2 * level - 2, (int)enemy.baseDamage);
    }

    [Fact]
    public void A_notice_holds_back_the_first_wave_and_the_last_group_times_the_next()
    {
        game.EnterBattle("Campaign", level: 2, played: 2).Wait(3.8f);
        Assert.Empty(Battle.unitTeam2List);

        var first = Battle.levelGame.waveList[0].waveThreadList;
        game.Wait(0.4f);
        Assert.Equal(first.Sum(group => group.numEnemy), Battle.unitTeam2List.Count);

        // About 4.2 s have passed here. The last group's delay alone must not bring wave 2, but
        // half a second more must.
        game.Wait(first[^1].timeDelay);
        Assert.Equal(1, Battle.currentWave);
        game.Wait(0.5f);
        Assert.Equal(2, Battle.currentWave);
    }

    [Fact]
    public void The_squad_comes_down_from_the_helicopter_and_makes_up_the_wall()
    {
        game.EnterBattle("Campaign", SavedProfile.Late, played: 1).Wait(3.4f);
        Assert.All(Battle.unitTeam1List, hero => Assert.False(hero.Owner.IsActive));
        // Each hero's health is cut to a whole number before adding, so fractions do not build up
        // in the sum.
        Assert.Equal(Battle.unitTeam1List.Sum(hero => (int)hero.baseHealth), (int)Wall.currentHealth);

        game.Wait(0.4f);
        Assert.All(Battle.unitTeam1List, hero => Assert.True(hero.Owner.IsActive));
        Assert.False(Battle.isStart);

        game.Wait(2.4f);
        Assert.True(Battle.isStart);
        Assert.Equal(10, Camera.Main.Size, tolerance: 0.001);
        Assert.Null(Scenes.Find("Helicopter"));
    }

    [Fact]
    public void Enemies_who_wait_for_their_turn_are_not_hurt()
    {
        game.EnterBattle("Campaign", SavedProfile.Late, played: 150).AwaitFighting();
        ControlCamera.instance.OnAutoTap();
        game.Wait(10);

        var waiting = Battle.unitTeam2List.Cast<DynamicUnit>().Where(enemy => !enemy.isStart).ToList();
        // Without this, the check below would pass on an empty list.
        Assert.NotEmpty(waiting);
        Assert.All(waiting, enemy => Assert.Equal(enemy.baseHealth, enemy.currentHealth));
    }

    [Fact]
    public void The_enemy_bar_drops_only_at_a_death_and_then_by_the_full_health()
    {
        game.EnterBattle("Campaign", level: 1).Wait(1);
        var (hud, enemy) = (BaseUIManager.instance, Battle.unitTeam2List[0]);
        enemy.TakeDamageRange(enemy.baseHealth - 1, false);
        Assert.Equal(hud.hpEnemy, hud.hpEnemyCurrent);

        // The first blow left 1 health, so this one kills and the next strikes the dead. The bar
        // must fall once, by the full health and not by the damage dealt.
        enemy.TakeDamageRange(5, false);
        enemy.TakeDamageRange(5, false);
        Assert.Equal(hud.hpEnemy - enemy.baseHealth, hud.hpEnemyCurrent);
    }

    [Fact]
    public void A_blow_lands_on_game_time_and_takes_the_wall_no_lower_than_zero()
    {
        game.EnterBattle("Campaign", level: 1);
        Wall.currentHealth = Wall.baseHealth = 1000;
        Wall.TakeDamageMelee(1, 109.9, isCrit: true);
        Time.Scale = 0;
        // With the scale at 0 the blow stays pending, however long the wait.
        game.Wait(2);
        Assert.Equal(100, Wall.GetPercentHealth());

        Time.Scale = 1;
        game.Wait(1.1f);
        Assert.Equal(90, Wall.GetPercentHealth());

        // Far more than is left, and read without a wait: a ranged hit counts at once, unlike the
        // melee blow above.
        Wall.TakeDamageRange(5000, isCrit: false);
        Assert.Equal(0, (int)Wall.currentHealth);
    }

    [Fact]
    public void A_second_critical_ring_outlasts_the_fading_of_the_first()
    {
        game.EnterBattle("Campaign", level: 1);
        var ring = Wall.Node.Find("CriticalFX")!.Owner;
        Wall.PlayCriticalFX();
        game.Wait(10.5f);
        Wall.PlayCriticalFX();

        // Now 21 s after the first ring and 10.5 s after the second. The ring must go out within
        // the next 0.7 s, on the second one's time.
        game.Wait(10.5f);
        Assert.True(ring.IsActive);
        game.Wait(0.7f);
        Assert.False(ring.IsActive);
    }
}
