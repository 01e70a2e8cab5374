/*
 * Reads a script to its end or its first failure, handing each command a ScriptLine from which it
 * takes its own arguments.
 */
namespace Vantrel.Playtest;

/// <summary>Plays commands, one a line; blank lines and those that begin with # are passed over.</summary>
public static class Script
{
    /// <exception cref="PlaytestException">A command failed; the message names its line.</exception>
    public static void Play(TextReader script, GameDriver game, TextWriter output)
    {
        // Blank lines and comments are counted too, so the number matches the script as an editor
        // shows it.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                {
                    Play(new ScriptLine(line), game, output);
                }
            }
            catch (Exception failure)
            {
                // These messages are enough for a script's writer; any other exception keeps its
                // stack trace.
                var reason = failure is PlaytestException or IOException ? failure.Message : failure.ToString();
                throw new PlaytestException($"line {number}: {line}: {reason}", failure);
            }
        }
    }

    private static void Play(ScriptLine line, GameDriver game, TextWriter output)
    {
        var name = line.Word();
        var command = Array.Find(ScriptCommand.All, command => command.Usage.Split(' ')[0] == name);
        (command ?? throw new PlaytestException("no such command")).Play(game, line, output);
        // Known only once the command has taken its arguments, so by then it has already run.
        if (!line.IsUsedUp)
        {
            throw new PlaytestException($"too many arguments for {command.Usage}");
        }
    }
}
