using System.Runtime.InteropServices;

namespace Korvani.Engine.Platform;

/// <summary>
/// Hands back to the system the memory of freed native blocks, such as dropped rasters, which the C library keeps for itself where
/// they lay inside its heap: on Linux, whose C library has a call for it; elsewhere it does nothing.
/// </summary>
internal static class FreedMemory
{
    private const string CLibrary = "libc.so.6";

    private static readonly Lazy<bool> CanTrim = new(static () =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _));

    /// <summary>Costs a walk through the heap's free blocks, so it is for the moments when much has just been freed.</summary>
    public static void Return()
    {
        if (CanTrim.Value)
            _ = MallocTrim(0);
    }

    [DllImport(CLibrary, EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
