namespace Vantrel.MenuScripts;

/// <summary>The keys of the home screen's navigation, and those in which rewards and prices are named.</summary>
public static class MenuDefination
{
    public enum PopupKey
    {
        NONE,
        QUICK_PLAY,
        FACTORY,
        TREASURE,
        PROFILE,
        SUPPLY_CRATE,
        SETTING,
        PRESTIGE,
        TIPSURVIVAL,
        PLAYSURVIVAL,
    }

    public enum SidePanelKey
    {
        NONE,
        HEROES,
        WEAPONS,
        FUSION,
        B_TAG,
        RESEARCH,
        CAMPAIGN,
        SURVIVAL,
    }

    public enum RewardKey
    {
        GOLD,
        E99,
        PART,
        HERO_CARD,
        WEAPON_CARD,
        HEALTH,
        PETROL_BOMB,
        CRITICAL,
        BOMBARDMENT,
        ELECTRIC_JACK,
    }
}
