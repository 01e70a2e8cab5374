namespace Vantrel;

/// <summary>One kind of crate: its looks, its prices in crystals and the ranges of what it holds.</summary>
public sealed record CrateTable(
    string nameCrate,
    int pricex1Crate,
    int pricex10Crate,
    int MinHeroFragment,
    int MaxHeroFragment,
    int maxIdRankWeapon,
    int MinAmountWeapon,
    int MaxAmountWeapon,
    int MinSkill,
    int MaxSkill,
    int MinSparepart,
    int MaxSparepart,
    int MinCrystal,
    int MaxCrystal,
    int MinGold,
    int MaxGold)
{
    public static CrateTable Survival => Named("Survival");

    public static CrateTable Prototype => Named("Prototype");

    public static CrateTable Elite => Named("Elite");

    public static CrateTable Silver => Named("Silver");

    public static CrateTable Golden => Named("Golden");

    /// <summary>The whole crate, open.</summary>
    public Sprite imgTopOpen { get; init; } = null!;

    /// <summary>The whole crate, closed.</summary>
    public Sprite imgTopClose { get; init; } = null!;

    /// <summary>The box without its lid.</summary>
    public Sprite imgBot { get; init; } = null!;

    public static CrateTable Named(string kind) => Resources.Require<CrateTable>($"Crate/{kind}");
}
