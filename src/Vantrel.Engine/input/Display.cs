namespace Vantrel.Engine;

/// <summary>The logical screen, whose pixels touches are measured in. The window shows it at whatever size it has.</summary>
public static class Display
{
    /// <summary>Width over height; the window is letterboxed to it.</summary>
    public const float Aspect = (float)Canvas.Width / Canvas.Height;

    private static readonly PerRun<Vector2> Pixels = new(() => Canvas.Size);
    private static readonly PerRun<bool> Awake = new();

    public static Vector2 Size => Pixels.Value;

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public static bool StaysAwake
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }

    public static void SetResolution(int width, int height) => Pixels.Value = new Vector2(width, height);

    /// <summary>From canvas pixels, counted from the top left, to screen pixels.</summary>
    public static Vector2 FromCanvas(Vector2 point) => new Vector2(point.X, Canvas.Height - point.Y) / Canvas.Size * Size;

    /// <summary>From screen pixels to canvas pixels, counted from the top left.</summary>
    public static Vector2 ToCanvas(Vector2 point) => new Vector2(point.X, Size.Y - point.Y) / Size * Canvas.Size;
}
