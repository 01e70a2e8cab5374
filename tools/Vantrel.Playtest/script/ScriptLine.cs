/*
 * Reads one script line argument by argument: each call takes its piece off the front and keeps
 * the remainder in text, so callers must ask in the order written.
 */
using System.Globalization;

namespace Vantrel.Playtest;

/// <summary>A line of a script, used up from the left.</summary>
internal sealed class ScriptLine(string text)
{
    public bool IsUsedUp => text.Length == 0;

    public string Word()
    {
        // The cap of 2 leaves later words unsplit: " wait  2 s" gives "wait" and keeps "2 s".
        var parts = text.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        text = parts.ElementAtOrDefault(1) ?? "";
        return parts.Length > 0 ? parts[0] : throw new PlaytestException("an argument is missing");
    }

    /// <summary>All that is left, blanks included.</summary>
    public string Rest()
    {
        (var rest, text) = (text, "");
        return rest;
    }

    public T Number<T>() where T : INumber<T>
    {
        var word = Word();
        // IsFinite turns away NaN and infinity, which float parsing accepts.
        return T.TryParse(word, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number that fits here");
    }

    public Vector2 Point() => new(Number<float>(), Number<float>());
}
