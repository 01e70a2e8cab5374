/*
 * Steps the game and draws it in a resizable window, inside MonoGame's own loop. Play stores the
 * game and speaker, hooks scene unloading and blocks in Run, which calls Update and then Draw and
 * EndDraw. Update passes on minimising, steps the runtime and feeds the sound; Draw fills the one
 * reused draw list and renders it. The first-picture flag ties these together: unloading a scene
 * sets it, Update warns the speaker by it, and EndDraw clears it.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vantrel.Content;

namespace Vantrel.Desktop;

/// <summary>The window that a game is played in: it steps the game sixty times a second and shows its picture.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    private const float ShareOfScreenHeight = 0.88f;
    private const int LeastHeight = 320;
    private const int MostStepsToCatchUp = 4;

    private readonly DrawList picture = new();
    private readonly QuadRenderer renderer;
    private VantrelGame game = null!;
    private Speaker? speaker;
    private WindowEvents events = null!;
    private string? sceneShown;

    /// <summary>The first picture of a scene sends all its drawings to the GPU, which stalls like the load itself.</summary>
    private bool isFirstPictureAhead = true;

    private GameWindow()
    {
        var screenHeight = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height;
        // On a screen 1000 pixels high this asks for 880, then holds the result between
        // LeastHeight and the canvas's own height.
        var height = Math.Clamp((int)(screenHeight * ShareOfScreenHeight), LeastHeight, Canvas.Height);
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = (int)MathF.Round(height * Display.Aspect),
            PreferredBackBufferHeight = height,
        };
        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = ("Vantrel", true, true);
        // At sixty steps a second, four steps are about 67 ms. After a longer stall the rest of
        // the time is dropped, so the game slows instead of running a burst of steps.
        MaxElapsedTime = TargetElapsedTime * MostStepsToCatchUp;
        InactiveSleepTime = TimeSpan.Zero;
        graphics.ApplyChanges();
        renderer = new QuadRenderer(GraphicsDevice, VantrelGame.Baked);
    }

    /// <summary>Raised with a scene's name when its first picture is on the screen.</summary>
    public event Action<string>? SceneShown;

    /// <summary>
    /// Worked out afresh at each read, so drawing and input both follow a resize.
    /// </summary>
    private Letterbox Letterbox => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <exception cref="NoDisplayException"/>
    public static GameWindow Open() => NoDisplayException.Guard(() => new GameWindow());

    /// <summary>Returns when the window is closed.</summary>
    public void Play(VantrelGame started, Speaker? sound)
    {
        (game, speaker) = (started, sound);
        Scenes.Unloaded += _ =>
        {
            renderer.ForgetScene();
            isFirstPictureAhead = true;
        };
        // Must exist before Run, because Update reads it; disposal takes the event watch off once
        // the loop ends.
        using (events = new WindowEvents(game.Runtime.Screen, () => Letterbox))
        {
            Run();
        }
    }

    protected override void BeginRun()
    {
        Sdl.SetIcon(Window.Handle, File.ReadAllBytes(Path.Combine(VantrelGame.Baked.Folder, "icon.rgba")));
        Sdl.SetMinimumSize(Window.Handle, (int)(LeastHeight * Display.Aspect), LeastHeight);
        Sdl.LetFocusClicksThrough();
    }

    protected override void Update(GameTime gameTime)
    {
        if (events.TakeMinimisedChange() is { } minimised)
        {
            game.SetMinimised(minimised);
        }

        game.Runtime.Step();
        speaker?.Feed(stallAhead: Scenes.IsAboutToLoad || isFirstPictureAhead);
        if (events.IsMinimised)
        {
            // Skips Draw and EndDraw while the steps go on, so a scene loaded while minimised
            // still counts as having its first picture ahead.
            SuppressDraw();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        game.Runtime.Draw(picture);
        renderer.Draw(picture, Letterbox);
    }

    protected override void EndDraw()
    {
        // The base call presents the picture, so the flag and the event below must come after it.
        base.EndDraw();
        isFirstPictureAhead = false;
        if (Scenes.Current is { } scene && scene != sceneShown)
        {
            sceneShown = scene;
            SceneShown?.Invoke(scene);
        }
    }

    protected override void UnloadContent() => renderer.Dispose();
}
