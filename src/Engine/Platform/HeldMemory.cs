using System.Globalization;
using System.Runtime;
using SkiaSharp;

namespace Korvani.Engine.Platform;

/// <summary>
/// What the process holds, as far as it can tell from inside: the managed heap (what lived at the last collection, what the collector
/// keeps committed, and the holes among what lives), the C library's heap, the rasters kept for the frames shown, the drawing library's
/// own caches, the pictures kept parsed and the code compiled as it runs. Told after each scene of a long play, it shows which grows.
/// </summary>
public static class HeldMemory
{
    /// <summary>What begins the line that <see cref="Line"/> writes.</summary>
    public const string Prefix = "Memory held: ";

    /// <summary>What begins the line that <see cref="LineAsASceneEnds"/> writes.</summary>
    public const string EndingPrefix = "Memory held as a scene ends: ";

    /// <summary>Each part, by its name: in bytes, but for those whose name ends in "_count".</summary>
    public static IReadOnlyList<(string Part, long Amount)> Parts()
    {
        var managed = GC.GetGCMemoryInfo(GCKind.Any);
        List<(string, long)> parts =
        [
            ("managed", managed.HeapSizeBytes - managed.FragmentedBytes),
            ("managed_fragmented", managed.FragmentedBytes),
            ("managed_committed", managed.TotalCommittedBytes),
            ("rasters", Drawing.SceneRenderer.RasterBytes),
            ("drawing_caches", SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()),
            ("parsed_pictures", Drawing.SvgArtwork.ParsedBytes),
            ("compiled_il", JitInfo.GetCompiledILBytes()),
            ("compiled_methods_count", JitInfo.GetCompiledMethodCount()),
        ];
        if (NativeHeap.Figures() is var (inUse, free))
            parts.AddRange([("native_in_use", inUse), ("native_free", free)]);

        return parts;
    }

    /// <summary>The parts on one line, each as its name and its amount, and after them those that the caller adds.</summary>
    public static string Line(params (string Part, long Amount)[] more) => Written(Prefix, more);

    /// <summary>As <see cref="Line"/>, for the moment a scene has been shown for as long as it is and is about to be left.</summary>
    public static string LineAsASceneEnds(params (string Part, long Amount)[] more) => Written(EndingPrefix, more);

    /// <summary>The parts of a line that <see cref="Line"/> wrote (or with the other prefix, <see cref="LineAsASceneEnds"/>), or
    /// none where it is not one.</summary>
    public static IReadOnlyList<(string Part, long Amount)> Parse(string line, string prefix = Prefix)
    {
        var at = line.IndexOf(prefix, StringComparison.Ordinal);
        if (at < 0)
            return [];

        return
        [
            .. line[(at + prefix.Length)..].Split(", ").Select(static part => part.Trim().Split(' '))
                .Select(static part => (part[0], long.Parse(part[1], CultureInfo.InvariantCulture))),
        ];
    }

    private static string Written(string prefix, (string Part, long Amount)[] more) => prefix + string.Join(", ",
        Parts().Concat(more).Select(static part => string.Create(CultureInfo.InvariantCulture, $"{part.Part} {part.Amount}")));
}
