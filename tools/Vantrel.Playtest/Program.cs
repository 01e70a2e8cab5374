/*
 * Picks the verb whose usage begins with the first argument, runs it on the remaining ones and
 * ends with exit code 0 for success, 1 for failure or 2 when no verb matches.
 */
using Vantrel.Playtest;

var verbs = Discovery.All<IVerb>().ToList();
if (args.Length == 0 || verbs.Find(verb => verb.Usage.Split(' ')[0] == args[0]) is not { } chosen)
{
    verbs.ForEach(verb => Console.Error.WriteLine($"{verb.Usage,-36}{verb.Summary}"));
    Console.Error.WriteLine();
    Console.Error.WriteLine("A script has one command a line:");
    Array.ForEach(ScriptCommand.All, command => Console.Error.WriteLine($"  {command.Usage,-34}{command.Summary}"));
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (Exception failure) when (failure is PlaytestException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
