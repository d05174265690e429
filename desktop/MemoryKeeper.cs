using System.Runtime.InteropServices;

namespace Velmor.Desktop;

/// <summary>
/// Hands memory back to the system, which neither the collector nor the C library does while there is plenty, and collects
/// garbage when nobody is watching.
/// </summary>
public sealed partial class MemoryKeeper
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int DisableHugePages = 41;
    private const long GarbageWorthCollecting = 8 << 20;

    // The collector's own budget for the youngest objects follows the processor's cache: 16 MB here. Collecting them
    // costs 0.3 to 5 ms, most of it for what survives, and whatever frame the budget runs out in waits for it, such as the
    // one that opens a game, which makes a lot of new objects.
    private const long YoungGarbageWorthCollecting = 4 << 20;
    private static readonly TimeSpan GapForYoungCollection = TimeSpan.FromMilliseconds(8);

    private readonly bool hasGnuLibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
    private long allocatedAtLastCollection;
    private int youngCollections = -1;
    private long allocatedAtYoungCollection;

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

    /// <summary>
    /// Collects the youngest garbage while the game waits for its next frame anyway, once there is enough of it, before the
    /// collector would stop a frame in the middle for it.
    /// </summary>
    /// <param name="left">How long until the next frame is due.</param>
    public void BetweenFrames(TimeSpan left)
    {
        var collections = GC.CollectionCount(0);
        if (collections != youngCollections)
        {
            (youngCollections, allocatedAtYoungCollection) = (collections, GC.GetTotalAllocatedBytes());
            return;
        }

        if (left < GapForYoungCollection || GC.GetTotalAllocatedBytes() - allocatedAtYoungCollection < YoungGarbageWorthCollecting)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (youngCollections, allocatedAtYoungCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keptBytes);

    [LibraryImport("libc.so.6", EntryPoint = "prctl")]
    private static partial int ControlProcess(int option, nuint first, nuint second, nuint third, nuint fourth);
}
