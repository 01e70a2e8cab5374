using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    MouseMotion = 0x400,
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised,
    Restored,
}

/// <summary>SDL's event union, as far as the game reads it; which fields hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>The <see cref="MouseId"/> of the mouse events that SDL makes up from fingers.</summary>
    public const uint FingerAsMouse = uint.MaxValue;

    [FieldOffset(0)] public readonly SdlEventType Type;

    [FieldOffset(12)] public readonly SdlWindowChange WindowChange;

    [FieldOffset(12)] public readonly uint MouseId;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int MouseX;
    [FieldOffset(24)] public readonly int MouseY;
    [FieldOffset(20)] public readonly int WheelNotches;

    [FieldOffset(16)] public readonly long FingerId;

    // Shares of the window's width and height.
    [FieldOffset(24)] public readonly float FingerX;
    [FieldOffset(28)] public readonly float FingerY;

    // 0 for a trackpad, whose fingers are not on the picture.
    [FieldOffset(44)] public readonly uint FingerWindow;
}
