/*
 * Plays the survival mode through the GameDriver and reads the outcome from two screen labels and
 * three stored numbers. Most tests call SetOut, which stores a starting point and opens the scene,
 * then ClearWaves or a defeat or skip, and compare Road and Saved. A restart replaces the
 * ControlSurvival instance, so those tests keep the old run and wait until Run returns another
 * one.
 */
namespace Vantrel.Tests.Battle.Control;

public sealed class SurvivalTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the new run, while a reference
    /// taken earlier still points to the old one.
    /// </summary>
    private static ControlSurvival Run => ControlSurvival.Instance;

    private string Road => $"{game.Read("txtKm")}, {game.Read("txtWave")}";

    private string Saved => $"{game.Pref(Config.KILOMETRE)} {game.Pref(Config.KILOMETRE_PRESTIGE)} {game.Pref(Config.FURTHEST)}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_wave_is_seven_of_a_kind_who_never_heal_the_wall()
    {
        game.Load(SavedProfile.Bare).Start();
        // Both the enemy table and the pill count must be dealt with before the scene opens: the
        // wave is built from the table, and opening adds the 20 pills.
        Array.ForEach([0, 1, 2, 3, 4, 5], kind => GameManager.Instance.DataEnemies[kind] = new(kind, "Weakling", 4, 100));
        var pills = GameManager.Instance.Pills;
        game.Open("Survival");

        Assert.Equal(("KM 0, Wave 1/3", pills + 20), (Road, GameManager.Instance.Pills));
        Assert.Equal(7, Run.unitTeam2List.Count);
        Assert.All(Run.unitTeam2List, foe =>
            Assert.Equal((100, 0, 50), ((int)foe.baseHealth, (int)foe.baseDamage, (int)foe.baseCoin)));
    }

    [Fact]
    public void The_tenth_kilometre_opens_with_a_boss_and_then_the_truck_drives_on()
    {
        SetOut(kilometre: 9, furthest: 9);
        ClearWaves(3);
        var boss = Assert.IsAssignableFrom<BossUnit>(Assert.Single(Run.unitTeam2List));
        // Noted before the kill, because the body must then ride along with the road: map and boss
        // both end 6 units further left.
        var fellAt = boss.Node.Position.X;
        Assert.Equal(("KM 10, Wave 1/3", "10 10 10"), (Road, Saved));

        ClearWaves(1);
        Assert.Equal("KM 10, Wave 2/3", Road);
        Assert.Equal(-6, Scenes.Require("ScrollingMap").Node.Position.X, tolerance: 0.1);
        Assert.Equal(fellAt - 6, boss.Node.Position.X, tolerance: 0.3);
    }

    [Fact]
    public void Kilometres_have_four_waves_from_the_forty_first()
    {
        // Three waves finish kilometre 40, and the next has four. The furthest mark stays at 50,
        // since 41 does not beat it.
        SetOut(kilometre: 40, furthest: 50);
        ClearWaves(3);

        Assert.Equal(("KM 41, Wave 1/4", "41 41 50"), (Road, Saved));
    }

    [Theory]
    [InlineData(12, "11 11 40")]
    [InlineData(0, "0 0 40")]
    public void A_defeat_starts_the_run_again_a_kilometre_back_but_never_behind_the_start(int kilometre, string saved)
    {
        var lost = SetOut(kilometre, furthest: 40);
        // A changed instance is the sign that the restart has happened; reading Saved sooner could
        // still give the numbers of the lost run.
        game.LoseBattle().WaitUntil(() => Run != lost);

        Assert.Equal((saved, false), (Saved, Run.isEnd));
    }

    [Theory]
    [InlineData(3, "23 23 40")]
    [InlineData(35, "55 55 55")]
    public void A_skip_starts_the_run_again_twenty_kilometres_on_whatever_happens_during_the_fade(int kilometre, string saved)
    {
        var left = SetOut(kilometre, furthest: 40);
        Run.SkipLevel();
        // The defeat comes during the fade and must not cost a kilometre: 3 + 20 stays 23, not 22.
        // From 35 the skip reaches 55, which passes the old furthest mark of 40 and raises it.
        game.LoseBattle().WaitUntil(() => Run != left);

        Assert.Equal(saved, Saved);
    }

    [Fact]
    public void The_road_covers_the_screen_however_far_the_truck_drives()
    {
        // Paused, so that only the loop below moves the map.
        SetOut(kilometre: 0, furthest: 0).isPause = true;
        var map = game.Find<ScrollMap>();
        for (var x = 0; x > -3000; x -= 2)
        {
            map.Node.Position = new Vector3(x, 0, 0);
            // The step gives the map a frame to rearrange its pieces before the left, middle and
            // right of the screen are checked.
            game.Step();
            Assert.All([-5.7f, 0, 5.7f], spot => Assert.Contains(map.scrollChild, piece => Covers(piece, spot)));
        }

        static bool Covers(SceneNode piece, float x) =>
            MathF.Abs(piece.ToLocal(new Vector2(x, 0)).X) * Sprite.PixelsPerUnit
                <= piece.Require<SpriteView>().Sprite!.Size.X / 2;
    }

    private ControlSurvival SetOut(int kilometre, int furthest)
    {
        game.Load(SavedProfile.Bare).Start();
        // Stored before the scene opens, so that the run starts from these values.
        game.Set(Config.KILOMETRE, kilometre).Set(Config.KILOMETRE_PRESTIGE, kilometre).Set(Config.FURTHEST, furthest);
        game.Open("Survival");
        return Run;
    }

    /// <summary>Strikes that many waves down, and waits for the one after.</summary>
    private void ClearWaves(int count)
    {
        for (var cleared = 0; cleared < count; cleared++)
        {
            var wave = Run.currentWave;
            // Strikes again at each poll, so enemies that join late or survive a hit fall too. The
            // list is copied because deaths can change it during the loop. The test is for a
            // different wave, not a higher one, as the number returns to 1 with a new kilometre.
            game.WaitUntil(() =>
            {
                if (Run.currentWave == wave)
                {
                    Run.unitTeam2List.ToList().ForEach(enemy => enemy.TakeDamageRange(enemy.baseHealth, false));
                }

                return Run.currentWave != wave;
            });
        }
    }
}
