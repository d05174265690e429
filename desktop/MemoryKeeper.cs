using System.Runtime.InteropServices;

namespace Velmor.Desktop;

/// <summary>Hands memory back to the system, which neither the collector nor the C library does while there is plenty.</summary>
public sealed partial class MemoryKeeper
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int DisableHugePages = 41;
    private const long GarbageWorthCollecting = 8 << 20;

    private readonly bool hasGnuLibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
    private long allocatedAtLastCollection;

    public MemoryKeeper()
        : this(setsOptions: true)
    {
    }

    /// <param name="setsOptions">
    /// Whether it sets the C library's options for the window's process. Without them it only tidies, as the benchmark's
    /// process does between scenarios.
    /// </param>
    public MemoryKeeper(bool setsOptions)
    {
        if (hasGnuLibc && setsOptions)
        {
            // Once a large block has been freed, later ones would stay on a heap that seldom shrinks. Rasters are such blocks.
            _ = SetMallocOption(MmapThreshold, 128 * 1024);
            _ = SetMallocOption(ArenaMax, 1);
            _ = ControlProcess(DisableHugePages, 1, 0, 0, 0);
        }
    }

    /// <summary>For moments when nothing moves on the screen, since it may take as long as a frame.</summary>
    public void Tidy()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastCollection < GarbageWorthCollecting)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
        if (hasGnuLibc)
        {
            _ = TrimHeap(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keptBytes);

    [LibraryImport("libc.so.6", EntryPoint = "prctl")]
    private static partial int ControlProcess(int option, nuint first, nuint second, nuint third, nuint fourth);
}
