using System.Runtime.InteropServices;

namespace Korvani.Desktop;

/// <summary>
/// How the C library keeps the blocks that the pictures' rasters lie in. Left to itself, it maps a large block on its own only until
/// such a block is freed, and from then on takes blocks up to that size from its heap, where a freed one stays in its hands: a ride
/// resamples a tree's large size steps, a few hundred kilobytes each, as each tree comes near, and lets go of them a frame later, and
/// the heap grew to the most that it had ever held at once, and stayed there. A block of 128 KiB or more is mapped on its own, and
/// given back to the system as soon as it is freed: on Linux, whose C library can be told so; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const string CLibrary = "libc.so.6";
    private const int MmapThreshold = -3;

    /// <summary>The size from which a block is mapped on its own: the library's own threshold before it begins to move it.</summary>
    public const int SmallestBlockApart = 128 * 1024;

    /// <summary>Has each block of <see cref="SmallestBlockApart"/> or more mapped on its own; answers whether
    /// the library took it.</summary>
    public static bool MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(CLibrary, out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out _))
            return false;

        return SetOption(MmapThreshold, SmallestBlockApart) == 1;
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
