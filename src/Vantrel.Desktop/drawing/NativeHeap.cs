using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

/// <summary>The C library's heap, where the textures live when there is no GPU.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 1 << 20;

    private delegate int SetOption(int option, int value);

    /// <summary>Left alone, Linux keeps the room of a texture that has been freed, and seldom fits the next one into it.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(export)(MapThresholdOption, LargeBlock);
        }
    }
}
