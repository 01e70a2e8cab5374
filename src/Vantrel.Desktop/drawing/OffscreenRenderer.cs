/*
 * Renders a draw list into a texture and writes it out as PNG, without running a game loop. Open
 * builds the graphics device and renderer, turning any failure into NoDisplayException; WritePng
 * can then be called repeatedly, each call with a target of its own size.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vantrel.Desktop;

/// <summary>The window's renderer behind a window that is never shown, for screenshots.</summary>
public sealed class OffscreenRenderer : Microsoft.Xna.Framework.Game
{
    private readonly QuadRenderer renderer;

    private OffscreenRenderer(BakedContent baked)
    {
        new GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef }.ApplyChanges();
        renderer = new QuadRenderer(GraphicsDevice, baked);
    }

    /// <exception cref="NoDisplayException"/>
    public static OffscreenRenderer Open(BakedContent baked) => NoDisplayException.Guard(() => new OffscreenRenderer(baked));

    public void WritePng(DrawList picture, Letterbox size, Stream png)
    {
        using var target = new RenderTarget2D(GraphicsDevice, size.WindowWidth, size.WindowHeight);
        GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(picture, size);
        // The target has to be unbound before its pixels are read back for the PNG.
        GraphicsDevice.SetRenderTarget(null);
        target.SaveAsPng(png, target.Width, target.Height);
    }

    protected override void UnloadContent() => renderer.Dispose();
}
