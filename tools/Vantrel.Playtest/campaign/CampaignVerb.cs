/*
 * Plays the campaign twice from one seed, once sensibly and once buying nothing, and holds the two
 * against the targets. Run prints the sensible run's levels as they are reported, then its
 * appraisal, then the targets, and succeeds only if every target is met.
 */
namespace Vantrel.Playtest;

/// <summary>Plays a new profile through the campaign, and holds the balance to its targets.</summary>
internal sealed class CampaignVerb : IVerb
{
    public string Usage => "campaign [--seed N]";

    public string Summary => "play a new profile to the end of the campaign by touch, and check the balance";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("seed", GameDriver.DefaultSeed);
        Console.WriteLine(LevelResult.Heading);
        var sensible = Playthrough.Sensible(seed, level => Console.WriteLine(level));
        var targets = Target.All(sensible, Playthrough.BuyingNothing(seed));

        Console.WriteLine();
        foreach (var line in Appraisal.Report(sensible))
        {
            Console.WriteLine(line);
        }

        Console.WriteLine();
        Array.ForEach(targets, target => Console.WriteLine(target));
        return targets.All(target => target.IsMet);
    }
}
