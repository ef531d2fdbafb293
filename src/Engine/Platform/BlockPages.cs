using System.Runtime.InteropServices;

namespace Korvani.Engine.Platform;

/// <summary>
/// Memory mapped on its own, page by page, where the system can be asked so: on Linux, and elsewhere none is mapped. The system gives a
/// page of such a mapping only as it is first laid on, and takes back those given back at once, so that a mapping holds room to grow
/// into that costs nothing until it is used.
/// </summary>
internal static class BlockPages
{
    private const string CLibrary = "libc.so.6";
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAnonymousUnreserved = 0x02 | 0x20 | 0x4000;
    private const int DontNeed = 4;
    /// <summary>The size of a page.</summary>
    public const long PageSize = 4096;

    private static readonly bool CanMap = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library)
        && NativeLibrary.TryGetExport(library, "mmap", out _) && NativeLibrary.TryGetExport(library, "madvise", out _);

    /// <summary>So many bytes rounded up to whole pages.</summary>
    public static long Rounded(long bytes) => (bytes + PageSize - 1) / PageSize * PageSize;

    /// <summary>A mapping of at least so many bytes, none of its pages given yet, and its room; null where none can be made.</summary>
    public static (IntPtr Pixels, long Room)? Map(long bytes)
    {
        if (!CanMap)
            return null;

        var room = Rounded(bytes);
        var pixels = MapPages(IntPtr.Zero, (nuint)room, ReadAndWrite, PrivateAnonymousUnreserved, -1, 0);
        return pixels == new IntPtr(-1) ? null : (pixels, room);
    }

    /// <summary>Gives back to the system the pages of a part of a mapping, whole pages, which read empty once laid on again.</summary>
    public static void GiveBack(IntPtr from, long bytes)
    {
        if (bytes > 0 && Advise(from, (nuint)bytes, DontNeed) != 0)
            throw new InvalidOperationException($"Cannot give back {bytes} bytes of a mapping: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Lets go of a mapping.</summary>
    public static void Unmap(IntPtr pixels, long room)
    {
        if (UnmapPages(pixels, (nuint)room) != 0)
            throw new InvalidOperationException($"Cannot let go of a mapping of {room} bytes: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport(CLibrary, EntryPoint = "mmap", SetLastError = true)]
    private static extern IntPtr MapPages(IntPtr address, nuint length, int protection, int flags, int file, long offset);

    [DllImport(CLibrary, EntryPoint = "madvise", SetLastError = true)]
    private static extern int Advise(IntPtr address, nuint length, int advice);

    [DllImport(CLibrary, EntryPoint = "munmap", SetLastError = true)]
    private static extern int UnmapPages(IntPtr address, nuint length);
}
