namespace Vantrel;

/// <summary>The game's fixed vocabulary. Enum values are saved, and their names are used in paths and shown.</summary>
public static class Config
{
    /// <summary>The height from which units are sorted in depth.</summary>
    public const float MinY = 10;

    public const int LevelsPerAct = 40;
    public const int SquadSize = 4;

    public const string FIRST_TIME = "FIRST_TIME";
    public const string LEVEL = "LEVEL";
    public const string LEVELTAP = "LEVELTAP";
    public const string CURRENTLEVEL = "CURRENTLEVEL";
    public const string GOLD = "GOLD";
    public const string PART = "PART";
    public const string E99 = "E99";
    public const string LID = "LID";
    public const string PILL = "PILL";
    public const string KILOMETRE = "KILOMETRE";
    public const string SURVIVAL_INDEX_CLAIMED = "SURVIVAL_INDEX_CLAIMED";
    public const string KILOMETRE_PRESTIGE = "KILOMETRE_PRESTIGE";
    public const string FURTHEST = "FURTHEST";
    public const string NUMPIECE = "NUMPIECE";
    public const string WEAPON_USED = "WEAPON_USED";

    public enum HeroSkin
    {
        Jackal,
        Riddle,
        Berserk,
        Bulldog,
        Magma,
        Cloak,
        Dust,
    }

    public enum MachineGunWeapon
    {
        Gun1,
        Gun2,
        Gun3,
        Gun4,
        Gun5,
        Gun6,
        Gun7,
        Gun8,
    }

    public enum PistonGunWeapon
    {
        Gun1,
        Gun2,
        Gun3,
        Gun4,
        Gun5,
        Gun6,
        Gun7,
    }

    public enum BerserkerWeapon
    {
        worn_knife,
        Red_kukri,
        Normal_worn_hammer,
        IcePick_Axe,
        curved_machete,
        chainsaw_sword,
        axe,
    }

    public enum HeavyGunWeapon
    {
        Gun1,
        Gun2,
        Gun3,
        Gun4,
        Gun5,
        Gun6,
    }

    public enum ResearchObject
    {
        Turret0,
        Turret1,
        Canon,
        Drone,
        Drone1,
        Gatling,
        Gatling1,
        Plane,
        Plane1,
    }

    public enum Location
    {
        DownTown,
        Boston,
        London,
        Paris,
    }

    public enum Rank
    {
        Common,
        Rare,
        Epic,
        Legendary,
        Immortal,
    }

    /// <summary>The sorting order of a unit at that height: the lower on the field, the further in front.</summary>
    public static int SortingOrder(float y) => (int)(y - MinY) * -2;

    /// <summary>The act, from 0, that a campaign level belongs to.</summary>
    public static int ActOf(int level) => (level - 1) / LevelsPerAct;
}
