using System.Runtime.InteropServices;

namespace Korvani.Engine.Platform;

/// <summary>
/// How the C library keeps the native blocks of the program, such as the pictures' rasters: set first thing in the process, before
/// the threads that paint allocate; on Linux, whose C library can be told so, and elsewhere it does nothing.
/// </summary>
public static class NativeHeap
{
    private const string CLibrary = "libc.so.6";
    private const int MmapThreshold = -3;

    /// <summary>
    /// The size from which a block is mapped on its own: the library's own threshold before it begins to move it. A quarter of it, so that
    /// the rasters of small pictures were mapped apart too, left the heaps smaller in the window's soak (at the first game after 20 and 200
    /// games 7.8 and 12.5 MiB resident, where 9.6 and 13.5), but not the working set (165.9 MiB after 200 games, where 166.5), since a
    /// block mapped apart takes whole pages. Fewer arenas (two, the painting threads sharing one) did no better: the heaps 8.8 and 11.4 MiB
    /// after 20 and 40 games, where 9.3 and 12.4. Nor did a bound that the program set as it started (mallopt's most arenas, four, so that
    /// every thread made later shared the six that the runtime's threads had made before it ran besides the first, where a ride on nine
    /// cores had 19 and the window's soak 17 to 23): through 200 games, twice in turns with the base on two lanes (load 40 to 112), the
    /// heaps held 9.2 and 9.4 MiB at the first return and 13.0 and 12.7 at the last, where 9.7 and 9.9 and 13.4 and 13.6, the same game's
    /// return +12.2 and +12.9 % where +12.8 and +13.0, and the boat ride redux's main thread took 6.0 and 5.9 % of a core where 5.0 and 5.2
    /// (3 and 5 rounds in turns, lane C). Another allocator in the library's place did no better either (jemalloc preloaded, soaked through
    /// 60 games in turns on one lane, load 28 to 120): as it comes, the same game's return held 182.3 and 181.3 MiB after 20 and 60 games,
    /// its own arenas and caches 41 MiB over the library's 140.5 and 150.2; with two arenas, no caches of its threads and pages given back
    /// at once, 139.6 and 150.7, as much growth.
    /// </summary>
    public const int SmallestBlockApart = 128 * 1024;

    /// <summary>
    /// Has each block of <see cref="SmallestBlockApart"/> or more mapped on its own, and so given back to the system as soon as it is
    /// freed; answers whether the library took it. Left to itself, the library maps a large block on its own only until such a block is
    /// freed, and from then on takes blocks up to that size from its heap, where a freed one stays in its hands: a ride resamples a
    /// tree's large size steps, a few hundred kilobytes each, as each tree comes near, and lets go of them a frame later, and the heap
    /// grew to the most that it had ever held at once, and stayed there.
    /// </summary>
    public static bool MapLargeBlocksApart() => CanSet() && SetOption(MmapThreshold, SmallestBlockApart) == 1;

    /// <summary>
    /// Gives back to the system, on another thread, the memory of the native blocks that the objects found dead by the last collection
    /// free as they are finalized, which the library would otherwise keep where they lay among blocks in use; done once they are.
    /// </summary>
    public static Task GiveBackFinalized()
    {
        FreedMemory.ReturnFinalized();
        return FreedMemory.Returned;
    }

    /// <summary>
    /// What the library's blocks hold, all its arenas and the blocks mapped on their own together, and what it keeps free among them,
    /// which grows where freed blocks lie between blocks in use, though it may have given their pages back to the system (the
    /// process's maps tell what its heaps keep resident); on Linux, and elsewhere none.
    /// </summary>
    public static (long InUse, long Free)? Figures()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var heap = HeapInfo();
        return ((long)(heap.InUse + heap.Mapped), (long)heap.Free);
    }

    private static bool CanSet() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library)
        && NativeLibrary.TryGetExport(library, "mallopt", out _);

    [DllImport(CLibrary, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport(CLibrary, EntryPoint = "mallinfo2")]
    private static extern Info HeapInfo();

    /// <summary>The library's account of its heap, as it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
