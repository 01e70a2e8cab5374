/*
 * The commands that Script looks up and runs. The first word of Usage is the name that a line must
 * begin with, so editing that text can rename a command. Each delegate takes its arguments from
 * the line in the order that Usage lists them, and whatever it leaves over makes Script fail.
 * Results are written to the given writer.
 */
using System.Globalization;

namespace Vantrel.Playtest;

/// <summary>Something that a line of a script can do.</summary>
internal sealed record ScriptCommand(string Usage, string Summary, Action<GameDriver, ScriptLine, TextWriter> Play)
{
    /// <summary>
    /// The first entry with a matching name wins, so names must differ. Arguments are taken from
    /// left to right as C# evaluates them: "drag 10 20 300 400" goes from (10, 20) to (300, 400).
    /// An unknown profile or a missing preference throws a PlaytestException, to which Script adds
    /// the line's number.
    /// </summary>
    public static readonly ScriptCommand[] All =
    [
        new("int KEY N", "put an integer in the preference store",
            (game, line, _) => game.Set(line.Word(), line.Number<int>())),
        new("string KEY TEXT", "put a text in the preference store",
            (game, line, _) => game.Set(line.Word(), line.Rest())),
        new("profile NAME", $"save a ready-made profile: {string.Join(", ", SavedProfile.ByName.Keys)}",
            (game, line, _) => game.Load(
                SavedProfile.ByName.GetValueOrDefault(line.Word()) ?? throw new PlaytestException("there is no such profile"))),
        new("start", "launch, and run until the home scene has faded in",
            (game, _, _) => game.Start()),
        new("wait SECONDS", "run that many real-time seconds of frames",
            (game, line, _) => game.Wait(line.Number<float>())),
        new("until NAME[/NAME...]", "run until that widget is visible",
            (game, line, _) => game.WaitFor(line.Rest())),
        new("press NAME[/NAME...]", "touch that widget once it is in view and settled, then wait 1 s",
            (game, line, _) => game.Press(line.Rest())),
        new("tap X Y", "touch a point at once, in canvas pixels from the top left; naming no widget, it waits for none to settle",
            (game, line, _) => game.Tap(line.Point())),
        new("drag X Y X Y", "draw a finger from one point to another, at once like tap",
            (game, line, _) => game.Drag(line.Point(), line.Point())),
        new("pinch FROM TO", "move two fingers from one distance apart to another",
            (game, line, _) => game.Pinch(line.Number<float>(), line.Number<float>())),
        new("suspend SECONDS", "put the game in the background for so long",
            (game, line, _) => game.Suspend(TimeSpan.FromSeconds(line.Number<double>()))),
        new("away SECONDS", "quit, move the clock on, start again",
            (game, line, _) => game.Away(TimeSpan.FromSeconds(line.Number<double>()))),
        new("read NAME[/NAME...]", "print that label's text",
            (game, line, output) => output.WriteLine(game.Read(line.Rest()).ReplaceLineEndings(" "))),
        new("pref KEY", "print the stored value",
            (game, line, output) => output.WriteLine(game.Pref(line.Word()) ?? throw new PlaytestException("nothing is stored"))),
        new("look", "print the visible buttons and labels",
            (game, _, output) => output.WriteLine(game.Look())),
        new("shot FILE.png [WIDTH]", $"write a picture from the real renderer, {Photographer.DefaultWidth} px wide unless told",
            (game, line, _) => Shoot(game, line.Rest())),
    ];

    // The file's name may hold blanks, so a width is only a number at the end.
    private static void Shoot(GameDriver game, string rest)
    {
        // "my shot.png 640" splits into "my shot.png" and 640. In "my shot.png" the last piece is
        // no number, so the whole text is the name.
        var blank = rest.LastIndexOf(' ');
        // Without a blank the index is -1, so a lone "640" is a file name. A last number of 0 or
        // less is no width either and stays part of the name.
        if (blank > 0 && int.TryParse(rest[(blank + 1)..], CultureInfo.InvariantCulture, out var width) && width > 0)
        {
            // Trimmed because several blanks may stand before the width, and only the last is cut
            // off by the split.
            game.Shot(rest[..blank].TrimEnd(), width);
        }
        else
        {
            game.Shot(rest);
        }
    }
}
