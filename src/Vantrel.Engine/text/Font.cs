namespace Vantrel.Engine;

/// <summary>A character: how far it moves the pen, and its two sprites unless it is blank.</summary>
internal sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline);

/// <summary>The one typeface, at the size it was baked at.</summary>
internal sealed class Font(FontEntry entry, IReadOnlyDictionary<string, Sprite> sprites)
{
    private readonly Dictionary<int, Glyph> glyphs = entry.Glyphs.ToDictionary(
        glyph => glyph.Code,
        glyph => new Glyph(
            glyph.Advance,
            sprites.GetValueOrDefault($"font/fill/{glyph.Code}"),
            sprites.GetValueOrDefault($"font/outline/{glyph.Code}")));

    public float Size => entry.Size;

    /// <summary>The height of a capital, as a share of the size.</summary>
    public float CapShare => entry.CapHeight / entry.Size;

    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs['?'];
}
