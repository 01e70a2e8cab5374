/*
 * Turns a SavedProfile into the preference keys that the game reads, so it has to run before the
 * game starts. Load writes the plain values and the research guns itself and leaves squad, skills
 * and crates to its helpers. Lists are stored as JSON through SetList, and ranks are not part of
 * the profile but worked out from levels by RankFor.
 */
using Vantrel.Tutorial;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Playtest;

/// <summary>Writes a <see cref="SavedProfile"/> into the preferences of a game that has not yet started.</summary>
public static class ProfileLoading
{
    private const int SparesPerKind = 3;

    private static readonly (RewardKey Skill, string Key, int AfterLevel)[] SkillLocks =
    [
        (RewardKey.PETROL_BOMB, PrefsKey.SKILL_PETROL_BOMB, 5),
        (RewardKey.CRITICAL, PrefsKey.SKILL_CRITICAL, 10),
        (RewardKey.BOMBARDMENT, PrefsKey.SKILL_BOMBARDMENT, 15),
        (RewardKey.ELECTRIC_JACK, PrefsKey.SKILL_ELECTRIC_JACK, 20),
    ];

    extension(GameDriver game)
    {
        public GameDriver Load(SavedProfile profile)
        {
            // Gold and parts are BigValues and are stored as exact text, while the other amounts
            // are stored as integers. Btags of 9 become the list 1 to 9, and 0 becomes an empty
            // list.
            game.Set(Config.FIRST_TIME, 1).Set(PrefsKey.PREF_TUTORIAL, profile.Tutorial)
                .Set(TutorialController.IS_EVOLVED, profile.Tutorial == SavedProfile.TutorialFinished ? 1 : 0)
                .Set(Config.LEVEL, profile.Level).Set(Config.CURRENTLEVEL, profile.Level)
                .Set(Config.GOLD, profile.Gold.ToExactString()).Set(Config.PART, profile.Parts.ToExactString())
                .Set(Config.E99, profile.Crystals).Set(Config.NUMPIECE, profile.Pieces)
                .Set(Config.LEVELTAP, profile.TapLevel).Set(Config.FURTHEST, profile.Furthest)
                .SetList(PrefsKey.LEVELS_OWNED_BTAG, Enumerable.Range(1, profile.Btags));
            SaveSquad(game, profile);
            SaveSkills(game, profile);
            SaveCrates(game, profile);
            // The position in Research is the gun's id: in Late, 29 is the level of gun 0. Guns
            // beyond the end of the array get no keys.
            foreach (var (id, level) in profile.Research.Index())
            {
                game.Set(string.Format(PrefsKey.TURRET_UNLOCK, id), 1).Set(string.Format(PrefsKey.TURRET_LEVEL, id), level);
            }

            return game;
        }

        /// <summary>Stores a list in the game's JSON form.</summary>
        public GameDriver SetList<T>(string key, IEnumerable<T> items) => game.Set(key, JsonHelper.ToJson(items.ToList()));
    }

    private static void SaveSquad(GameDriver game, SavedProfile profile)
    {
        // Every skin gets an entry, owned or not; one that is missing from the profile is filled
        // in at level 1 with no slot. The same list feeds both the heroes and their weapons, which
        // keeps the two in the order that Invariants compares.
        var heroes = Enum.GetValues<Config.HeroSkin>()
            .Select(skin => Array.Find(profile.Heroes, hero => hero.Skin == skin) ?? new SavedHero(skin, 1))
            .ToList();
        // A filled-in hero is not among the profile's own, so Contains marks him as not owned.
        game.SetList(GameManager.KEY_HERO, heroes.Select(hero =>
            new Hero((int)hero.Skin, profile.Heroes.Contains(hero), hero.Slot != Hero.NoSlot, hero.Level, hero.Slot)
            {
                idRank = RankFor(hero.Level),
            }));
        game.SetList(Config.WEAPON_USED, heroes.Select(hero => new Weapon
        {
            idWeapon = hero.Weapon,
            idRank = RankFor(hero.WeaponLevel),
            levelWeapon = hero.WeaponLevel,
            idSoldierUsed = (int)hero.Skin,
        }));
        // Each family's key is written even without spares, as an empty list.
        foreach (var family in WeaponFamily.All)
        {
            game.SetList($"{family.Key}", Enumerable.Range(0, profile.SparesPerFamily).Select(index => Spare(family, index)));
        }
    }

    private static Weapon Spare(WeaponFamily family, int index)
    {
        // Integer division makes three equal weapons in a row: indexes 0 to 2 are kind 0, and 3 to
        // 5 are kind 1. The remainders then wrap the kind into the family's names and into ranks 0
        // to 2.
        var kind = index / SparesPerKind;
        return new Weapon { idWeapon = kind % family.Names.Length, idRank = kind % 3, levelWeapon = 1 };
    }

    private static void SaveSkills(GameDriver game, SavedProfile profile)
    {
        // The level must be past the lock: at level 10 only the petrol bomb is open, and at 11 the
        // critical skill joins it.
        var unlocked = Array.FindAll(SkillLocks, skill => profile.Level > skill.AfterLevel);
        game.Set(PrefsKey.SKILL_HEALTH, profile.Skills)
            .SetList(PrefsKey.LIST_UNLOCK_SKILLS, unlocked.Select(skill => skill.Skill));
        foreach (var skill in unlocked)
        {
            game.Set(skill.Key, profile.Skills);
        }
    }

    private static void SaveCrates(GameDriver game, SavedProfile profile)
    {
        // Always as many types as there are slots: missing ones become 0 and surplus ones are
        // dropped. Type 1 takes the first interval, and type 0 looks up index -1, which yields the
        // default duration instead of an exception.
        var types = Enumerable.Range(0, SupplyCrateConfig.Slots).Select(profile.SupplyCrates.ElementAtOrDefault).ToList();
        game.SetList(PrefsKey.PREF_DUMMY_ARRAY_SUPPLY_CRATE, types).SetList(PrefsKey.PREF_SUPPLY_CRATE, types.Select(type =>
            new SupplyCrateData { type = type, duration = SupplyCrateConfig.Intervals.ElementAtOrDefault(type - 1) }));
    }

    /// <summary>
    /// Levels 1 to LevelsPerRank give rank 0, and the next level gives rank 1. Without the
    /// subtraction, the top level of each rank would already count as the next.
    /// </summary>
    private static int RankFor(int level) => (level - 1) / Hero.LevelsPerRank;
}
