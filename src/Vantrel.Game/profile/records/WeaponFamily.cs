namespace Vantrel;

/// <summary>One of the four kinds of weapon, and the heroes who can carry it.</summary>
/// <param name="Names">The weapons' names in paths and on rigs, by weapon id.</param>
public sealed record WeaponFamily(string Folder, string[] Names, int[] Heroes)
{
    public static readonly WeaponFamily[] All =
    [
        new("Machine", Enum.GetNames<Config.MachineGunWeapon>(), Heroes: [0, 4]),
        new("Pistol", Enum.GetNames<Config.PistonGunWeapon>(), Heroes: [1, 5]),
        new("Melee", Enum.GetNames<Config.BerserkerWeapon>(), Heroes: [2]),
        new("Heavy", Enum.GetNames<Config.HeavyGunWeapon>(), Heroes: [3, 6]),
    ];

    /// <summary>A family goes by the id of its first hero.</summary>
    public int Id => Heroes[0];

    public Config.HeroSkin Key => (Config.HeroSkin)Id;

    public static WeaponFamily OfHero(int idHero) => All.First(family => family.Heroes.Contains(idHero));

    public WeaponTable Table(int idWeapon) => Resources.Require<WeaponTable>($"Weapon/{Folder}/{Names[idWeapon]}");

    public Weapon Make(int idWeapon, int idRank = 0, int idHero = Weapon.NoCarrier) => new(Table(idWeapon), idRank, Id, idHero);
}
