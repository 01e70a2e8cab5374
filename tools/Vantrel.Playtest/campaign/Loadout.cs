namespace Vantrel.Playtest;

/// <summary>A hero with a weapon, at levels that they have or might be bought up to.</summary>
internal readonly record struct Loadout(Hero Hero, int Level, Weapon Weapon, int WeaponLevel)
{
    public Loadout(Hero hero, Weapon weapon)
        : this(hero, hero.levelHero, weapon, weapon.levelWeapon)
    {
    }

    public double DamagePerSecond
    {
        get
        {
            var own = Table.baseDamage + Table.damageUpdatePerLevel * (Level - 1.0);
            var bonus = Weapon.percentDamageBonus + Weapon.damageBonusPerLevel * (WeaponLevel - 1.0);
            return own * (1 + bonus / 100) * (1 + Weapon.critPercent / 100) / Weapon.rateWeapon;
        }
    }

    private HeroTable Table { get; } = HeroTable.Of(Hero.id);

    public static List<Loadout> OfOwnedHeroes() =>
        [.. GameManager.Instance.ListHero.Where(hero => hero.isHave).Select(hero => new Loadout(hero, GameManager.Instance.WeaponUsedList[hero.id]))];

    public static IEnumerable<Loadout> BestSquad(IEnumerable<Loadout> heroes) =>
        heroes.OrderByDescending(hero => hero.DamagePerSecond).Take(Config.SquadSize);

    public static double PriceAt(int level, double firstPrice) =>
        Math.Ceiling(firstPrice * Math.Pow(GameManager.Instance.multiplyGold.ToDouble(), level - 1));

    /// <summary>One level more for the hero or for the weapon, whichever adds more for its price; none if both are capped.</summary>
    public (Loadout Next, double Price)? Improved()
    {
        var evolves = Level == Hero.MaxLevel;
        var heroMayRise = Level != Hero.MaxLevel + Hero.LevelsPerRank && (!evolves || GameManager.Instance.PieceHero >= Hero.PieceRequire);
        var hero = (Next: this with { Level = Level + 1 }, Price: PriceAt(Level, Table.baseGold) * (evolves ? 2 : 1));
        var weapon = (Next: this with { WeaponLevel = WeaponLevel + 1 }, Price: PriceAt(WeaponLevel, Weapon.baseGoldUpdate.ToDouble()));
        var heroIsBetter = (hero.Next.DamagePerSecond - DamagePerSecond) / hero.Price > (weapon.Next.DamagePerSecond - DamagePerSecond) / weapon.Price;
        var weaponMayRise = WeaponLevel < Weapon.MaxLevel;
        return heroMayRise && (heroIsBetter || !weaponMayRise) ? hero : weaponMayRise ? weapon : null;
    }
}
