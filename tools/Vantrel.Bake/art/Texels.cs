/*
 * Holds pixels as one packed uint each and does the block work of baking: painting through Skia,
 * finding and cutting out the touched part, pasting onto a page, and halving for mipmaps. Paint
 * fills a block by way of a bitmap of the same format, and BakedSprite trims it with Touched and
 * Cut. Page then uses Paste and Halved to build its levels. Boxes have exclusive right and bottom
 * edges throughout.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrel.Bake;

/// <summary>A block of premultiplied RGBA, red lowest, row by row from the top.</summary>
internal sealed class Texels(int width, int height)
{
    private readonly uint[] values = new uint[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// A view of the texels and not a copy, so writing to it, as Paint does, changes the block.
    /// </summary>
    public Span<byte> Bytes => MemoryMarshal.AsBytes(values.AsSpan());

    public bool IsClear => !values.ContainsAnyExcept(0u);

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints in canvas pixels, with <paramref name="corner"/> at the top left.</summary>
    public static Texels Paint(int width, int height, SKPoint corner, float density, Action<SKCanvas> paint)
    {
        var texels = new Texels(width, height);
        using var bitmap = new SKBitmap(texels.Format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        // Scale comes before Translate, so a point p lands at (p - corner) × density: with corner
        // 10 and density 2, 13 lands at 6.
        canvas.Translate(-corner.X, -corner.Y);
        paint(canvas);
        bitmap.GetPixelSpan().CopyTo(texels.Bytes);
        return texels;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, Bytes);

    /// <summary>The smallest box round everything that is not clear.</summary>
    public SKRectI Touched()
    {
        // The box starts inside out, so that the first touched row sets every side. If Bottom is
        // still 0 at the end, no row was touched.
        var box = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var end = Row(y).LastIndexOfAnyExcept(0u) + 1;
                box = new SKRectI(Math.Min(box.Left, first), Math.Min(box.Top, y), Math.Max(box.Right, end), y + 1);
            }
        }

        return box.Bottom == 0 ? SKRectI.Empty : box;
    }

    public Texels Cut(SKRectI box)
    {
        var cut = new Texels(box.Width, box.Height);
        // The box may reach past the block, as it can after Trimmed widens it by 1. Texels from
        // outside stay clear: with Left at -1, column 0 is copied to column 1.
        var inside = SKRectI.Intersect(box, SKRectI.Create(width, height));
        for (var y = inside.Top; y < inside.Bottom; y++)
        {
            Row(y)[inside.Left..inside.Right].CopyTo(cut.Row(y - box.Top)[(inside.Left - box.Left)..]);
        }

        return cut;
    }

    /// <summary>Copies a block in, repeating its edge into the gutter so that filtering finds nothing foreign there.</summary>
    public void Paste(Texels source, int left, int top, int gutter)
    {
        for (var y = -gutter; y < source.Height + gutter; y++)
        {
            // Clamping repeats the first and last rows above and below, and the fills then carry
            // the corner texels into the gutter's corners. The target must have the whole gutter
            // inside it, or the slices throw.
            var from = source.Row(Math.Clamp(y, 0, source.Height - 1));
            var to = Row(top + y);
            from.CopyTo(to[left..]);
            to.Slice(left - gutter, gutter).Fill(from[0]);
            to.Slice(left + source.Width, gutter).Fill(from[^1]);
        }
    }

    /// <summary>The next mipmap level.</summary>
    public Texels Halved()
    {
        // An odd side is rounded down and its last row or column is dropped: 3 becomes 1. The
        // clamps below matter once a side is 1, where a texel is averaged with itself.
        var half = new Texels(Math.Max(1, width / 2), Math.Max(1, height / 2));
        Parallel.For(0, half.Height, y =>
        {
            var upper = Row(y * 2);
            var lower = Row(Math.Min(y * 2 + 1, height - 1));
            var row = half.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                var right = Math.Min(x * 2 + 1, width - 1);
                row[x] = Average(upper[x * 2], upper[right], lower[x * 2], lower[right]);
            }
        });
        return half;
    }

    private Span<uint> Row(int y) => values.AsSpan(y * width, width);

    private static uint Average(uint a, uint b, uint c, uint d) =>
        AverageEvenBytes(a, b, c, d) | AverageEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    private static uint AverageEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint even = 0x00ff00ff, rounding = 0x00020002;
        // Two channels are summed at once in 16-bit lanes, which hold the largest sum, 4 × 255 + 2
        // = 1022. Adding 2 rounds to nearest, so 10, 11, 11, 11 give 45 >> 2 = 11. The final mask
        // removes bits that the shift moves down from the upper lane.
        return ((a & even) + (b & even) + (c & even) + (d & even) + rounding) >> 2 & even;
    }
}
