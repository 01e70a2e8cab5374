/*
 * Turns a marked-up string into a flat list of letters, each with the colour and size in force
 * where it stands. Read walks the text with a pen: a known tag changes the pen, and each character
 * or sprite goes in as a copy of it. TextBlock owns the list, which is emptied first, and then
 * breaks it into lines.
 */
using System.Globalization;

namespace Vantrel.Engine;

/// <summary>A character or an inline sprite, with the colour and the size that the tags round it give.</summary>
/// <param name="Size">A share of the label's size.</param>
internal readonly record struct Letter(char Character, Sprite? Picture, Color? Color, float Size);

/// <summary>Reads the tags color, size and sprite. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["yellow"] = Color.Hex(0xffeb04),
        ["red"] = Color.Hex(0xff3b30),
        ["green"] = Color.Hex(0x4cd964),
    };

    public static void Read(string text, float size, IReadOnlyDictionary<int, Sprite>? sprites, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter('\0', null, null, 1);
        Stack<Color?>? outerColors = null;
        for (var at = 0; at < text.Length; at++)
        {
            var close = text[at] == '<' ? text.IndexOf('>', at) : -1;
            // Without a closing bracket the tag is empty, matches no branch and leaves the
            // character as plain text.
            var tag = close < 0 ? [] : text.AsSpan(at + 1, close - at - 1);
            var value = tag[(tag.LastIndexOf('=') + 1)..].Trim('"');
            if (tag.StartsWith("color="))
            {
                (outerColors ??= []).Push(pen.Color);
                pen = pen with { Color = ReadColor(value) };
            }
            else if (tag is "/color")
            {
                // Colours nest, so the outer one returns; a closing tag too many gives null, the
                // label's own colour.
                pen = pen with { Color = outerColors is { Count: > 0 } ? outerColors.Pop() : null };
            }
            else if (tag.StartsWith("size=") || tag is "/size")
            {
                // Sizes do not nest: /size holds no number, so ReadSize returns 1.
                pen = pen with { Size = ReadSize(value, size) };
            }
            else if (tag.StartsWith("sprite") && int.TryParse(value, out var index))
            {
                var picture = sprites?.GetValueOrDefault(index);
                if (picture is null)
                {
                    Log.Error($"The text \"{text}\" has no inline sprite {index}.");
                }

                letters.Add(pen with { Character = '?', Picture = picture });
            }
            else
            {
                // Of an unknown tag only the bracket goes in here; the loop then reads on inside
                // it.
                letters.Add(pen with { Character = text[at] });
                continue;
            }

            at = close;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var number))
        {
            // Eight digits end in the alpha: ff000080 is ff0000 at 128/255.
            return digits.Length == 8 ? Color.Hex(number >> 8, (number & 0xff) / 255f) : Color.Hex(number);
        }

        return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;
    }

    /// <summary>
    /// At size 40, 50% gives 0.5, +10 gives 1.25 and 60 gives 1.5.
    /// </summary>
    private static float ReadSize(ReadOnlySpan<char> value, float size) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) ? 1 : value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / size,
            _ => number / size,
        };
}
