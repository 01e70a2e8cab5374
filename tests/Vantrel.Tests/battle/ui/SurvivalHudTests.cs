/*
 * Checks the survival scene through its screen: levels bought with lids, boosts bought with pills,
 * the panels, auto tap, the skip and the way home. The tests set the stored currency before or
 * during the battle, press the panel's buttons and compare labels with the hero and the profile.
 * Hero and Profile are looked up at each use, so after the scene is opened again they give the new
 * battle's objects.
 */
namespace Vantrel.Tests.Battle.Ui;

public sealed class SurvivalHudTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Profile => GameManager.Instance;

    private static StaticUnit Hero => BaseGameControl.instance.unitTeam1List[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.08, 5.8666)]
    [InlineData(1, 5)]
    public void Five_levels_cost_their_single_prices_and_count_for_the_wall_of_the_next_run(double growth, double singlePrices)
    {
        // Written before the battle is entered, so that the game finds the growth factor when it
        // starts.
        File.WriteAllText(Path.Combine(game.Folder, "remote-config.json"), $$"""{"multiply_gold": {{growth}}}""");
        game.EnterBattle("Survival", level: 41);
        // With the battle held, no lids come in from kills to blur the price.
        BaseGameControl.instance.isPause = true;
        game.Press("UpgradeBtn").Press("BtnUpgradeValue").Press("Row1/Btn");
        Assert.Equal(("1", "Not enough Lid"), (game.Read("Row1/txtLevel"), game.Find<ToastView>().txtMessage.Text));

        Profile.Lid = 10_000;
        game.Press("Row1/Btn");
        Assert.Equal("6", game.Read("Row1/txtLevel"));
        // The price in units of the base price is the sum of five steps. With growth 1.08 it is 1
        // + 1.08 + 1.1664 + 1.2597 + 1.3605 = 5.8666, and with growth 1 it is 5.
        Assert.Equal(singlePrices, (float)(10_000 - Profile.lid) / Hero.heroTable.baseGold, 3);

        var wall = game.Read("TextHpPlayer");
        Assert.Equal($"{Hero.heroTable.baseHealth + 5 * Hero.heroTable.healthUpdatePerLevel}", wall);
        // The wall has the same health after a restart, so the levels count from the start of the
        // next run.
        Assert.Equal(wall, game.Away().Open("Survival").Step().Read("TextHpPlayer"));
    }

    [Fact]
    public void Each_boost_costs_a_hundred_pills_and_works_for_a_minute_of_fighting()
    {
        game.EnterBattle("Survival", level: 41).AwaitFighting().Press("PillsBtn");
        var (run, reward) = (ControlSurvival.Instance, ControlSurvival.Instance.baseGoldEnemy);
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = 1e9;
        // Three boosts cost 300 and leave 99. The second press on the damage boost, while it is
        // running, takes nothing.
        Profile.Pills = 399;
        game.Press("SparePart/Btn", 0).Press("HeadShot/Btn", 0).Press("HeroesDmg/Btn", 0).Press("HeroesDmg/Btn", 0.1f);
        Assert.Equal(("99", "in 59"), (game.Read("PillBG"), game.Read("HeroesDmg/txtTime")));
        Assert.False(game.Find<ButtonWidget>("SparePart/Btn").Interactable);
        Assert.Equal((reward * 2, 100, Hero.baseDamage * 2), (run.baseGoldEnemy, Hero.ratioCrit, Hero.currentDamage));

        // The check waits for the timer label to go, and the reward, the ratio and the damage must
        // then be back at their base.
        game.Wait(55).WaitUntil(() => !game.Sees("BonusPills/txtTime"));
        Assert.Equal((reward, Hero.baseRatioCrit, Hero.baseDamage), (run.baseGoldEnemy, Hero.ratioCrit, Hero.currentDamage));
    }

    [Fact]
    public void A_level_bought_during_the_damage_boost_stays_doubled_and_mends_the_wall()
    {
        game.Set(Config.LID, "1e6").Set(Config.PILL, 100).EnterBattle("Survival", level: 41).AwaitFighting();
        var (damage, health) = (Hero.baseDamage, Hero.baseHealth);
        // Half of the health is taken first. Buying a level must then show the full health plus
        // the level's gain.
        HealthLand.instance.TakeDamageRange(health / 2, false);
        game.Press("PillsBtn").Press("HeroesDmg/Btn").Press("UpgradeBtn").Press("Row1/Btn", 0);

        Assert.True(Hero.baseDamage > damage);
        // The row shows the damage without the boost, while the hero fights with twice that.
        Assert.Equal((Hero.baseDamage * 2, $"ATK : {Hero.baseDamage}"), (Hero.currentDamage, game.Read("Row1/txtAtkChar")));
        Assert.Equal($"{health + Hero.heroTable.healthUpdatePerLevel}", game.Read("TextHpPlayer"));

        var bought = Hero.baseDamage;
        game.Away().Open("Survival").Step();
        Assert.Equal(bought, Hero.currentDamage);
        game.Away().Open("Campaign").Step();
        // Levels bought in survival do not count in the campaign, so the damage there is the one
        // from before the purchase.
        Assert.Equal(damage, Hero.currentDamage);
    }

    [Fact]
    public void The_lid_label_shows_whole_lids_whenever_they_change()
    {
        game.Set(Config.LID, "12.7").EnterBattle("Survival", level: 41);
        Assert.Equal("12", game.Read("LidArea/TextLidGame"));

        // The label is read with no step in between, so setting the value must itself update it.
        // Fractions are cut off, not rounded: 99.9 shows as 99.
        Profile.Lid = 99.9;
        Assert.Equal("99", game.Read("LidArea/TextLidGame"));
    }

    [Fact]
    public void A_row_shows_its_hero_and_weapon_each_over_its_shadow()
    {
        game.EnterBattle("Survival", level: 41).Press("UpgradeBtn");
        var (portrait, weapon) = (UISurvival.Instance.charSprite[Hero.characterId], Profile.WeaponUsedList[Hero.characterId].weaponSprite);

        Assert.Equal(
            (portrait, portrait, weapon, weapon),
            (Picture("ImgIconFG/ImgIconChar"), Picture("ImgIconFG/ImgShadowChar"), Picture("ImgWeaponBG/ImgWeapon"),
                Picture("ImgWeaponBG/ImgShadowWeapon")));

        Sprite? Picture(string path) => game.Find<ImageWidget>($"Row1/{path}").Sprite;
    }

    [Fact]
    public void A_panel_opened_again_while_it_is_closing_stays_open()
    {
        // The pills panel replaces the upgrade panel, and after 0.1 seconds the latter is called
        // back. Its unfinished closing must not hide it afterwards.
        game.EnterBattle("Survival", level: 41).Press("UpgradeBtn").Press("PillsBtn", 0.1f).Press("UpgradeBtn");
        Assert.Equal((true, false), (game.Sees("UIUpgradeBG"), game.Sees("UIPillsBG")));
    }

    [Fact]
    public void Auto_tap_runs_out_after_a_minute_also_with_its_panel_closed()
    {
        game.EnterBattle("Survival", level: 41).Press("UpgradeBtn").Press("BtnAuto").WatchAd("btnWatch");
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = 1e9;
        Assert.Equal("ON", game.Read("txtOnOff"));

        // The 61 seconds pass with the panel shut, so the minute has to be counted without it.
        game.Press("UIUpgrade/BtnBack", 61).Press("UpgradeBtn");
        Assert.Equal(("OFF", true), (game.Read("txtOnOff"), game.Find<ButtonWidget>("BtnAuto").Interactable));
    }

    [Fact]
    public void A_boosted_run_goes_past_a_boss_and_a_scroll_then_falls_and_skips_ahead()
    {
        // Set before the battle is entered: a start at kilometre 9, lids for a level and pills for
        // exactly three boosts.
        game.Set(Config.KILOMETRE, 9).Set(Config.LID, "1e6").Set(Config.PILL, 300);
        game.EnterBattle("Survival", SavedProfile.Late, 150);
        game.Press("UpgradeBtn").Press("Row1/Btn").Press("PillsBtn");
        game.Press("SparePart/Btn").Press("HeadShot/Btn").Press("HeroesDmg/Btn").Press("UIPills/BtnBack");
        game.WaitUntil(() => BaseGameControl.instance.unitTeam2List.Exists(enemy => enemy is BossUnit), 300);
        game.WaitUntil(() => game.Read("txtKm") == "KM 11", 300).LoseBattle().Wait(3);
        // Falling at kilometre 11 sets the run back to 10, and the skip then adds twenty.
        Assert.Equal("KM 10", game.Read("txtKm"));

        game.Press("BtnSkip").WatchAd("btnWatch", 3);
        Assert.Equal(("KM 30", 1), (game.Read("txtKm"), Time.Scale));
        Assert.Equal("2", game.Press("UpgradeBtn").Read("Row1/txtLevel"));
    }

    [Fact]
    public void Home_from_the_pause_panel_opens_survivals_own_panel()
    {
        game.EnterBattle("Survival", level: 41).Press("SettingButton").Press("BtnHome").WaitForScene(GameDriver.HomeScene);
        Assert.True(game.Sees("PanelSurvival"));
    }

    [Fact]
    public void The_way_home_from_the_pause_panel_holds_for_a_player_however_long_its_buttons_settle()
    {
        game.EnterBattle("Survival", level: 41).AwaitFighting();
        var pause = game.Press(game.Find<ButtonWidget>("SettingButton")).Find<UIPause>();
        foreach (var button in pause.Owner.GetComponentsInChildren<ButtonWidget>(includeInactive: true))
        {
            // Each button on the panel now takes two seconds to settle, and the press on the home
            // button must still get through.
            button.SettleSeconds = 2;
        }

        game.Press(pause.btnHome).WaitForScene(GameDriver.HomeScene);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_skip_is_offered_twenty_kilometres_short_of_the_best(int kilometre, bool isOffered) =>
        Assert.Equal(isOffered, game.Set("KILOMETRE", kilometre).EnterBattle("Survival", level: 41).Sees("BtnSkip"));
}
