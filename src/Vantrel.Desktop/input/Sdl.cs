using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL for which MonoGame has no counterpart.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint RgbaBytes = 0x16762004;
    private const uint MessageBoxWarning = 0x20;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, search) => name == Library ? NativeLibrary.Load(file, assembly, search) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent raw);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>Left to itself, SDL on Linux falls back on a driver that shows nothing, and the game would run unseen.</summary>
    public static void RequireVisibleDriver()
    {
        if (OperatingSystem.IsLinux())
        {
            SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }
    }

    /// <summary>A click that gives the window its focus also counts as a touch.</summary>
    public static void LetFocusClicksThrough() => SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

    /// <summary>Gives a window a square icon from RGBA bytes.</summary>
    public static void SetIcon(nint window, byte[] rgba)
    {
        var side = (int)Math.Sqrt(rgba.Length / sizeof(uint));
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        var surface = CreateSurface(pinned.AddrOfPinnedObject(), side, side, sizeof(uint) * 8, side * sizeof(uint), RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pinned.Free();
    }

    /// <summary>
    /// Tells the player something in a box of the system's own, and waits for it to be closed. Without a display it
    /// returns at once, having shown nothing.
    /// </summary>
    public static void ShowMessage(string title, string message)
    {
        try
        {
            _ = ShowSimpleMessageBox(MessageBoxWarning, title, message, 0);
        }
        catch (DllNotFoundException)
        {
            // Standard error has had the message already.
        }
    }

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
