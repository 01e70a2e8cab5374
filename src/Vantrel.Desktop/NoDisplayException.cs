namespace Vantrel.Desktop;

/// <summary>There is no screen to open a window on, or no OpenGL to draw in it with.</summary>
public sealed class NoDisplayException(Exception cause)
    : Exception("Vantrel needs a display with OpenGL, and could not open one.", cause)
{
    /// <summary>MonoGame reports this in several ways, from several depths; here they become one.</summary>
    public static T Guard<T>(Func<T> open)
    {
        try
        {
            Sdl.RequireVisibleDriver();
            return open();
        }
        catch (Exception cause)
        {
            throw new NoDisplayException(cause);
        }
    }
}
