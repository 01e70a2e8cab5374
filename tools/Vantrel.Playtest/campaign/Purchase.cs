namespace Vantrel.Playtest;

/// <summary>A loadout to buy, its price in gold, and the damage a second that it would add to the squad.</summary>
/// <remarks>It may span many levels: a new hero or weapon adds nothing until it has overtaken the one it replaces.</remarks>
internal sealed record Purchase(Loadout Goal, double Price, double Gain)
{
    // Or two equal weapons might be swapped for ever.
    private const double RoundingMargin = 1.000001;

    public double GainPerGold => Gain / Math.Max(Price, 1);

    /// <summary>The best value to be had within a budget.</summary>
    public static Purchase? Best(double budget)
    {
        var heroes = Loadout.OfOwnedHeroes();
        return heroes.SelectMany(hero => WeaponsFor(hero, heroes).SelectMany(weapon => Towards(hero, weapon, heroes, budget)))
            .Where(purchase => purchase.Gain > 0)
            .MaxBy(purchase => purchase.GainPerGold);
    }

    private static IEnumerable<Weapon> WeaponsFor(Loadout hero, List<Loadout> heroes)
    {
        var family = WeaponFamily.OfHero(hero.Hero.id);
        var spares = GameManager.Instance.DicWeapon[family.Key].OrderByDescending(weapon => weapon.idRank)
            .DistinctBy(weapon => (weapon.idWeapon, weapon.levelWeapon));
        return heroes.Where(other => family.Heroes.Contains(other.Hero.id)).Select(other => other.Weapon).Concat(spares);
    }

    /// <summary>Every stop on the way of levelling a hero with that weapon.</summary>
    private static IEnumerable<Purchase> Towards(Loadout hero, Weapon weapon, List<Loadout> heroes, double budget)
    {
        // Taking another hero's weapon is a swap.
        var others = heroes.Where(other => other != hero)
            .Select(other => other.Weapon == weapon ? new Loadout(other.Hero, hero.Weapon) : other);
        var rest = Loadout.BestSquad(others).Take(Config.SquadSize - 1).Sum(other => other.DamagePerSecond);
        var toBeat = Loadout.BestSquad(heroes).Sum(member => member.DamagePerSecond) * RoundingMargin;
        for (var (goal, price) = (new Loadout(hero.Hero, weapon), 0.0); price <= budget;)
        {
            yield return new Purchase(goal, price, rest + goal.DamagePerSecond - toBeat);
            if (goal.Improved() is not { } step)
            {
                break;
            }

            (goal, price) = (step.Next, price + step.Price);
        }
    }
}
