namespace Vantrel.MenuScripts;

/// <summary>All the player's weapons, in the order that the profile popup shows them.</summary>
internal static class WeaponCollection
{
    /// <summary>The best first, and last those whose family still waits for its first hero.</summary>
    public static List<(Weapon Weapon, bool IsUsable)> Of(GameManager profile)
    {
        var pooled = profile.ListHero
            .DistinctBy(hero => profile.FindMinWeapon(hero.id))
            .SelectMany(hero => Pool(hero).Select(weapon => (Weapon: weapon, IsUsable: hero.isHave)));
        var carried = profile.ListHero
            .Where(hero => hero.isHave)
            .Select(hero => (Weapon: profile.WeaponUsedList[hero.id], IsUsable: true));
        return
        [
            .. pooled.Concat(carried)
                .OrderByDescending(entry => entry.IsUsable)
                .ThenByDescending(entry => entry.Weapon.idRank)
                .ThenByDescending(entry => entry.Weapon.idWeapon),
        ];

        List<Weapon> Pool(Hero hero) => profile.DicWeapon[(Config.HeroSkin)profile.FindMinWeapon(hero.id)];
    }
}
