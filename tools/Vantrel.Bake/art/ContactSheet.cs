/*
 * Draws baked sprites in rows on one PNG, each with its caption above and a dot at its pivot, then
 * prints how many sprites and texels there are. Write has LayOut give each sprite a box in picture
 * pixels, sizes the picture from those boxes, and paints sprites and boxes in pairs, so both must
 * keep the same order. At least one sprite is needed, since Max throws on an empty list.
 */
using SkiaSharp;

namespace Vantrel.Bake;

/// <summary>One picture of many baked sprites, each with its name and its pivot, for judging them side by side.</summary>
internal static class ContactSheet
{
    private const float RowWidth = 1800;
    private const float Gap = 16;
    private const float CaptionSize = 13;
    private const float PivotRadius = 2.5f;

    private static readonly SKColor backdrop = new(0x6b, 0x6e, 0x80);

    public static void Write(BakedSprite[] sprites, string file, float zoom)
    {
        using var font = Typeface.Font(CaptionSize);
        using var caption = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var pivot = new SKPaint { Color = SKColors.Magenta, IsAntialias = true };
        var boxes = LayOut(sprites, font, zoom);
        var (width, height) = (boxes.Max(box => box.Right) + Gap, boxes.Max(box => box.Bottom) + Gap);
        var picture = Texels.Paint((int)Math.Max(width, RowWidth), (int)height, default, 1, canvas =>
        {
            canvas.Clear(backdrop);
            foreach (var (sprite, box) in sprites.Zip(boxes))
            {
                using var image = sprite.Texels.ToImage();
                canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // The pivot is in canvas pixels from the sprite's corner, so it takes the zoom but
                // not the density.
                canvas.DrawCircle(box.Left + sprite.Pivot.X * zoom, box.Top + sprite.Pivot.Y * zoom, PivotRadius, pivot);
                canvas.DrawText(Caption(sprite), box.Left, box.Top - CaptionSize / 3, SKTextAlign.Left, font, caption);
            }
        });

        using var whole = picture.ToImage();
        using var png = whole.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        Console.WriteLine(
            $"{sprites.Length} sprites, {sprites.Sum(sprite => sprite.Texels.Width * sprite.Texels.Height):N0} texels");
    }

    private static List<SKRect> LayOut(BakedSprite[] sprites, SKFont font, float zoom)
    {
        var boxes = new List<SKRect>();
        var (x, y, bottom) = (Gap, Gap + CaptionSize, 0f);
        foreach (var sprite in sprites)
        {
            // Dividing by the density turns texels into canvas pixels: 200 texels at density 2 and
            // zoom 1.5 come out 150 wide.
            var size = new SKSize(sprite.Texels.Width * zoom / sprite.Density, sprite.Texels.Height * zoom / sprite.Density);
            var room = Math.Max(size.Width, font.MeasureText(Caption(sprite)));
            // A sprite at the start of a row stays there even if it is wider than the row, as
            // wrapping would gain it nothing.
            if (x > Gap && x + room > RowWidth)
            {
                (x, y) = (Gap, bottom + Gap + CaptionSize);
            }

            boxes.Add(SKRect.Create(new SKPoint(x, y), size));
            (x, bottom) = (x + room + Gap, Math.Max(bottom, y + size.Height));
        }

        return boxes;
    }

    /// <summary>
    /// "font/fill/65" becomes "fill/65"; without a slash IndexOf gives -1, and the whole path is
    /// kept.
    /// </summary>
    private static string Caption(BakedSprite sprite) => sprite.Path[(sprite.Path.IndexOf('/') + 1)..];
}
