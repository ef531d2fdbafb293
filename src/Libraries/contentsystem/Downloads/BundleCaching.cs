/*
 * Judges each bundle by comparing the hashes in BundleCache with the hash in the active catalog,
 * and deletes cached versions by the same comparison. CheckBundleState is the basis: the removal
 * methods use it, through GetAllDownloadedBundles, to see which bundles on the device still need
 * another. Deletions go through RemoveBundlesFromCache, whose list of successes decides the true
 * or false that callers get. Nothing is kept between calls, so each answer reflects the disk and
 * catalog at that moment.
 */
using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.Downloads;

/// <summary>In rising order: an episode is in the lowest state that any of its bundles is in.</summary>
public enum BundleState
{
    /// <summary>The catalog has no such bundle.</summary>
    None,
    Uncached,
    /// <summary>
    /// Some version is on disk, but not the catalog's.
    /// </summary>
    Outdated,
    /// <summary>
    /// The bundle itself is current, but something it needs ranks below UpToDate.
    /// </summary>
    MissingDependencies,
    UpToDate,
    Local,
}

/// <summary>Compares the cache with the active catalog, and tidies it.</summary>
public static class BundleCaching
{
    /// <summary>
    /// Empty without a catalog, so sweeps over it then do nothing.
    /// </summary>
    private static IReadOnlyList<ContentBundleInfo> AllBundles => BundleController.Catalog?.ContentBundles ?? [];

    public static BundleState CheckBundleState(string bundleName, bool checkDependencies)
    {
        if (BundleController.Catalog?.GetBundleInfoByName(bundleName) is not { } bundle)
            return BundleState.None;
        if (bundle.Local)
            return BundleState.Local;

        var hashes = BundleCache.Current.GetCachedHashes(bundle.Name);
        if (!hashes.Contains(bundle.CustomHash128))
            return hashes.Count == 0 ? BundleState.Uncached : BundleState.Outdated;

        // GatherDependencies already includes indirect dependencies, so each is checked without
        // its own, which also keeps circular dependencies from recursing forever. If A needs B, B
        // needs C and only C is outdated, A is MissingDependencies.
        return checkDependencies && bundle.GatherDependencies().Any(name => CheckBundleState(name, false) < BundleState.UpToDate)
            ? BundleState.MissingDependencies
            : BundleState.UpToDate;
    }

    /// <summary>
    /// Every hash but the current one goes, even when the current one is not cached yet. True means
    /// that at least one file was really deleted.
    /// </summary>
    public static bool RemoveOutdatedCachesForBundle(string bundleName, UInt128 currentHash)
    {
        var cached = BundleCache.Current.GetCachedHashes(bundleName);
        var outdated = cached.FindAll(hash => hash != currentHash);
        if (outdated.Count > 0)
            Log.Info($"Currently there are {cached.Count} cached bundles for {bundleName}. Removing {outdated.Count} bundles from cache.");
        return RemoveBundlesFromCache(bundleName, outdated).Count > 0;
    }

    public static bool RemoveAllOutdatedCaches(out List<string> removedBundles)
    {
        // The filter itself does the deleting, and building the list makes it run once for each
        // bundle.
        removedBundles =
            [.. AllBundles.Where(bundle => RemoveOutdatedCachesForBundle(bundle.Name, bundle.CustomHash128)).Select(bundle => bundle.Name)];
        return removedBundles.Count > 0;
    }

    /// <param name="checkIsDependency">Keeps the bundle while another one on the device needs it.</param>
    public static bool RemoveAllCachesForBundle(
        string bundleName, out List<string> removedBundles, bool checkIsDependency, bool removeDependencies)
    {
        removedBundles = [];
        var bundle = BundleController.Catalog?.GetBundleInfoByName(bundleName);
        // A built-in bundle is refused outright. A bundle does not block its own removal, since
        // GatherDependencies leaves out the bundle it starts from.
        if (bundle is { Local: true } || (checkIsDependency && GetAllDownloadedBundles().Any(other => other.HasDependency(bundleName))))
            return false;

        // A bundle that has left the catalog can still be cleaned up; its name is then used as
        // given.
        var name = bundle?.Name ?? bundleName;
        // The bundle's own files must go before its dependencies are looked at. While it still
        // counted as downloaded, it would hold every one of them in place.
        removedBundles.AddRange(RemoveBundlesFromCache(name, BundleCache.Current.GetCachedHashes(name)));
        foreach (var dependency in removeDependencies && bundle is not null ? bundle.GatherDependencies() : [])
        {
            // The list already holds the indirect dependencies, so no deeper removal is asked for.
            // One that another bundle on the device needs stays.
            RemoveAllCachesForBundle(dependency, out var alsoRemoved, checkIsDependency: true, removeDependencies: false);
            removedBundles.AddRange(alsoRemoved);
        }

        return removedBundles.Count > 0;
    }

    /// <summary>For a bundle that was once downloaded and is now built in.</summary>
    public static bool RemoveLocalOutdatedCachesForBundle(string bundleName)
    {
        var cached = BundleCache.Current.GetCachedHashes(bundleName);
        if (cached.Count > 0)
            Log.Info($"Currently there are {cached.Count} cached local bundles for {bundleName}. Removing them all.");
        return RemoveBundlesFromCache(bundleName, cached).Count > 0;
    }

    /// <summary>
    /// Only hashes whose deletion succeeded are listed.
    /// </summary>
    private static List<string> RemoveBundlesFromCache(string bundleName, List<UInt128> hashes) =>
        [.. hashes.Where(hash => BundleCache.Current.TryRemove(bundleName, hash)).Select(hash => $"{bundleName} (Hash: {hash:x32})")];

    /// <summary>
    /// An outdated copy counts as downloaded, and so does a built-in bundle, because Local ranks
    /// highest.
    /// </summary>
    private static IEnumerable<ContentBundleInfo> GetAllDownloadedBundles() =>
        AllBundles.Where(bundle => CheckBundleState(bundle.Name, checkDependencies: false) >= BundleState.Outdated);
}
