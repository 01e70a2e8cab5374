using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Playtest;

/// <summary>A window with the game's renderer, whose frames a trial calls for itself, as fast as they come.</summary>
internal sealed class BenchWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>The game's own size on a screen 1080 pixels high.</summary>
    public static readonly Letterbox Size = new(534, 950);

    private readonly DrawList picture = new();
    private readonly QuadRenderer renderer;
    private Action? trial;
    private Runtime? shown;

    private BenchWindow()
    {
        new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = Size.WindowWidth,
            PreferredBackBufferHeight = Size.WindowHeight,
            SynchronizeWithVerticalRetrace = false,
        }.ApplyChanges();
        renderer = new QuadRenderer(GraphicsDevice, VantrelGame.Baked);
    }

    /// <summary>Opens a window, runs the trial once it is on the screen, and closes it.</summary>
    public static List<Figure> During(Func<BenchWindow, IEnumerable<Figure>> measure)
    {
        using var window = Photographer.OnDisplay(() => NoDisplayException.Guard(() => new BenchWindow()));
        List<Figure> figures = [];
        window.trial = () => figures.AddRange(measure(window));
        window.Run();
        return figures;
    }

    /// <summary>Draws and presents the game's last frame.</summary>
    public DrawList Show(Runtime runtime)
    {
        if (runtime != shown)
        {
            shown = runtime;
            Scenes.Unloaded += _ => renderer.ForgetScene();
        }

        runtime.Draw(picture);
        renderer.Draw(picture, Size);
        GraphicsDevice.Present();
        return picture;
    }

    protected override void Update(GameTime gameTime)
    {
        Interlocked.Exchange(ref trial, null)?.Invoke();
        Exit();
    }

    protected override void UnloadContent() => renderer.Dispose();
}
