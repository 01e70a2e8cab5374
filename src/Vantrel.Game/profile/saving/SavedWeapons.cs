/*
 * Loads spare weapons by family and carried weapons by hero, where the position in the carried
 * list is the hero's id. Both paths first bind each weapon to its table and then clamp its numbers
 * inside SaveLimits.Mend, which saves the list again if that changed it. Starter supplies the
 * weapon for a first run and for any hero whose saved one is missing or unknown.
 */
namespace Vantrel;

/// <summary>Reads the weapons and binds them to their tables. A weapon that does not exist costs that weapon only.</summary>
internal static class SavedWeapons
{
    /// <summary>Each hero starts with the first weapon of his family.</summary>
    public static List<Weapon> FirstRun() => [.. Enumerable.Range(0, SavedHeroes.Count).Select(Starter)];

    public static List<Weapon> LoadSpares(WeaponFamily family)
    {
        var key = family.Key.ToString();
        var spares = Prefs.GetList<Weapon>(key, [], weapon => Exists(weapon, family));
        // Binding precedes the snapshot that SaveLimits.Mend takes, so values filled in from the
        // table do not count as damage.
        spares.ForEach(weapon => Bind(weapon, family));
        return SaveLimits.Mend(key, spares, weapons => weapons.ForEach(weapon => Mend(weapon, Weapon.NoCarrier)));
    }

    public static List<Weapon> LoadCarried()
    {
        List<Weapon> carried = [.. Prefs.GetArray(Config.WEAPON_USED, [.. FirstRun()])];
        foreach (var (idHero, weapon) in carried.Take(SavedHeroes.Count).Index())
        {
            Bind(weapon, WeaponFamily.OfHero(idHero));
        }

        return SaveLimits.Mend(Config.WEAPON_USED, carried, GiveEachHeroOne);
    }

    private static void GiveEachHeroOne(List<Weapon> carried)
    {
        // The list is refilled in place because SaveLimits.Mend compares and saves that same
        // instance; entries beyond the last hero are dropped.
        var found = carried.ToArray();
        carried.Clear();
        for (var idHero = 0; idHero < SavedHeroes.Count; idHero++)
        {
            var isSound = idHero < found.Length && Exists(found[idHero], WeaponFamily.OfHero(idHero));
            carried.Add(isSound ? found[idHero] : Starter(idHero));
            Mend(carried[idHero], idHero);
        }
    }

    private static Weapon Starter(int idHero) => WeaponFamily.OfHero(idHero).Make(idWeapon: 0, idRank: 0, idHero);

    private static bool Exists(Weapon weapon, WeaponFamily family) =>
        weapon.idWeapon >= 0 && weapon.idWeapon < family.Names.Length;

    private static void Bind(Weapon weapon, WeaponFamily family)
    {
        // Carried weapons are bound before unknown ones are replaced, and an id outside Names
        // would throw in Table.
        if (Exists(weapon, family))
        {
            weapon.SetSprite(family.Id, family.Table(weapon.idWeapon));
        }
    }

    private static void Mend(Weapon weapon, int carrier)
    {
        weapon.idRank = Math.Clamp(weapon.idRank, 0, SaveLimits.HighestRank);
        weapon.levelWeapon = Math.Clamp(weapon.levelWeapon, 1, SaveLimits.HighestLevel);
        weapon.idSoldierUsed = carrier;
    }
}
