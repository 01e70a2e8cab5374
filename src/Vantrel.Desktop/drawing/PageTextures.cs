using System.Buffers;
using System.IO.Compression;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vantrel.Desktop;

/// <summary>The atlas pages on the GPU: loaded when first drawn, and let go when out of sight and in the way.</summary>
public sealed class PageTextures(GraphicsDevice device, BakedContent baked) : IDisposable
{
    private const int SharedPage = 0;
    private const int BytesPerTexel = 4;

    // Beside the shared page. It holds all that the home screen shows, so that no panel has to load a page twice.
    private const int TexelsKept = 10_000_000;

    // A page goes up in bands, so that it is never whole in memory twice.
    private const int BandBytes = 2 << 20;

    private readonly Texture2D?[] textures = new Texture2D?[baked.Pages.Count];
    private readonly long[] lastSeen = new long[baked.Pages.Count];
    private long picture;
    private bool hasGrown;

    public Texture2D Use(int page)
    {
        lastSeen[page] = picture;
        if (textures[page] is null)
        {
            textures[page] = Load(baked.Pages[page]);
            hasGrown = true;
        }

        return textures[page]!;
    }

    public void EndPicture()
    {
        if (hasGrown)
        {
            Trim();
        }

        (picture, hasGrown) = (picture + 1, false);
    }

    /// <summary>Lets go of all but the shared page.</summary>
    public void Release()
    {
        for (var page = SharedPage + 1; page < textures.Length; page++)
        {
            textures[page]?.Dispose();
            textures[page] = null;
        }
    }

    public void Dispose() => Array.ForEach(textures, texture => texture?.Dispose());

    /// <summary>Keeps what is in sight, and then the latest seen for as long as there is room.</summary>
    private void Trim()
    {
        var texels = 0;
        var held = Enumerable.Range(0, textures.Length).Where(page => page != SharedPage && textures[page] is not null);
        foreach (var page in held.OrderByDescending(page => lastSeen[page]))
        {
            texels += baked.Pages[page].Width * baked.Pages[page].Height;
            if (texels > TexelsKept && lastSeen[page] != picture)
            {
                textures[page]!.Dispose();
                textures[page] = null;
            }
        }
    }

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
