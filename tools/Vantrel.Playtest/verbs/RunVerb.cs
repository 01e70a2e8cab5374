/*
 * Opens the script before starting a seeded game, hands both to Script.Play with the console for
 * output, and reports success unless something throws.
 */
namespace Vantrel.Playtest;

/// <summary>Plays a script of commands.</summary>
internal sealed class RunVerb : IVerb
{
    public string Usage => "run FILE [--seed N]";

    public string Summary => "play a script; - reads it from the standard input";

    public bool Run(Arguments arguments)
    {
        var file = arguments.Required(0, "FILE");
        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var game = new GameDriver(arguments.Option("seed", GameDriver.DefaultSeed));
        Script.Play(script, game, Console.Out);
        return true;
    }
}
