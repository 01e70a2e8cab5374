namespace Vantrel.Engine;

/// <summary>What the bake made of the drawings and the typeface; stored as <c>art.json</c> beside the pages.</summary>
/// <remarks>
/// Besides the drawings there is "white", a plain block for flat colour, and for each glyph "font/fill/N" and
/// "font/outline/N" (N being its character code): both white, with the pivot at the pen on the baseline.
/// </remarks>
public sealed record ArtIndex(AtlasPage[] Pages, SpriteEntry[] Sprites, FontEntry Font);

/// <summary>One texture, with premultiplied alpha.</summary>
public sealed record AtlasPage(string File, int Width, int Height);

/// <summary>Where a drawing lies on its page. The box is in texels; all else is in canvas pixels, y pointing down.</summary>
/// <param name="Density">Texels to a canvas pixel.</param>
/// <param name="Pivot">The point it turns about, from the box's top left corner.</param>
/// <param name="Joint">The same point, from the origin of the drawing.</param>
/// <param name="Slice">Left, top, right and bottom borders that keep their size when it is stretched.</param>
public sealed record SpriteEntry(
    string Path, int Page, int X, int Y, int Width, int Height, float Density, float[] Pivot, float[] Joint, float[]? Slice);

/// <summary>The typeface's measures, in canvas pixels at the size it was baked at.</summary>
public sealed record FontEntry(float Size, float CapHeight, GlyphEntry[] Glyphs);

public sealed record GlyphEntry(int Code, float Advance);
