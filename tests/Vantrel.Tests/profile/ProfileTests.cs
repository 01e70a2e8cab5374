/*
 * Checks what GameManager and TimerHelper keep and how they change: the state of a first run,
 * progress across a restart, payments, refresh callbacks and timers. Each test has its own
 * GameDriver, launches it, acts on the profile directly and then looks at the profile or at the
 * stored preferences. A restart is played by Quit followed by Launch or Show on the same driver,
 * whose stored values carry over.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Tests.Profile;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the current instance and not
    /// one from before the quit.
    /// </summary>
    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_run_has_Jackal_alone_and_every_gift_due()
    {
        game.Launch(scene: null);

        var owned = Assert.Single(Profile.ListHero, hero => hero.isHave);
        Assert.Equal((0, true, 0), (owned.id, owned.isUse, owned.idSlot));
        Assert.Equal([0, 1, 2, 3, 0, 1, 3], Profile.WeaponUsedList.Select(FamilyByIcon));
        Assert.Equal([6, 3], Profile.DicUseSameWeapon[6]);
        Assert.Equal((1, 1, true), (Profile.level, Profile.skillHealth, Profile.isShowDamage));
        Assert.Equal("""{"Items":[]}""", game.Pref("Dust"));
        // A timer started just now would give 300, as the timer test below shows. Zero or just
        // under it means that the wait is already over.
        Assert.InRange(TimerHelper.GetInterval(PrefsKey.PREF_FIRST_AIR, 300), -1, 0);
        Assert.Equal(DayOfWeek.Monday, TimerHelper.GetTime(PrefsKey.PREF_REWARD_SURVIVAL)?.DayOfWeek);
        Assert.Empty(game.Phone.Preferences.BadKeys);

        // Finds a weapon's family by comparing its sprite with the first sprite of each family.
        // Single throws if no family matches or if two share that sprite.
        static int FamilyByIcon(Weapon weapon) =>
            WeaponFamily.All.Single(family => PreloadHome.Instance.WeaponSprites(family.Id)![0] == weapon.weaponSprite).Id;
    }

    [Fact]
    public void Progress_survives_a_restart_to_the_last_digit()
    {
        game.Launch(scene: null);
        Profile.Gold = 1_234_567_891;
        Profile.AddHero(4, 3);
        Profile.AddWeapon(2, idWeapon: 5, idRank: 1);
        Profile.WeaponUsedList[0].SetLevelWeapon(2);
        Profile.SwapEquipWeapon(0, 4);
        Profile.SaveJsonDataWeaponUsed();
        // The same tag is added twice on purpose: it must count once after the restart.
        Profile.AddOwnedBtag(7);
        Profile.AddOwnedBtag(7);
        // Four crates are accepted and the fifth is refused, which shows that there are four
        // slots.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => Profile.AddSupplyCrate()));

        game.Quit().Launch(scene: null);

        Assert.Equal(1_234_567_891, Profile.gold);
        Assert.Equal((true, 3, 1), (Profile.ListHero[4].isHave, Profile.PieceHero, Profile.GetBtagCount()));
        // The added weapon is in nobody's hands, hence idSoldierUsed -1, unlike the equipped one
        // checked next.
        var spare = Assert.Single(Profile.DicWeapon[Config.HeroSkin.Berserk]);
        Assert.Equal((WeaponFamily.All[2].Table(5).nameWeapon, 1, -1), (spare.weaponName, spare.idRank, spare.idSoldierUsed));
        // The weapon that was levelled in slot 0 was then swapped with slot 4, so both its level
        // and its new holder must be found there.
        Assert.Equal((3, 4), (Profile.WeaponUsedList[4].levelWeapon, Profile.WeaponUsedList[4].idSoldierUsed));
        Assert.All(Profile.dataSupplyCrate, slot => Assert.Equal(slot.type * 14400, slot.duration));
        Assert.Empty(game.Phone.Preferences.BadKeys);
    }

    /// <summary>
    /// A price equal to the balance is paid and leaves 0, while one more than the balance changes
    /// nothing. PART is refused even at a price of 1 with 100 in store, so it is no currency to pay
    /// with.
    /// </summary>
    [Theory]
    [InlineData(RewardKey.GOLD, 100, true, "0", "50")]
    [InlineData(RewardKey.GOLD, 101, false, "100", "50")]
    [InlineData(RewardKey.E99, 50, true, "100", "0")]
    [InlineData(RewardKey.E99, 51, false, "100", "50")]
    [InlineData(RewardKey.PART, 1, false, "100", "50")]
    public void A_price_is_taken_whole_or_not_at_all(RewardKey key, int price, bool isPaid, string gold, string crystals)
    {
        game.Set("GOLD", "100").Set("E99", 50).Set("PART", "100").Launch(scene: null);

        Assert.Equal((isPaid, gold, crystals), (Profile.BuyByKey(key, price), game.Pref("GOLD"), game.Pref("E99")));
    }

    [Fact]
    public void Currencies_refresh_only_the_scene_that_asked()
    {
        var refreshes = 0;
        game.Show(() => []);
        // Of the two assignments that follow, just one may call this. The change of Gold comes
        // after another scene is shown and must no longer reach it.
        Profile.updateText = () => refreshes++;

        (Profile.E99, Profile.Level) = (5, 2);
        game.Show(() => []);
        Profile.Gold = 5;

        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void A_timer_runs_while_the_game_is_closed_and_its_countdown_while_it_is_paused()
    {
        game.Launch(scene: null);
        // The first question about an unknown timer starts it, so the full 300 seconds are left.
        Assert.Equal(300, TimerHelper.GetInterval("timer", 300));
        game.Quit().Clock.Advance(TimeSpan.FromSeconds(298));
        game.Show(() => [new SceneObject("Holder")]);
        List<double> told = [];
        // With game time stopped, the countdown can only get on by real time.
        Time.Scale = 0;

        var left = TimerHelper.GetInterval("timer", 300);
        TimerHelper.OnCountDown(Scenes.Require("Holder").Node, left, span => told.Add(span.TotalSeconds), () => told.Add(-1));
        // About two seconds are left of the 300. The countdown tells 2 at once, then 1 and 0 a
        // second apart, and calls its end a second after the 0, which falls between 2.9 and 3.1
        // seconds.
        game.Wait(2.9f);
        Assert.Equal([2, 1, 0], told);
        game.Wait(0.2f);
        Assert.Equal([2, 1, 0, -1], told);
    }
}
