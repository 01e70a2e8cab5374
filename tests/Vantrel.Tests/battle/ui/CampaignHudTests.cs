/*
 * Plays the campaign through its screen and compares what the labels say with what the profile
 * holds: pay for a win or loss, new enemies, levels bought, skill slots and the pause panel.
 * EnterBattle sets the stage, WinBattle or LoseBattle ends the fight, and the waits after them let
 * the end screen come up. Profile looks the manager up at each use, so it also serves after Away
 * has restarted the game.
 */
namespace Vantrel.Tests.Battle.Ui;

public sealed class CampaignHudTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 0.891, 2, 2, true)]
    [InlineData(9, 5, 0.889, 9, 6, false)]
    [InlineData(160, 160, 1, 160, 160, true)]
    public void A_win_pays_what_it_shows_and_opens_the_next_level(
        int level, int played, double wall, int unlocked, int next, bool btag)
    {
        // The highest level open and the level played may differ. Winning 5 with 9 open leaves 9
        // open and moves on to 6, while winning 160 opens nothing further.
        game.EnterBattle("Campaign", level, played, uses: 0);
        // Taken before the win, so that the differences below are exactly what the win paid.
        var (gold, crystals, parts) = (Profile.gold, Profile.e99, Profile.sparepart);
        // The cases lie on either side of the limit for the badge: 0.891 of the wall's health
        // earns it and 0.889 does not.
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth * wall;
        game.WinBattle().Wait(2);

        // Whole-number division puts forty levels in an act: level 40 gives 79 / 40 = 1, and level
        // 160 gives 199 / 40 = 4.
        Assert.Equal($"ACT {(played + 39) / 40} - LEVEL {played}", game.Read("LevelWinText"));
        Assert.Equal($"{BigValue.Floor(Profile.gold - gold)}", game.Read("Coin/txtAmount"));
        Assert.Equal($"{Profile.e99 - crystals}", game.Read("Crystal/txtAmount"));
        Assert.Equal($"{Profile.sparepart - parts}", game.Read("Sparepart/txtAmount"));
        // The battle was entered with no uses of these skills, so their sum is what the win gave:
        // one at each fifth level, as at 5 and 160.
        var skills = Profile.skillHealth + Profile.skillPetrolBomb + Profile.skillCritical
            + Profile.skillBombardment + Profile.skillElectricJack;
        Assert.Equal(played % 5 == 0 ? (1, true) : (0, false), (skills, game.Sees("RewardContainer/Skill")));
        Assert.Equal((btag, btag), (Profile.HaveBtag(played), game.Sees("iconBtag")));
        Assert.Equal(($"{unlocked}", $"{next}"), (game.Pref("LEVEL"), game.Pref("CURRENTLEVEL")));
        Assert.False(Profile.IsEmptySupplyCrate(0));
    }

    [Theory]
    [InlineData(10, "Doctor Volt", true)]
    [InlineData(20, "Glutton King", true)]
    [InlineData(65, "Super Zombie", false)]
    [InlineData(37, "Short Fuse", false)]
    public void The_new_enemy_notice_shows_the_bosses_in_person_and_anyone_else_by_portrait_and_name(
        int level, string enemy, bool inPerson)
    {
        game.EnterBattle("Campaign", level, played: level).Wait(1);
        var notice = UINewEnemy.instance;

        Assert.Equal(enemy, Profile.DataEnemies[((GameController)BaseGameControl.instance).levelGame.idNewEnemy].nameEnemy);
        // A boss is shown by a skeleton and titled BOSS. Anyone else has the portrait active and
        // the enemy's own name, and that includes level 65's Super Zombie.
        Assert.Equal(inPerson, notice.imgObject.Owner.GetComponentInChildren<SkeletonView>() is not null);
        Assert.Equal(!inPerson, notice.imgEnemy.Owner.IsActiveSelf);
        Assert.Equal(inPerson ? "BOSS" : enemy, notice.txtName.Text);
    }

    [Fact]
    public void A_finger_still_at_the_field_as_the_win_comes_presses_none_of_its_buttons_and_a_fresh_tap_does()
    {
        game.EnterBattle("Campaign", level: 1, uses: 0).WinBattle().Wait(2);
        var win = game.Find<WinScreen>();
        // The places are kept from the first win screen, because the taps further down begin
        // before the second one has come up.
        var spots = new[] { win.btnX2Gold, win.nextStageBtn, win.barrackBtn }.Select(button => button.Ui.CanvasRect.Centre).ToArray();
        game.Press("NextLevelBtn", 3.1f).Press("btnCloseAd", 2);
        Assert.Equal("Level 2", game.Read("LevelText"));

        // Taps on for 0.8 s, as the buttons pop in, and then comes down on one before it has settled.
        game.WinBattle();
        for (var tap = 0; tap < 24; tap++)
        {
            game.Tap(spots[tap % spots.Length]);
        }

        // The finger goes down before the button has settled and comes up after, which must not
        // count as a press. No ad opens and the win screen stays.
        game.FingerDown(spots[0]).Wait(0.5f).FingerUp(spots[0]).Wait(1.5f);
        Assert.Equal((false, true), (game.Sees("btnCloseAd"), game.Sees("UIWin/Win")));

        game.Tap(spots[0]).Wait(0.5f);
        Assert.True(game.Sees("btnCloseAd"));
    }

    [Fact]
    public void A_loss_keeps_its_gold_and_retry_plays_the_same_level()
    {
        game.EnterBattle("Campaign", level: 3, played: 2);
        var gold = Profile.gold;
        // Waits for some gold to be earned first, so that the loss has something to keep.
        game.WaitUntil(() => Profile.gold > gold, 60).LoseBattle().Wait(2);
        Assert.Equal($"{BigValue.Floor(Profile.gold - gold)}", game.Read("NumCoinText"));

        game.Press("RetryBtn", 3.1f).Press("btnCloseAd", 2);
        // Level 3 stays the highest open, while the level retried is the one played, 2.
        Assert.Equal(("Level 2", "3"), (game.Read("LevelText"), game.Pref("LEVEL")));
        Assert.False(game.Sees("Lose"));
    }

    [Fact]
    public void Levels_bought_in_battle_cost_what_is_shown_stop_at_the_cap_and_are_kept()
    {
        game.EnterBattle("Campaign", level: 1);
        // Exactly the price on the button, so the first press spends it all and the second, with
        // no wait between, cannot be paid.
        UIManager.Instance.gold = int.Parse(game.Read("Slot1/UpdateText"));
        game.Press("Slot1/ButtonUpdate", 0).Press("Slot1/ButtonUpdate", 0);
        Assert.Equal(("2", "0"), (game.Read("Slot1/LevelCharText"), game.Read("TextCoinGame")));

        UIManager.Instance.gold = 1e6;
        // From level 2 the cap of 30 is 28 presses away, so the last seven must change nothing.
        for (var press = 0; press < 35; press++)
        {
            game.Press("Slot1/ButtonUpdate", 0);
        }

        game.Press("Slot5/ButtonUpdate", 0);
        Assert.True(game.Sees("Slot1/txtEvolution"));
        var attacks = (game.Read("Slot1/AttackText"), game.Read("Slot5/AttackText"));

        // The levels and attack values must be the same after a restart, which shows that they
        // were saved.
        game.Away().Open("Campaign");
        Assert.Equal(("30", "2"), (game.Read("Slot1/LevelCharText"), game.Read("Slot5/LevelCharText")));
        Assert.Equal(attacks, (game.Read("Slot1/AttackText"), game.Read("Slot5/AttackText")));
    }

    [Theory]
    [InlineData("Campaign")]
    [InlineData("Survival")]
    public void A_slot_sets_its_heros_skill_off_on_a_click_and_a_grenade_on_a_drag(string scene)
    {
        game.EnterBattle(scene, SavedProfile.Middle, played: 60).AwaitFighting();
        // A wall this strong keeps the battle from being lost during the long wait for the skills.
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = 1e9;
        var (jackal, riddle) = (game.Find<ImageWidget>("Slot1/SkillCoolDown"), game.Find<ImageWidget>("Slot2/SkillCoolDown"));
        Assert.False(game.Sees("Slot1/Ready"));

        // Both skills start out cooling down. Their covers must be empty before the hints are
        // read.
        game.WaitUntil(() => jackal.FillAmount == 0 && riddle.FillAmount == 0, 60).Step();
        Assert.Equal(("TAP", "DRAG"), (game.Read("Slot1/txtHint"), game.Read("Slot2/txtHint")));

        game.Press("Slot1/Skill", 0.1f);
        Assert.Equal((false, true), (game.Sees("Slot1/Ready"), game.Sees("Slot2/Ready")));
        // Using a skill fills its own cover again and leaves the other slot ready.
        Assert.Equal((true, false), (jackal.FillAmount > 0.5f, riddle.FillAmount > 0.5f));

        game.Drag(game.Reach("Slot2/Skill"), game.OnCanvas(new Vector2(0, 5))).Wait(0.1f);
        Assert.True(riddle.FillAmount > 0.5f);
    }

    [Fact]
    public void The_pause_panel_saves_its_switches_and_leads_home()
    {
        game.EnterBattle("Campaign", level: 1).Press("SettingButton").Press("MusicBG/Btn");
        // The replay loads the battle anew, so the switch read next comes from what was saved.
        game.Press("BtnReplay", 2).Press("SettingButton");
        Assert.Equal(("0", "OFF", "ON"), (game.Pref("pref_music"), game.Read("MusicBG/Btn"), game.Read("SoundBG/Btn")));

        // The performance row is only shown: nothing in it can be pressed.
        var performance = game.Find("PerfomanceBG").Node;
        Assert.Equal("HIGH", game.Read("PerfomanceBG/Btn"));
        Assert.DoesNotContain(game.PressableButtons(), button => button.Node.IsWithin(performance));

        game.Press("BtnHome").WaitForScene(GameDriver.HomeScene);
        // The battle was left while paused, and the home scene must not inherit the standstill.
        Assert.Equal(1, Time.Scale);
    }
}
