/*
 * Paints each sprite group of a sheet at the density, pivot, slice and box that its attributes
 * give. Paint reads and checks these, and Record turns the group into a picture in the drawing's
 * own coordinates. A group with a box is painted at just that size, while one without is painted
 * within the picture's bounds and trimmed. Bad attributes and empty trimmed drawings end in a
 * fault that names the place in the sheet.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vantrel.Bake;

/// <summary>Turns a sheet's drawings into texels, as their <c>data-</c> attributes ask.</summary>
internal sealed class SheetPainter(Sheet sheet, string sheetPath)
{
    private const int Reach = 4096;

    /// <summary>
    /// Groups are painted in parallel, but AsOrdered keeps the results in the order of the sheet.
    /// </summary>
    public BakedSprite[] PaintAll() => [.. sheet.Sprites.AsParallel().AsOrdered().Select(Paint)];

    private BakedSprite Paint(XElement group)
    {
        var path = $"{sheetPath}/{group.Attribute("id")!.Value}";
        // The group's own density comes first, then that of the root, then 1.
        var density = (Numbers(group, "data-density", 1) ?? Numbers(group.Parent!, "data-density", 1) ?? [1])[0];
        var joint = Numbers(group, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : SKPoint.Empty;
        var slice = Numbers(group, "data-slice", 4);
        var box = Numbers(group, "data-box", 4);
        if (density <= 0 || box is [_, _, <= 0, _] or [_, _, _, <= 0])
        {
            throw sheet.Fault(group, $"{path} needs a density and a box size above 0");
        }

        using var picture = Record(group);
        if (box is [var left, var top, var width, var height])
        {
            var corner = new SKPoint(left, top);
            var texels = Texels.Paint(Whole(width * density), Whole(height * density), corner, density, Draw);
            return new BakedSprite(path, texels, density, corner, joint, slice, Boxed: true);
        }

        var sprite = BakedSprite.Trimmed(path, picture.CullRect, density, joint, Draw) with { Slice = slice };
        // An empty drawing still leaves Trimmed with a block of 2 × 2 clear texels, so the test is
        // for clear texels and not for size.
        return sprite.Texels.IsClear ? throw sheet.Fault(group, $"{path} draws nothing") : sprite;

        void Draw(SKCanvas canvas) => canvas.DrawPicture(picture);
    }

    /// <summary>
    /// The drawing in its own coordinates; the picture's cull rectangle is a little larger than what it paints.
    /// </summary>
    private SKPicture Record(XElement group)
    {
        var document = sheet.Isolate(group, Reach);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(document);
        }
        catch (Exception fault)
        {
            throw sheet.Fault(group, $"cannot be drawn: {fault.Message}");
        }

        using var recorder = new SKPictureRecorder();
        // The R-tree makes Skia narrow the cull rectangle to what is drawn; otherwise it would
        // stay at the full 8192 square, and Trimmed would paint all of it.
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // The document's view starts at -4096, so the drawing's origin lands at 4096, 4096 and has
        // to be moved back.
        canvas.Translate(-Reach, -Reach);
        svg.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }

    private float[]? Numbers(XElement element, string attribute, int count)
    {
        // A missing attribute gives null, but an empty one gives no words and fails the count
        // below.
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return null;
        }

        // Words that are not numbers become NaN, so one test for finite values catches them all.
        var numbers =
            Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw sheet.Fault(element, $"{attribute} takes {count} number(s)");
    }

    /// <summary>
    /// Even a very thin box keeps one texel: 0.2 becomes 1, and 20.6 becomes 21.
    /// </summary>
    private static int Whole(float texels) => Math.Max(1, (int)MathF.Round(texels));
}
