using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vantrel.Desktop;

/// <summary>Where the canvas lies in a window of some size: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public static readonly Rect WholeCanvas = new(Vector2.Zero, Canvas.Size);

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale => Math.Min((float)WindowWidth / Canvas.Width, (float)WindowHeight / Canvas.Height);

    /// <summary>The window pixel of the canvas's top left corner.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(WindowWidth, WindowHeight) - Canvas.Size * Scale) / 2);

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Corner) / Scale;

    public Rectangle ToWindow(in Rect canvasArea)
    {
        var inside = canvasArea.Intersect(WholeCanvas);
        var min = Vector2.Round(Corner + inside.Min * Scale);
        var size = Vector2.Round(Corner + inside.Max * Scale) - min;
        return new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
