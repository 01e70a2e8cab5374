/*
 * Turns two finished playthroughs into a checklist. All works out a whole-number figure for each
 * promise, and IsMet holds it against a range that includes both ends. The miser's run gives only
 * the level that stopped it.
 */
using static Vantrel.Tutorial.TutorialController;

namespace Vantrel.Playtest;

/// <summary>One thing that the balance promises, with the figure that play has given for it.</summary>
internal sealed record Target(string Name, int Figure, int Least, int Most)
{
    private const int EasyLevels = 5;

    public bool IsMet => Figure >= Least && Figure <= Most;

    /// <summary>
    /// The sensible run must hold at least one level, since Max throws on an empty list. A level
    /// given up on counts too, with its tries. A run ends at the first level it fails to win, so
    /// wins plus one names that level: 8 wins give 9, still met, but 9 give 10, a miss.
    /// </summary>
    public static Target[] All(CampaignResult sensible, CampaignResult miser)
    {
        var (levels, heroes) = (sensible.Levels, Enum.GetValues<Config.HeroSkin>().Length);
        // Without a win this holds a single 0, so Min and Max still work and both win targets are
        // missed.
        var seconds = sensible.Won.Select(level => (int)MathF.Round(level.Last.Seconds)).DefaultIfEmpty().ToList();
        return
        [
            Exactly("levels won", sensible.Won.Count(), ProfileCounters.LastLevel),
            Exactly($"battles for levels 1 to {EasyLevels}", levels.Take(EasyLevels).Sum(level => level.Tries), EasyLevels),
            new("battles in all", levels.Sum(level => level.Tries), 200, 330),
            new("battles at the hardest level", levels.Max(level => level.Tries), 1, 8),
            new("seconds of the shortest win", seconds.Min(), 40, 150),
            new("seconds of the longest win", seconds.Max(), 40, 150),
            new("seconds of the longest battle (stalls)", (int)MathF.Round(sensible.LongestBattleSeconds), 0, 200),
            Exactly("heroes fielded", sensible.HeroesFielded.Count, heroes),
            Exactly("the tutorial's step", (int)sensible.TutorialStep, (int)Enum.GetValues<TutorialStepKey>().Max()),
            new("level that stops one who buys nothing", miser.Won.Count() + 1, 1, 9),
            new("kilometres of the first survival run", sensible.FirstSurvivalKilometres, 20, 45),
        ];
    }

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-7}{Name,-40}{Figure,4}  (wanted {(Least == Most ? $"{Least}" : $"{Least} to {Most}")})";

    private static Target Exactly(string name, int figure, int wanted) => new(name, figure, wanted, wanted);
}
