/*
 * Names the entries of the preference store that Prefs and TimerHelper read and write by key. The
 * text is what a value is saved under, so a constant can be renamed freely, but a changed text
 * leaves the saved value unread and its reader falls back on a default. Two constants with the
 * same text would overwrite each other.
 */
namespace Vantrel.Preferences;

/// <summary>The shared preference keys. Those with "{0}" take a research gun's id.</summary>
public static class PrefsKey
{
    public const string INDEX_AVATAR = "pref_index_avatar";
    public const string SKILL_HEALTH = "pref_skill_health";
    public const string SKILL_JEEP_CAR = "pref_skill_jeep_car";
    public const string SKILL_PETROL_BOMB = "pref_skill_petrol_bomb";
    public const string SKILL_CRITICAL = "pref_skill_critical";
    public const string SKILL_BOMBARDMENT = "pref_skill_bombardment";
    public const string SKILL_ELECTRIC_JACK = "pref_skill_electric_jack";
    /// <summary>
    /// Goes through the Prefs overloads that take a format and an argument: 3 gives
    /// "pref_turret_level_3". Passed as a plain key, the braces would stay and every id would share
    /// one entry.
    /// </summary>
    public const string TURRET_LEVEL = "pref_turret_level_{0}";
    public const string TURRET_UNLOCK = "pref_turret_unlock_{0}";
    public const string BTAG_ARRAY_CLAIMED = "pref_btag_array_claimed";
    public const string LEVELS_OWNED_BTAG = "pref_levels_owned_btag";
    public const string PREF_SURVIVAL_ACHIEVE = "pref_survival_achieve";
    public const string PREF_FACTORY_COOLDOWN = "pref_factory_cooldown";
    public const string PREF_SUPPLY_CRATE = "pref_supply_crate";
    public const string PREF_DUMMY_ARRAY_SUPPLY_CRATE = "pref_dummy_array_supply_crate";

    /// <summary>The rewards of crates and gifts that have been paid for and not yet shown.</summary>
    public const string PROMISED_REWARDS = "pref_promised_rewards";
    public const string PREF_FIRST_AIR = "pref_first_air";
    public const string PREF_FREE_SURVIVAL_CRATE = "pref_free_survival_crate";
    public const string PREF_REWARD_SURVIVAL = "pref_reward_survival";
    public const string PREF_TUTORIAL = "pref_tutorial";
    public const string PREF_MUSIC = "pref_music";
    public const string PREF_SOUND = "pref_sound";
    public const string PREF_SHOW_DAMAGE = "pref_show_damage";
    public const string LIST_UNLOCK_SKILLS = "pref_list_unlock_skills";
    /// <summary>
    /// The text does not match the constant's name. Keep it, since a value already saved is found
    /// only under this text.
    /// </summary>
    public const string DAILY_DEAL_DATE = "pref_daily_deal_deal";
    public const string DAILY_DEAL_INDEX_KID = "pref_daily_deal_index_kid";
}
