/*
 * Checks the skills that serve the whole squad: healing, petrol bomb, critical hits, bombardment
 * and the electric jack, in both battle scenes where both have them. Enter starts a fight with a
 * set number of uses of each skill, and the tests then compare the stored count, the number on the
 * button and the effect in the field. Many press a button twice in a row, to show that one effect
 * costs one use.
 */
namespace Vantrel.Tests.Battle.Ui;

public sealed class GlobalSkillTests : IDisposable
{
    private readonly GameDriver game = new();

    private static BaseGameControl Battle => BaseGameControl.instance;

    private static HealthLand Wall => HealthLand.instance;

    /// <summary>
    /// The query runs again each time it is read, so it gives the sources playing at that moment.
    /// </summary>
    private static IEnumerable<SoundSource> Voices =>
        Korvex.Audios.AudioManager.Holder.GetComponentsInChildren<SoundSource>().Where(voice => voice.IsPlaying);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Campaign", "btnHealth", 0.3, 0.8)]
    [InlineData("Campaign", "btnHealth", 0.6, 1)]
    [InlineData("Survival", "BtnHeal", 0.1, 1)]
    public void Health_mends_the_wall_and_is_then_used_up(string scene, string button, double before, double after)
    {
        Enter(scene, uses: 1);
        // In the campaign a use adds half of the full health and stops at full: 0.3 becomes 0.8,
        // and 0.6 becomes 1. In survival the case goes from 0.1 to full.
        Wall.currentHealth = Wall.baseHealth * before;
        game.Press(button, 0).Press(button, 0);

        Assert.Equal(after, game.Find<ImageWidget>("FillImagePlayerBar").FillAmount, 3);
        Assert.Equal(("0", "0"), (game.Pref("pref_skill_health"), game.Read(button)));
    }

    [Theory]
    [InlineData("Campaign", "btnBomb")]
    [InlineData("Survival", "BtnBomb")]
    public void A_petrol_bomb_burns_where_it_is_dropped_but_not_on_the_wall(string scene, string button)
    {
        Enter(scene);
        // This point lies on the wall, so the drop is refused: no fire starts and both uses
        // remain.
        game.Drag(game.Reach(button), game.OnCanvas(Vector2.Zero));
        Assert.Equal("2", game.Pref("pref_skill_petrol_bomb"));
        Assert.Empty(Scenes.FindAll<FireDamage>());

        var spot = new Vector2(1, 5);
        game.Drag(game.Reach(button), game.OnCanvas(spot));
        var fire = game.Find<FireDamage>();
        Assert.Equal("1", game.Pref("pref_skill_petrol_bomb"));
        Assert.InRange(Vector2.Distance(spot, fire.Node.Position.XY()), 0, 0.1f);
        Assert.Equal(Battle.teamDamage, fire.damage);
        // The drag must leave the camera free again once it is over.
        Assert.False(ControlCamera.instance.isLockCamera);
    }

    [Fact]
    public void A_release_that_follows_no_press_spends_no_petrol_bomb()
    {
        Enter("Campaign", uses: 1);
        var button = game.Reach("btnBomb");
        // The drag spends the only bomb, so the finger then comes down on a button with no stock.
        // A bomb is added while it is held, and letting go must not spend it.
        game.Drag(button, game.OnCanvas(new Vector2(1, 5))).FingerDown(button);
        GameManager.Instance.SkillPetrolBomb = 1;
        UIManager.Instance.ReloadSkills();
        game.FingerMove(button - new Vector2(0, 100)).FingerUp(button);

        Assert.Equal("1", game.Pref("pref_skill_petrol_bomb"));
    }

    [Fact]
    public void Critical_makes_every_shot_critical_for_ten_seconds()
    {
        // The second press falls within the effect and costs nothing. At 9.5 seconds the ratio is
        // still 100, and one second later it is back to its base.
        Enter("Campaign").Press("btnCrit", 0).Press("btnCrit", 9.5f);
        var hero = Battle.unitTeam1List[0];
        Assert.Equal(100, hero.ratioCrit);

        game.Wait(1);
        Assert.Equal(hero.baseRatioCrit, hero.ratioCrit);
        Assert.Equal(("1", "1"), (game.Pref("pref_skill_critical"), game.Read("btnCrit")));
    }

    [Theory]
    [InlineData("Campaign", "btnBombardment")]
    [InlineData("Survival", "BtnPlane")]
    public void Bombs_hit_an_enemy_for_twice_the_squads_damage(string scene, string button)
    {
        Enter(scene);
        // Holding the battle keeps the enemy at the spot it is given below, and the bombs must
        // fall all the same.
        Battle.isPause = true;
        game.Wait(2);
        var enemy = Battle.unitTeam2List[0];
        // Ten times the squad's damage, so the enemy outlives the hit and exactly eight times must
        // be left.
        var health = enemy.currentHealth = Battle.teamDamage * 10;
        enemy.Node.Position = game.Find<Bombardment>().posPlaneGlobalList[1] + new Vector3(1, -1, 0);
        game.Press(button, 0).Press(button, 4.1f);

        Assert.Equal((float)(health - Battle.teamDamage * 2), (float)enemy.currentHealth, 1);
        Assert.Equal(("1", "1"), (game.Pref("pref_skill_bombardment"), game.Read(button)));
    }

    [Theory]
    [InlineData("Campaign", "btnElectric")]
    [InlineData("Survival", "BtnBox")]
    public void The_electric_jack_holds_the_enemies_and_its_button_for_five_seconds(string scene, string button)
    {
        Enter(scene);
        var enemies = Battle.unitTeam2List.ToList();
        // Enemies this strong stay alive, so their places can be compared one by one afterwards.
        enemies.ForEach(enemy => enemy.currentHealth = 1e9);
        game.Press(button, 0.1f).Press(button, 0.1f);
        // Taken once the lightning has begun. The places hold for four more seconds, and after
        // another two, past the five of the effect, the enemies have moved on.
        var places = enemies.ConvertAll(enemy => enemy.Node.Position);
        game.Wait(4);
        Assert.Equal(places, enemies.Select(enemy => enemy.Node.Position));
        Assert.False(game.Find<ButtonWidget>(button).Interactable);

        game.Wait(2);
        Assert.NotEqual(places, enemies.Select(enemy => enemy.Node.Position));
        Assert.True(game.Find<ButtonWidget>(button).Interactable);
        Assert.Equal("1", game.Pref("pref_skill_electric_jack"));
    }

    [Theory]
    [InlineData("Campaign", "btnElectric")]
    [InlineData("Survival", "BtnBox")]
    public void Going_home_during_the_lightning_silences_it_and_still_changes_the_music(string scene, string button)
    {
        Enter(scene).Press(button, 0.1f);
        Assert.True(IsHeard(AudioKey.SKILL_ELECTRIC));

        game.Press("SettingButton").Press("BtnHome", 0).WaitForScene(GameDriver.HomeScene);
        Assert.False(IsHeard(AudioKey.SKILL_ELECTRIC));

        game.Wait(3);
        // One of the two tracks must play, but not both. The single looping voice below also rules
        // out music left over from the battle.
        Assert.True(IsHeard(AudioKey.MUSIC_MAIN) != IsHeard(AudioKey.MUSIC_EXTRA));
        Assert.Single(Voices, voice => voice.Loop);
    }

    [Fact]
    public void Passing_a_level_unlocks_its_skill_with_one_free_use_and_the_rest_say_what_they_need()
    {
        // The scene is opened twice, yet each skill has one use and is listed once, so the gift is
        // not repeated.
        game.Load(SavedProfile.Bare).Set("LEVEL", 11).Start().Open("Campaign").Open("Campaign");
        Assert.Equal("""{"Items":[6,7]}""", game.Pref(PrefsKey.LIST_UNLOCK_SKILLS));
        Assert.Equal(("1", "1"), (game.Read("btnBomb"), game.Read("btnCrit")));
        Assert.False(game.Sees("btnBombardment"));

        game.Press("SkillBombardment/btnLock");
        Assert.Equal(("Bombardment", "*Require pass level 15"), (game.Read("tmpName"), game.Read("tmpRequire")));
    }

    private static bool IsHeard(string clip) => Voices.Any(voice => voice.Clip == Resources.Require<SoundClip>(clip));

    /// <summary>
    /// The two extra seconds after fighting starts give enemies time to come into the field.
    /// </summary>
    private GameDriver Enter(string scene, int uses = 2) =>
        game.EnterBattle(scene, level: 41, uses: uses).AwaitFighting().Wait(2);
}
