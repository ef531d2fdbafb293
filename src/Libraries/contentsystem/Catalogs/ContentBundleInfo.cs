using System.Globalization;
using Newtonsoft.Json;

namespace Korvani.ContentSystem.Catalogs;

/// <summary>A bundle's entry in the catalog.</summary>
public sealed class ContentBundleInfo
{
    private Stack<string>? _gatheredDependencies;

    public string? ID { get; init; }

    /// <summary>With its extension.</summary>
    public string Name { get; init; } = "";

    /// <summary>Built into the app, and never downloaded.</summary>
    public bool Local { get; init; }

    /// <summary>Relative to the content server's address.</summary>
    public string Path { get; init; } = "";

    public string? Environment { get; init; }

    public string? Language { get; init; }

    public string? Version { get; init; }

    public string? MinimumClientVersion { get; init; }

    public IReadOnlyList<ContentAssetInfo> BundledAssets { get; init; } = [];

    public IReadOnlyList<string> OtherBundlesDependencies { get; init; } = [];

    public uint CRC { get; init; }

    public string? Compression { get; init; }

    public DateTime BuildTime { get; init; }

    public string? DefaultHash { get; init; }

    /// <summary>Tells one version of the bundle from another in the cache.</summary>
    public string? CustomHash { get; init; }

    public string? Variant { get; init; }

    public long Size { get; init; }

    /// <summary>Zero when the text is no hash.</summary>
    [JsonIgnore]
    public UInt128 CustomHash128 => UInt128.TryParse(CustomHash, NumberStyles.HexNumber, null, out var hash) ? hash : 0;

    /// <summary>Ignores the extension and the case.</summary>
    public static bool CompareBundleNames(string bundleName1, string bundleName2) =>
        WithoutExtension(bundleName1).Equals(WithoutExtension(bundleName2), StringComparison.OrdinalIgnoreCase);

    /// <summary>Every bundle of the active catalog that this one needs, directly or not; the one reached last comes first.</summary>
    public Stack<string> GatherDependencies() =>
        _gatheredDependencies is { Count: > 0 } ? _gatheredDependencies : _gatheredDependencies = WalkDependencies();

    public List<ContentBundleInfo> GatherDependencyInfos()
    {
        List<ContentBundleInfo> found = [];
        foreach (var name in GatherDependencies())
        {
            if (BundleController.Catalog?.GetBundleInfoByName(name) is not { } dependency)
                Log.Error($"Failed to load dependency {name} while loading {Name}");
            else if (dependency.Name != Name)
                found.Add(dependency);
        }

        return found;
    }

    public bool HasDependency(string checkedBundleName) => GatherDependencies().Any(name => CompareBundleNames(name, checkedBundleName));

    private static string WithoutExtension(string name) => name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;

    private Stack<string> WalkDependencies()
    {
        HashSet<string> visited = [];
        Stack<string> toVisit = new([Name]);
        Stack<string> reached = [];
        while (toVisit.TryPop(out var name))
        {
            if (!visited.Add(name) || BundleController.Catalog?.GetBundleInfoByName(name) is not { } bundle)
                continue;

            foreach (var dependency in bundle.OtherBundlesDependencies)
                toVisit.Push(dependency);
            if (name != Name)
                reached.Push(name);
        }

        return reached;
    }
}
