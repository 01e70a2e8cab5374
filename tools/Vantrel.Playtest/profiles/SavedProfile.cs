using static Vantrel.Config;

namespace Vantrel.Playtest;

/// <summary>A player at some point of the campaign: <c>new GameDriver().Load(SavedProfile.Late).Start()</c>.</summary>
/// <remarks>Vary one with <c>with</c>, or with <see cref="GameDriver.Set"/> after loading it.</remarks>
public sealed record SavedProfile
{
    /// <summary>The tutorial's last step.</summary>
    public const int TutorialFinished = 8;

    /// <summary>As on a first launch, with the tutorial still to come.</summary>
    public static readonly SavedProfile New = new() { Tutorial = 0 };

    /// <summary>As on a first launch, but past the tutorial.</summary>
    public static readonly SavedProfile Bare = new();

    public static readonly SavedProfile Early = new()
    {
        Level = 12,
        Gold = 6400,
        Parts = 1450,
        Crystals = 180,
        Pieces = 6,
        Skills = 2,
        TapLevel = 12,
        Btags = 9,
        Heroes = [new(HeroSkin.Jackal, 18, Weapon: 1, WeaponLevel: 10, Slot: 0)],
        SparesPerFamily = 3,
        SupplyCrates = [SupplyCrateData.Silver, SupplyCrateData.Silver],
    };

    public static readonly SavedProfile Middle = new()
    {
        Level = 60,
        Gold = 820_000,
        Parts = 24_000,
        Crystals = 900,
        Pieces = 34,
        Skills = 4,
        TapLevel = 40,
        Btags = 44,
        Furthest = 42,
        Heroes =
        [
            new(HeroSkin.Jackal, 63, Weapon: 4, WeaponLevel: 14, Slot: 0),
            new(HeroSkin.Riddle, 53, Weapon: 3, WeaponLevel: 20, Slot: 1),
            new(HeroSkin.Berserk, 28, Weapon: 1, WeaponLevel: 26, Slot: 2),
        ],
        SparesPerFamily = 9,
        SupplyCrates = [SupplyCrateData.Silver, SupplyCrateData.Golden, SupplyCrateData.Silver],
    };

    public static readonly SavedProfile Late = new()
    {
        Level = 150,
        Gold = 4.2e9,
        Parts = 61_000,
        Crystals = 2600,
        Pieces = 72,
        Skills = 9,
        TapLevel = 54,
        Btags = 118,
        Furthest = 115,
        Heroes =
        [
            new(HeroSkin.Jackal, 76, Weapon: 4, WeaponLevel: 21),
            new(HeroSkin.Riddle, 60, Weapon: 3, WeaponLevel: 26),
            new(HeroSkin.Berserk, 84, Weapon: 6, WeaponLevel: 22),
            new(HeroSkin.Bulldog, 94, Weapon: 5, WeaponLevel: 25, Slot: 0),
            new(HeroSkin.Magma, 70, Weapon: 7, WeaponLevel: 30, Slot: 1),
            new(HeroSkin.Cloak, 51, Weapon: 6, WeaponLevel: 34, Slot: 2),
            new(HeroSkin.Dust, 45, Weapon: 5, WeaponLevel: 40, Slot: 3),
        ],
        Research = [29, 13, 18, 9, 10, 10, 9, 8],
        SparesPerFamily = 22,
        SupplyCrates = [SupplyCrateData.Golden, SupplyCrateData.Silver, SupplyCrateData.Silver, SupplyCrateData.Silver],
    };

    public static IReadOnlyDictionary<string, SavedProfile> ByName { get; } = new Dictionary<string, SavedProfile>
    {
        ["new"] = New,
        ["bare"] = Bare,
        ["early"] = Early,
        ["middle"] = Middle,
        ["late"] = Late,
    };

    public int Tutorial { get; init; } = TutorialFinished;

    /// <summary>The highest level that is unlocked, which is also the selected one.</summary>
    public int Level { get; init; } = 1;

    public BigValue Gold { get; init; }

    public BigValue Parts { get; init; }

    public int Crystals { get; init; }

    public int Pieces { get; init; }

    /// <summary>The uses of each global skill that the level has unlocked.</summary>
    public int Skills { get; init; } = 1;

    public int TapLevel { get; init; } = 1;

    /// <summary>Won on the first so many levels; none of the track is claimed.</summary>
    public int Btags { get; init; }

    /// <summary>The best survival run, from an earlier season.</summary>
    public int Furthest { get; init; }

    /// <summary>Those who are owned.</summary>
    public SavedHero[] Heroes { get; init; } = [new(HeroSkin.Jackal, 1, Slot: 0)];

    /// <summary>The levels of the research guns that are unlocked.</summary>
    public int[] Research { get; init; } = [];

    /// <summary>They come in threes, which can be fused.</summary>
    public int SparesPerFamily { get; init; }

    public int[] SupplyCrates { get; init; } = [];
}

/// <summary>An owned hero and what he carries. Both have the lowest rank that allows their level.</summary>
public sealed record SavedHero(HeroSkin Skin, int Level, int Weapon = 0, int WeaponLevel = 1, int Slot = Hero.NoSlot);
