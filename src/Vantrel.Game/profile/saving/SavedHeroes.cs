namespace Vantrel;

/// <summary>Reads the hero list, mending whatever in it the game could not be played with.</summary>
internal static class SavedHeroes
{
    public static readonly int Count = Enum.GetValues<Config.HeroSkin>().Length;

    /// <summary>The first hero stands alone on the wall.</summary>
    public static List<Hero> FirstRun() =>
        [.. Enumerable.Range(0, Count).Select(id => new Hero(id, isHave: id == 0, isUse: id == 0, 1, id == 0 ? 0 : Hero.NoSlot))];

    /// <returns>None if the list is of the wrong length, and so belongs to no profile of this game.</returns>
    public static List<Hero>? Load()
    {
        if (!Prefs.HasKey(GameManager.KEY_HERO))
        {
            Device.Preferences.ReportBadValue(GameManager.KEY_HERO);
        }

        List<Hero> heroes = [.. Prefs.GetArray(GameManager.KEY_HERO, [.. FirstRun()])];
        if (heroes.Count != Count)
        {
            Device.Preferences.ReportBadValue(GameManager.KEY_HERO);
            return null;
        }

        return SaveLimits.Mend(GameManager.KEY_HERO, heroes, Mend);
    }

    private static void Mend(List<Hero> heroes)
    {
        var takenSlots = new HashSet<int>();
        foreach (var (id, hero) in heroes.Index())
        {
            hero.id = id;
            hero.levelHero = Math.Clamp(hero.levelHero, 1, SaveLimits.HighestLevel);
            hero.levelSurvival = Math.Clamp(hero.levelSurvival, 1, SaveLimits.HighestLevel);
            hero.idRank = Math.Clamp(hero.idRank, 0, SaveLimits.HighestRank);
            hero.isUse = hero is { isUse: true, isHave: true, idSlot: >= 0 and < Config.SquadSize }
                && takenSlots.Add(hero.idSlot);
            hero.idSlot = hero.isUse ? hero.idSlot : Hero.NoSlot;
        }

        if (takenSlots.Count == 0)
        {
            var first = heroes.Find(hero => hero.isHave) ?? heroes[0];
            (first.isHave, first.isUse, first.idSlot) = (true, true, 0);
        }
    }
}
