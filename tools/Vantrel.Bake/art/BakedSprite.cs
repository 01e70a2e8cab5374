using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrel.Bake;

/// <summary>A drawing as premultiplied texels, not yet on a page.</summary>
/// <param name="Corner">Where the texels' top left corner lies in the drawing, in canvas pixels.</param>
/// <param name="Joint">The point of the drawing that it turns about.</param>
/// <param name="Boxed">Whether it is cut off at a frame, so that its edge texels may be solid.</param>
internal sealed record BakedSprite(
    string Path, Texels Texels, float Density, SKPoint Corner, SKPoint Joint, float[]? Slice = null, bool Boxed = false)
{
    private const int SliceSides = 4;

    public SKPoint Pivot => Joint - Corner;

    /// <summary>Paints within <paramref name="reach"/> and keeps what was touched, with a clear texel all round.</summary>
    public static BakedSprite Trimmed(string path, SKRect reach, float density, SKPoint joint, Action<SKCanvas> paint)
    {
        const int margin = 2;
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(reach), outwards: true);
        area.Inflate(margin, margin);
        var corner = new SKPoint(area.Left / density, area.Top / density);
        var texels = Texels.Paint(area.Width, area.Height, corner, density, paint);
        var touched = texels.Touched();
        touched.Inflate(1, 1);
        corner.Offset(touched.Left / density, touched.Top / density);
        return new BakedSprite(path, texels.Cut(touched), density, corner, joint);
    }

    public static void Save(string file, IReadOnlyCollection<BakedSprite> sprites)
    {
        using var writer = new BinaryWriter(new DeflateStream(File.Create(file), CompressionLevel.Fastest));
        writer.Write(sprites.Count);
        foreach (var (path, texels, density, corner, joint, slice, boxed) in sprites)
        {
            writer.Write(path);
            writer.Write(boxed);
            writer.Write(slice != null);
            writer.Write(texels.Width);
            writer.Write(texels.Height);
            writer.Write(texels.Bytes);
            writer.Write(MemoryMarshal.AsBytes<float>([density, corner.X, corner.Y, joint.X, joint.Y, .. slice ?? []]));
        }
    }

    public static BakedSprite[] Load(string file)
    {
        using var reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Read(reader))];
    }

    private static BakedSprite Read(BinaryReader reader)
    {
        var (path, boxed, sliced) = (reader.ReadString(), reader.ReadBoolean(), reader.ReadBoolean());
        var texels = new Texels(reader.ReadInt32(), reader.ReadInt32());
        reader.BaseStream.ReadExactly(texels.Bytes);
        var density = reader.ReadSingle();
        var corner = new SKPoint(reader.ReadSingle(), reader.ReadSingle());
        var joint = new SKPoint(reader.ReadSingle(), reader.ReadSingle());
        var slice = sliced ? Enumerable.Range(0, SliceSides).Select(_ => reader.ReadSingle()).ToArray() : null;
        return new BakedSprite(path, texels, density, corner, joint, slice, boxed);
    }
}
