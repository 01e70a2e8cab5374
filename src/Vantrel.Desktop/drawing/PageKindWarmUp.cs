using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Vantrel.Desktop;

/// <summary>
/// Draws, unseen, one texture of each kind that the atlas pages come in, so that the driver's first costs for each kind
/// are paid on the loading screen rather than on the first panel that shows such a page.
/// </summary>
/// <remarks>
/// A renderer without a GPU builds a shader of its own the first time it samples a texture of a kind it has not drawn
/// yet, and whether each side is a power of two is part of that kind. Without this, the factory's page (640 × 256) and
/// the cog's (128 × 128), the first such pages of a walk through the home screen, stall their frame for over a tenth of
/// a second where no shader has been cached. A stand-in of two or three texels a side is enough, as long as it is
/// mipmapped like the pages: a texture of one level is a kind of its own, and pays for nothing else. It is drawn
/// through the picture's own sampler, blend and scissor, in the colour of nothing, so that the picture stays as it
/// was. On a GPU all this is a few texels and one small draw for each kind.
/// </remarks>
internal sealed class PageKindWarmUp
{
    private const int SideOfPowerOfTwo = 2;
    private const int SideOfOtherKind = 3;

    // In canvas pixels: at any window size a pixel or more to fill, and too few to cost anything.
    private const float QuadSide = 4;

    private static readonly short[] twoTriangles = [0, 1, 2, 0, 2, 3];

    private static readonly Vertex[] unseenQuad =
    [
        new(new Vector2(0, 0), 0, new Vector2(0, 0)),
        new(new Vector2(QuadSide, 0), 0, new Vector2(1, 0)),
        new(new Vector2(QuadSide, QuadSide), 0, new Vector2(1, 1)),
        new(new Vector2(0, QuadSide), 0, new Vector2(0, 1)),
    ];

    private readonly Queue<(bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)> kinds;

    public PageKindWarmUp(IEnumerable<AtlasPage> pages) =>
        kinds = new(pages.Select(page => (BitOperations.IsPow2(page.Width), BitOperations.IsPow2(page.Height))).Distinct());

    public bool IsDone => kinds.Count == 0;

    /// <summary>Draws the next kind's stand-in into the current target, with the picture's states already applied.</summary>
    public void DrawNext(GraphicsDevice device, VertexDeclaration layout)
    {
        if (kinds.TryDequeue(out var kind))
        {
            using var standIn = StandIn(device, kind.IsWidthPowerOfTwo, kind.IsHeightPowerOfTwo);
            device.Textures[0] = standIn;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, unseenQuad, 0, unseenQuad.Length, twoTriangles, 0, 2, layout);
            device.Textures[0] = null;
        }
    }

    private static Texture2D StandIn(GraphicsDevice device, bool isWidthPowerOfTwo, bool isHeightPowerOfTwo)
    {
        var width = isWidthPowerOfTwo ? SideOfPowerOfTwo : SideOfOtherKind;
        var height = isHeightPowerOfTwo ? SideOfPowerOfTwo : SideOfOtherKind;
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var texels = Math.Max(1, width >> level) * Math.Max(1, height >> level);
            texture.SetData(level, null, new uint[texels], 0, texels);
        }

        return texture;
    }
}
