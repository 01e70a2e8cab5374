/*
 * Spoils single keys of a saved profile and checks that the next launch mends or drops that key
 * alone. Each test writes through the GameDriver, launches again by way of Play and reads the
 * result from the preferences or from GameManager. A save that held a bad value must also leave
 * one "bad-value" copy in the folder, made by the time the game has quit.
 */
namespace Vantrel.Tests.Profile;

/// <summary>A bad value under one key costs that value only, and a copy of the save is kept as it was.</summary>
public sealed class BadValueTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Middle);

    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each case gives a key, the bad value as text or int, and a piece of the text expected
    /// afterwards, where null means that the key is gone. Numbers out of range go to the nearest
    /// limit, as LEVEL 161 does to 160, and a number saved as text is read if it is whole. Lists
    /// lose only their bad entries: [1,1,900,2] keeps 1 and 2. A list that cannot be used at all is
    /// built anew.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "lots", "0")]
    [InlineData("GOLD", "NaN", "0")]
    [InlineData("PART", "-5", "0")]
    [InlineData("LID", "Infinity", "0")]
    [InlineData("GOLD", 7, null)]
    [InlineData("E99", "many", null)]
    [InlineData("E99", -3, "0")]
    [InlineData("E99", int.MaxValue, "1000000000")]
    [InlineData("LEVEL", 161, "160")]
    [InlineData("LEVEL", "40", "40")]
    [InlineData("LEVELTAP", " 12 ", "12")]
    [InlineData("E99", "-3", "0")]
    [InlineData("E99", "3.5", null)]
    [InlineData("CURRENTLEVEL", 0, "1")]
    [InlineData("LEVELTAP", -1, "1")]
    [InlineData("KILOMETRE", -1, "0")]
    [InlineData("pref_index_avatar", 7, "6")]
    [InlineData("pref_turret_level_2", 0, "1")]
    [InlineData("pref_levels_owned_btag", """{"Items":[1,1,900,2]}""", """{"Items":[1,2]}""")]
    [InlineData("pref_levels_owned_btag", "{}", """{"Items":[]}""")]
    [InlineData("pref_supply_crate", """{"Items":[{"type":1}]}""", """{"Items":[{"type":0,""")]
    [InlineData("pref_supply_crate", """{"Items":[{"type":9},{"type":2},{},{}]}""", """0,"dateTime":""},{"type":2""")]
    [InlineData("pref_supply_crate", """{"Items":[{"type":1,"isProcessing":true},{},{},{}]}""", """:1,"isProcessing":false""")]
    [InlineData("KeyHero", "{oops", """{"Items":[{"id":0,"isHave":true,"isUse":true,"levelHero":1,"idSlot":0,""")]
    [InlineData("KeyHero", 3, """{"Items":[{"id":0,"isHave":true""")]
    [InlineData("KeyHero", """{"Items":[{},{},{},{},{},{},{}]}""", """{"id":0,"isHave":true,"isUse":true,"levelHero":1,""")]
    [InlineData("Riddle", """{"Items":[null,{"idWeapon":7},{"idWeapon":6,"levelWeapon":4}]}""",
        """6,"idRank":0,"levelWeapon":4""")]
    [InlineData("WEAPON_USED", """{"Items":[{"idWeapon":3,"levelWeapon":9},{"idWeapon":-1}]}""",
        """3,"idRank":0,"levelWeapon":9""")]
    [InlineData("WEAPON_USED", "null", "\"idSoldierUsed\":6")]
    public void The_rest_is_kept(string key, object bad, string? mended)
    {
        // A first launch lets the game write its own keys, so that the later comparison sees only
        // what the bad value changed.
        Play();
        // A copy, since the values are about to change.
        var before = new Dictionary<string, PreferenceValue>(game.Phone.Preferences.Values);
        game.Set(key, bad is int number ? number : (PreferenceValue)(string)bad).Quit();

        Play();

        Assert.Equal([key], game.Phone.Preferences.BadKeys);
        // An absent key is turned into "nothing" on both sides, so a null expectation matches only
        // a missing key or that very word.
        Assert.Contains(mended ?? "nothing", game.Pref(key) ?? "nothing");
        Assert.All(before.Where(entry => entry.Key != key), entry => Assert.Equal($"{entry.Value}", game.Pref(entry.Key)));
        // Whichever key was spoiled, the game must end up with seven heroes and seven weapons that
        // have a sprite.
        Assert.Equal((7, 7), (Profile.ListHero.Count, Profile.WeaponUsedList.Count(weapon => weapon.weaponSprite is not null)));
        game.Quit();
        Assert.Single(Directory.GetFiles(game.Folder, "*bad-value*"));
        Play();
        // The mended value was saved, so a further launch finds nothing to complain about.
        Assert.Empty(game.Phone.Preferences.BadKeys);
    }

    [Fact]
    public void A_level_saved_as_text_is_the_level_the_game_starts_at()
    {
        Play();
        game.Set("LEVEL", "40").Quit();

        game.Start();

        Assert.Equal("LEVEL 40", game.Read("btnQuickPlay/txtLevel"));
        Assert.Equal("40", game.Pref("LEVEL"));
    }

    [Fact]
    public void A_hero_in_an_impossible_slot_leaves_the_squad_and_keeps_his_level()
    {
        var heroes = game.Pref("KeyHero")!;
        // Gives the second hero the slot already held by the first, and the third a slot beyond
        // the squad. Both must end at slot -1 with their levels of 53 and 28 untouched, while the
        // first stays in slot 0.
        game.Set("KeyHero", heroes.Replace("\"idSlot\":1", "\"idSlot\":0").Replace("\"idSlot\":2", "\"idSlot\":4"));

        Play();

        Assert.Equal([(63, 0), (53, -1), (28, -1)], Profile.ListHero.Take(3).Select(hero => (hero.levelHero, hero.idSlot)));
        Assert.Single(Profile.ListHero, hero => hero.isUse);
    }

    [Fact]
    public void A_hero_list_of_the_wrong_length_is_rebuilt_after_a_copy_is_kept()
    {
        Play();
        // Six heroes are each sound, but the list as a whole is one short.
        game.SetList("KeyHero", Profile.ListHero.Take(6)).Quit();

        Play();

        // The rebuilt list starts at hero level 1, while the player's level of 60, kept under
        // another key, is not touched.
        Assert.Equal((7, 1, 60), (Profile.ListHero.Count, Profile.ListHero[0].levelHero, Profile.level));
        game.Quit();
        // The first hero's old level, 63, can still be found in the copy.
        Assert.Contains(":63,", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "*bad-value*"))));
    }

    /// <summary>
    /// Launches without a scene, which is enough to load the profile. The turret check runs on each
    /// launch, so no bad value may leave a gun without damage.
    /// </summary>
    private void Play()
    {
        game.Launch(scene: null);
        Assert.All(Profile.DataTurrets, gun => Assert.True(gun.PercentDamage > 0));
    }
}
