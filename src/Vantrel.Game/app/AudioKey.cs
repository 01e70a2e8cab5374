/*
 * Names each track and sound by its asset path, so that callers pass a constant and not a string.
 * MyApplication hands the array ALL to its audio assets during launch and waits for that load
 * before it reports the launch complete. The array is written out by hand: a constant added here
 * is not loaded at launch until it is also put in the array. It holds 38 entries but 37 different
 * paths, since two of the gun constants share one.
 */
namespace Vantrel.App;

/// <summary>The path of every piece of music and every sound.</summary>
public static class AudioKey
{
    /// <summary>
    /// Loading starts this track once the launch sequence has loaded the array, so it must stay in
    /// the array.
    /// </summary>
    public const string MUSIC_MAIN = "Musics/Theme OST Main";
    public const string MUSIC_EXTRA = "Musics/Theme OST Extra";
    public const string MUSIC_ACT_1 = "Musics/OST ACT 1";
    public const string MUSIC_ACT_2 = "Musics/OST ACT 2";
    public const string MUSIC_ACT_3 = "Musics/OST ACT 3";
    public const string MUSIC_ACT_4 = "Musics/OST ACT 4";
    public const string MUSIC_SURVIAL = "Musics/OST Survival";
    public const string MUSIC_BOSS_COMMING = "Musics/Boss Coming";
    public const string MUSIC_BOSS_COMMING_2 = "Musics/Boss Coming 2";

    public const string MACHINE_GUN = "Sounds/Machine_Gun_Burst";
    /// <summary>
    /// Same path as SMALL_GUN, so the array passes this path to the loader twice. Changing the
    /// string here alone parts the two sounds, and both must then stay in the array.
    /// </summary>
    public const string MACHINE_GUN_SHORT = "Sounds/shoot_pistol_02";
    public const string MACHINE_GUN_SNIPER = "Sounds/Aud_Enemy_Shot_7";
    public const string MACHINE_SHOTGUN = "Sounds/Shotgun_Shot";
    public const string MACHINE_GUN_SMALL = "Sounds/Aud_Enemy_Shot_6";
    public const string SMALL_GUN = "Sounds/shoot_pistol_02";
    public const string HEAVY_GUN = "Sounds/Heavy_Gun_Shot";
    public const string MELEE_WHOOSH = "Sounds/Shuriken_Throw";
    public const string MELEE_SKILL_WHOOSH = "Sounds/Sharp swoosh";

    public const string EXPLOSION_DEBRIS = "Sounds/Explosion_Debris";
    public const string EXPLOSION_FAST = "Sounds/Explosion_Fast";
    public const string EXPLOSION_DULL = "Sounds/Explosion_Dull";
    public const string EXPLOSION_FIRE = "Sounds/FireExplosion";
    public const string EXPLOSION_FIRE_IDLE = "Sounds/FireIdleLoop";

    public const string ZOMBIE_WHOOP = "Sounds/Zombie male 1";
    public const string ZOMBIE_WHOOP_2 = "Sounds/Zombie male 2";
    public const string ZOMBIE_GROWL = "Sounds/Zombie growl loud";
    public const string ZOMBIE_MALE_DIE = "Sounds/Zombie male die 1";
    /// <summary>
    /// The file's words differ from the constant's. The string is what finds the asset, so rename
    /// the constant freely but change the path only together with the asset.
    /// </summary>
    public const string ZOMBIE_WITCH_DIE = "Sounds/Zombie witch-killer-hit";

    public const string COMPLETE_MISSION = "Sounds/Complete mission Yeah";
    public const string SKILL_HEALTH = "Sounds/Aud_Magical_Twinkle";
    public const string SKILL_ELECTRIC = "Sounds/LightningLoop";
    public const string HERO_MELEE_DIE = "Sounds/Hero melee die 2";

    /// <summary>
    /// This and the next four lie in the UI folder under Sounds; HELICOPTER, though listed with
    /// them, lies directly in Sounds.
    /// </summary>
    public const string BUTTON_CLICKED = "Sounds/UI/Click Button 2";
    public const string POPUP_CLICKED = "Sounds/UI/Click popup";
    public const string POPUP_2_CLICKED = "Sounds/UI/Click popup 2";
    public const string WEAPON_SELECT = "Sounds/UI/Weapon select";
    public const string WEAPON_EQUIP = "Sounds/UI/Weapon equip";
    public const string HELICOPTER = "Sounds/Helicopter sound";

    /// <summary>What is loaded at launch.</summary>
    public static readonly string[] ALL =
    [
        MUSIC_MAIN, MUSIC_EXTRA, MUSIC_ACT_1, MUSIC_ACT_2, MUSIC_ACT_3, MUSIC_ACT_4, MUSIC_SURVIAL, MUSIC_BOSS_COMMING,
        MUSIC_BOSS_COMMING_2, MACHINE_GUN, MACHINE_GUN_SHORT, MACHINE_GUN_SNIPER, MACHINE_SHOTGUN, MACHINE_GUN_SMALL,
        SMALL_GUN, HEAVY_GUN, MELEE_WHOOSH, MELEE_SKILL_WHOOSH, EXPLOSION_DEBRIS, EXPLOSION_FAST, EXPLOSION_DULL,
        EXPLOSION_FIRE, EXPLOSION_FIRE_IDLE, ZOMBIE_WHOOP, ZOMBIE_WHOOP_2, ZOMBIE_GROWL, ZOMBIE_MALE_DIE, ZOMBIE_WITCH_DIE,
        COMPLETE_MISSION, SKILL_HEALTH, SKILL_ELECTRIC, HERO_MELEE_DIE, BUTTON_CLICKED, POPUP_CLICKED, POPUP_2_CLICKED,
        WEAPON_SELECT, WEAPON_EQUIP, HELICOPTER,
    ];
}
