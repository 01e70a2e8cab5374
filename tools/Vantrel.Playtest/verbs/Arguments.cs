/*
 * Sorts the command line once, in the constructor, into words found by position and options found
 * by name. Verbs then ask for what they need, and a missing word or a bad number ends in a
 * PlaytestException.
 */
namespace Vantrel.Playtest;

/// <summary>What follows a verb: plain words in their order, and <c>--name N</c> options anywhere among them.</summary>
public sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] given)
    {
        for (var i = 0; i < given.Length; i++)
        {
            if (given[i].StartsWith("--", StringComparison.Ordinal))
            {
                // Takes the next argument as the value, whatever it is, and skips it. An option
                // that comes last gets null, which Option refuses as not a number; a repeated one
                // keeps its last value.
                options[given[i][2..]] = given.ElementAtOrDefault(++i);
            }
            else
            {
                words.Add(given[i]);
            }
        }
    }

    public string Required(int place, string name) => Optional(place) ?? throw new PlaytestException($"{name} is missing");

    public string? Optional(int place) => words.ElementAtOrDefault(place);

    public int Option(string name, int otherwise) => !options.TryGetValue(name, out var text) ? otherwise
        : int.TryParse(text, out var number) ? number
        : throw new PlaytestException($"--{name} takes a whole number");
}
