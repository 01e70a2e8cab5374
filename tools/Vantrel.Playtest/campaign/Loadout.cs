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

    private static GameManager Profile => GameManager.Instance;

    private HeroTable Table { get; } = HeroTable.Of(Hero.id);

    public static List<Loadout> OfOwnedHeroes() =>
        [.. Profile.ListHero.Where(hero => hero.isHave).Select(hero => new Loadout(hero, Profile.WeaponUsedList[hero.id]))];

    public static IEnumerable<Loadout> BestSquad(IEnumerable<Loadout> heroes) =>
        heroes.OrderByDescending(hero => hero.DamagePerSecond).Take(Config.SquadSize);

    public static double PriceAt(int level, double firstPrice) =>
        Math.Ceiling(firstPrice * Math.Pow(Profile.multiplyGold.ToDouble(), level - 1));

    /// <summary>One level more for the hero or the weapon, whichever adds more for its price; none if both are capped.</summary>
    public (Loadout Next, double Price)? Improved() => (HeroStep(), WeaponStep()) switch
    {
        ({ } hero, { } weapon) => GainPerGold(hero) > GainPerGold(weapon) ? hero : weapon,
        var (hero, weapon) => hero ?? weapon,
    };

    private double GainPerGold((Loadout Next, double Price) step) => (step.Next.DamagePerSecond - DamagePerSecond) / step.Price;

    /// <summary>Looks one evolution ahead, which costs its pieces and as much gold as a level.</summary>
    private (Loadout Next, double Price)? HeroStep()
    {
        var cap = Hero.MaxLevel + (Profile.PieceHero >= Hero.PieceRequire ? Hero.LevelsPerRank : 0);
        var price = PriceAt(Level, Table.baseGold) * (Level == Hero.MaxLevel ? 2 : 1);
        return Level < cap ? (this with { Level = Level + 1 }, price) : null;
    }

    private (Loadout Next, double Price)? WeaponStep() => WeaponLevel < Weapon.MaxLevel
        ? (this with { WeaponLevel = WeaponLevel + 1 }, PriceAt(WeaponLevel, Weapon.baseGoldUpdate.ToDouble()))
        : null;
}
