/*
 * Redraws a frame's quads through a plain SpriteBatch, so that their cost can be set against that
 * of the game's own renderer. Copy turns a draw list into sprites and keeps them; Show draws the
 * kept list and presents it. The work of conversion thus stays out of a timing that covers Show
 * alone. Copy has to come first, or Show presents only a black window.
 */
using Microsoft.Xna.Framework.Graphics;
using Vantrel.Content;
using Vantrel.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Vantrel.Playtest;

/// <summary>The yardstick for a whole frame: its quads put through MonoGame's sprite batch, with no game behind them.</summary>
internal sealed class BareSprites(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private readonly PageTextures pages = new(device, VantrelGame.Baked);
    private readonly List<BareSprite> sprites = [];

    public int Count => sprites.Count;

    public void Copy(DrawList picture)
    {
        sprites.Clear();
        foreach (var run in picture.Batches)
        {
            for (var quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
            {
                // Each quad owns four vertices in a row, so quad 3 starts at vertex 12.
                sprites.Add(ToSprite(pages.Use(run.Page), picture.Vertices.AsSpan(quad * 4, 4)));
            }
        }
    }

    public void Show()
    {
        device.Clear(Xna.Color.Black);
        var toWindow = Xna.Matrix.CreateScale(BenchWindow.Size.Scale);
        // ToSprite gives a mirrored quad a negative height, which turns its winding round; with
        // culling on, it could vanish.
        batch.Begin(rasterizerState: RasterizerState.CullNone, transformMatrix: toWindow);
        foreach (var (page, corner, source, colour, angle, scale) in sprites)
        {
            batch.Draw(page, corner, source, colour, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        }

        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        pages.Dispose();
    }

    /// <summary>A sprite batch cannot shear, so a sheared quad becomes the rectangle of the same area.</summary>
    private static BareSprite ToSprite(Texture2D page, ReadOnlySpan<Vertex> quad)
    {
        var (across, down) = (quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position);
        // The tiny minimum keeps a quad of no width from dividing by zero in the next step.
        var width = Math.Max(across.Length(), float.Epsilon);
        // The cross product is the signed area, and area over width is height: across (4, 0) and
        // down (1, 3) give 12 / 4 = 3.
        var size = new Vector2(width, (across.X * down.Y - across.Y * down.X) / width);
        var pageSize = new Vector2(page.Width, page.Height);
        var first = Vector2.Min(quad[0].Uv, quad[2].Uv) * pageSize;
        // At least one texel each way, because the size is divided by this to get the scale.
        var texels = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Abs(quad[2].Uv - quad[0].Uv) * pageSize));
        var source = new Xna.Rectangle((int)first.X, (int)first.Y, (int)texels.X, (int)texels.Y);
        return new(page, quad[0].Position, source, new Xna.Color(quad[0].Color), MathF.Atan2(across.Y, across.X), size / texels);
    }

    private readonly record struct BareSprite(
        Texture2D Page, Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Colour, float Angle, Xna.Vector2 Scale);
}
