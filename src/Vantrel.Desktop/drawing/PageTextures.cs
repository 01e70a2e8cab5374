using System.Buffers;
using System.IO.Compression;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vantrel.Desktop;

/// <summary>The atlas pages on the GPU: loaded when first drawn, and all but the shared one let go once out of sight.</summary>
public sealed class PageTextures(GraphicsDevice device, BakedContent baked) : IDisposable
{
    private const int SharedPage = 0;
    private const int PicturesKeptUnseen = 30;
    private const int BytesPerTexel = 4;

    // A page goes up in bands, so that it is never whole in memory twice.
    private const int BandBytes = 2 << 20;

    private readonly Texture2D?[] textures = new Texture2D?[baked.Pages.Count];
    private readonly int[] picturesUnseen = new int[baked.Pages.Count];

    public Texture2D Use(int page)
    {
        picturesUnseen[page] = 0;
        return textures[page] ??= Load(baked.Pages[page]);
    }

    public void EndPicture()
    {
        for (var page = SharedPage + 1; page < textures.Length; page++)
        {
            if (textures[page] is { } texture && ++picturesUnseen[page] > PicturesKeptUnseen)
            {
                texture.Dispose();
                textures[page] = null;
            }
        }
    }

    public void Dispose() => Array.ForEach(textures, texture => texture?.Dispose());

    private Texture2D Load(AtlasPage page)
    {
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        using var stream = new DeflateStream(File.OpenRead(Path.Combine(baked.Folder, page.File)), CompressionMode.Decompress);
        var band = ArrayPool<byte>.Shared.Rent(BandBytes);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var (width, height) = (Math.Max(1, page.Width >> level), Math.Max(1, page.Height >> level));
            var rowsInBand = BandBytes / (width * BytesPerTexel);
            for (var top = 0; top < height; top += rowsInBand)
            {
                var area = new Rectangle(0, top, width, Math.Min(rowsInBand, height - top));
                var bytes = area.Width * area.Height * BytesPerTexel;
                stream.ReadExactly(band, 0, bytes);
                texture.SetData(level, area, band, 0, bytes);
            }
        }

        ArrayPool<byte>.Shared.Return(band);
        return texture;
    }
}
