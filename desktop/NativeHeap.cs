using System.Runtime.InteropServices;

namespace Velmor.Desktop;

internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Once a large block has been freed, the GNU C library keeps later ones on a heap that it seldom shrinks. Rasters are such
    /// blocks, so it is told to go on returning them to the system.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(MmapThreshold, 128 * 1024);
            _ = SetOption(ArenaMax, 1);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
