using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Playtest;

/// <summary>Takes screenshots with the real renderer, which is opened at the first one and kept.</summary>
public static class Photographer
{
    public const int DefaultWidth = 720;

    private static OffscreenRenderer? renderer;

    public static OffscreenRenderer RequireDisplay() => renderer ??= OnDisplay(() => OffscreenRenderer.Open(VantrelGame.Baked));

    /// <summary>Opens something that needs a display, or says how to get one.</summary>
    public static T OnDisplay<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (NoDisplayException cause)
        {
            throw new PlaytestException(
                "pictures need a display with OpenGL: put \"xvfb-run -a\" in front of the command", cause);
        }
    }

    public static void Write(DrawList picture, string file, int width)
    {
        var camera = RequireDisplay();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = File.Create(file);
        camera.WritePng(picture, new Letterbox(width, (int)MathF.Round(width / Display.Aspect)), png);
    }
}
