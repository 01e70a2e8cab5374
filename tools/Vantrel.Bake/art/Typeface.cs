/*
 * Supplies fonts from one typeface file, the advance widths of a fixed set of characters, and two
 * sprites for each of them. Measure and Glyphs both walk Characters at the same size, so widths
 * and sprites match.
 */
using SkiaSharp;

namespace Vantrel.Bake;

/// <summary>The game's one typeface: its measures, and each glyph as a fill and as the outline that goes behind it.</summary>
internal static class Typeface
{
    public const string LicenceFile = "Typeface-licence.txt";

    private const float Size = 72;
    private const float OutlineWidth = 7;
    private const string Marks = "…–—‘’“”•€™−∞";

    /// <summary>
    /// Loaded at first use and then shared by every font, so disposing a font leaves it in place.
    /// </summary>
    private static readonly Lazy<SKTypeface> face =
        new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Typeface.ttf")));

    private static IEnumerable<char> Characters => Between(' ', '~').Concat(Between('\u00a0', 'ÿ')).Concat(Marks);

    public static SKFont Font(float size = Size) =>
        new(face.Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    public static FontEntry Measure()
    {
        using var font = Font();
        return new FontEntry(Size, font.Metrics.CapHeight, [.. Characters.Select(c => new GlyphEntry(c, font.MeasureText([c])))]);
    }

    public static IEnumerable<BakedSprite> Glyphs()
    {
        using var font = Font();
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Half of a stroke falls inside the shape, so twice the width is needed for 7 pixels
        // outside. Round joins keep sharp corners within the reach below, which grows by the same
        // 7.
        using var stroke = fill.Clone();
        (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, OutlineWidth * 2, SKStrokeJoin.Round);
        foreach (var character in Characters)
        {
            using var shape = font.GetTextPath(character.ToString());
            var reach = SKRect.Inflate(shape.Bounds, OutlineWidth, OutlineWidth);
            // The default joint is the glyph's origin on the baseline, so the pivot still tells
            // where the glyph sits after trimming.
            yield return BakedSprite.Trimmed(
                $"font/fill/{(int)character}", reach, 1, default, canvas => canvas.DrawPath(shape, fill));
            yield return BakedSprite.Trimmed($"font/outline/{(int)character}", reach, 1, default, canvas =>
            {
                canvas.DrawPath(shape, fill);
                canvas.DrawPath(shape, stroke);
            });
        }
    }

    private static IEnumerable<char> Between(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(c => (char)c);
}
