/*
 * Keeps the active catalog and two lookup tables in a State module of the current runtime. One of
 * the Initialize methods must succeed first; Activate then has State.Index rebuild the tables, by
 * asset path and by GUID, and until then lookups find nothing. Downloads resolve names through the
 * catalog, add dependencies, drop what is up to date and give the rest to the Downloader, or join
 * a download that is already under way.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;
using Korvani.ContentSystem.Downloads;
using Korvani.ContentSystem.References;
using Korvani.Engine.Network;

namespace Korvani.ContentSystem;

/// <summary>Holds the active catalog, tells which bundle has a scene or an asset, and downloads bundles with all that they need.</summary>
public static class BundleController
{
    public static bool Initialized => Catalog is not null;

    public static ContentSystemCatalog? Catalog => Current.Catalog;

    public static string? Language => Catalog?.Language;

    public static string? CatalogVersion => Catalog?.CatalogVersion;

    public static DownloaderBase Downloader => Current.Downloader;

    public static bool UseCrcForRemoteBundles
    {
        get => Current.UseCrcForRemoteBundles;
        set => Current.UseCrcForRemoteBundles = value;
    }

    public static bool UseCrcForLocalBundles
    {
        get => Current.UseCrcForLocalBundles;
        set => Current.UseCrcForLocalBundles = value;
    }

    private static State Current => Runtime.Current.Module<State>();

    public static bool InitializeFromLocalCatalog(string language) => Activate(ContentSystemCatalogLoader.LoadLocalCatalog(language));

    /// <summary>Takes exactly that version, from the cache or else from the server.</summary>
    public static async Task<bool> InitializeFromRemoteCatalog(
        string environment, string language, string catalogVersion, string? downloadHost, CancellationToken token = default)
    {
        // The host is changed first and stays changed even if the catalog is then refused.
        Downloader.DownloadHost = downloadHost;
        var catalog = await ContentSystemCatalogLoader.DownloadRemoteCatalog(environment, language, catalogVersion, token);
        // A missing catalog, or one of another version, gives false, and the catalog active so far
        // stays in place.
        return catalog?.CatalogVersion == catalogVersion && Activate(catalog);
    }

    /// <exception cref="IOException">The catalog could not be cached; it is then not activated either.</exception>
    public static async Task<bool> InitializeFromCatalog(
        ContentSystemCatalog? catalog, string catalogJson, string? downloadHost, CancellationToken token = default)
    {
        Downloader.DownloadHost = downloadHost;
        // Caching comes before activation, so a failed write leaves the former catalog active.
        // Null is neither cached nor activated.
        if (catalog is not null)
            await ContentSystemCatalogLoader.CacheCatalogAsync(catalog.Language, catalogJson, token);
        return Activate(catalog);
    }

    /// <summary>Downloads side by side, waits for all, and gives the first failure.</summary>
    public static async Task<HttpOutcome> DownloadBundles(IEnumerable<string> bundleNames, CancellationToken token = default)
    {
        // False sorts before true, so new downloads start before those that are merely joined.
        // ToList fixes this order before a start can change what IsDownloading says.
        var bundles = GetBundlesToDownload(bundleNames).OrderBy(Downloader.IsDownloading).ToList();
        var outcomes = await Task.WhenAll(bundles.Select(bundle => DownloadOrJoin(bundle, token)));
        // The first failure is the first in that list, not in time. With nothing to download the
        // answer is the default, Success.
        return outcomes.FirstOrDefault(outcome => outcome != HttpOutcome.Success, HttpOutcome.Success);
    }

    /// <summary>The first failure ends it, and with it every other download.</summary>
    public static async Task<HttpOutcome> DownloadBundlesSequential(IEnumerable<string> bundleNames, CancellationToken token = default)
    {
        // The list is fixed before the first download begins, and has each requested bundle ahead
        // of its dependencies.
        foreach (var bundle in GetBundlesToDownload(bundleNames))
        {
            if (await DownloadOrJoin(bundle, token) is not HttpOutcome.Success and var failure)
            {
                Downloader.CancelAllDownloads();
                return failure;
            }
        }

        return HttpOutcome.Success;
    }

    /// <summary>
    /// The table holds the paths of all assets, so a path that is not a scene's is found as well.
    /// </summary>
    public static ContentBundleInfo? GetBundleByScenePath(string scenePath) => Current.ByAssetPath.GetValueOrDefault(scenePath);

    public static bool TryGetBundleByScenePath(string scenePath, [NotNullWhen(true)] out ContentBundleInfo? bundle) =>
        (bundle = GetBundleByScenePath(scenePath)) is not null;

    /// <summary>
    /// Scans the table in catalog order. Without a match the default pair has a null Value, which
    /// becomes the answer.
    /// </summary>
    public static ContentBundleInfo? GetBundleBySceneName(string sceneName) =>
        Current.ByAssetPath.FirstOrDefault(pair => IsPathOfScene(pair.Key, sceneName)).Value;

    public static bool TryGetBundleBySceneName(string sceneName, [NotNullWhen(true)] out ContentBundleInfo? bundle) =>
        (bundle = GetBundleBySceneName(sceneName)) is not null;

    public static string? GetScenePath(string sceneName, ContentBundleInfo bundle) =>
        bundle.BundledAssets.FirstOrDefault(asset => IsPathOfScene(asset.Path, sceneName))?.Path;

    /// <summary>
    /// The GUID decides if it is known; the path is the fallback.
    /// </summary>
    public static ContentBundleInfo? FindBundleByAssetRef(AssetRef reference) =>
        Current.ByGuid.GetValueOrDefault(reference.AssetGuid) ?? Current.ByAssetPath.GetValueOrDefault(reference.AssetPath);

    public static bool ContainsScene(string scenePath, [NotNullWhen(true)] SafeContentBundle? bundle)
    {
        if (bundle is not null && bundle.Contains(scenePath))
            return true;

        Log.Error(bundle is null ? "Bundle could not be loaded" : $"Bundle does not contain scene \"{scenePath}\"");
        return false;
    }

    /// <summary>
    /// Compares the file name without folder and extension, case-sensitively: "E1_Map" matches
    /// "Scenes/E1_Map" followed by the scene extension.
    /// </summary>
    private static bool IsPathOfScene(string path, string sceneName) =>
        path.EndsWith(Constants.SCENE_EXTENSION, StringComparison.Ordinal)
        && Path.GetFileNameWithoutExtension(path.AsSpan()).SequenceEqual(sceneName);

    /// <summary>
    /// Null leaves the current catalog and its tables untouched.
    /// </summary>
    private static bool Activate(ContentSystemCatalog? catalog)
    {
        if (catalog is not null)
            Current.Index(catalog);
        return catalog is not null;
    }

    private static List<ContentBundleInfo> GetBundlesToDownload(IEnumerable<string> bundleNames)
    {
        List<ContentBundleInfo> bundles = [];
        foreach (var name in bundleNames)
        {
            // An unknown name is logged and passed over, so it does not turn the outcome into a
            // failure.
            if (Catalog?.GetBundleInfoByName(name) is { } bundle)
                bundles.AddRange([bundle, .. bundle.GatherDependencyInfos()]);
            else
                Log.Error("Tried downloading bundle with invalid name " + name);
        }

        // Distinct keeps a dependency that several bundles share from being downloaded twice.
        return [.. bundles.Distinct().Where(NeedsDownload)];
    }

    private static bool NeedsDownload(ContentBundleInfo bundle)
    {
        if (bundle.Local)
            Log.Info($"Tried to download bundle {bundle.Name}, but it is a local bundle. Skipping download");
        // Relies on the order of the BundleState members: whatever ranks below UpToDate is
        // downloaded. Dependencies are not checked along with the bundle because they are entries
        // of the list themselves.
        return BundleCaching.CheckBundleState(bundle.Name, checkDependencies: false) < BundleState.UpToDate;
    }

    private static async Task<HttpOutcome> DownloadOrJoin(ContentBundleInfo bundle, CancellationToken token)
    {
        if (!Downloader.IsDownloading(bundle))
            return (await Downloader.DownloadBundleByInfo(bundle, token)).Result;

        // The token goes to this wait, not to the download, which another caller started.
        await Wait.While(() => Downloader.IsDownloading(bundle), token);
        // A finished download without a recorded result counts as a connection error.
        return Downloader.TryGetRequestResult(bundle, out var outcome) ? outcome : HttpOutcome.ConnectionError;
    }

    private sealed class State
    {
        public ContentSystemCatalog? Catalog { get; private set; }

        public DownloaderBase Downloader { get; } = new DownloaderRemote();

        public bool UseCrcForRemoteBundles { get; set; } = true;

        /// <summary>
        /// Off by default; checking a built-in bundle means packing it anew to have bytes for the
        /// CRC.
        /// </summary>
        public bool UseCrcForLocalBundles { get; set; }

        public OrderedDictionary<string, ContentBundleInfo> ByAssetPath { get; } = [];

        public Dictionary<string, ContentBundleInfo> ByGuid { get; } = [];

        public void Index(ContentSystemCatalog catalog)
        {
            Catalog = catalog;
            ByAssetPath.Clear();
            ByGuid.Clear();
            foreach (var bundle in catalog.ContentBundles)
            {
                foreach (var asset in bundle.BundledAssets)
                    Index(asset, bundle);
            }
        }

        private void Index(ContentAssetInfo asset, ContentBundleInfo bundle)
        {
            // The first bundle to name a path keeps it, and later ones are logged. GUIDs are
            // entered separately: if e1 and e2 list the same path under different GUIDs, the path
            // leads to e1 and each GUID to its own bundle.
            if (!ByAssetPath.TryAdd(asset.Path, bundle))
                Log.Error($"'{asset.Path}' from {bundle.ID} already added from {ByAssetPath[asset.Path].ID}");
            if (asset.GUID is { Length: > 0 } guid && !ByGuid.TryAdd(guid, bundle))
                Log.Error($"'{guid}' ('{asset.Path}') from {bundle.ID} already added from {ByGuid[guid].ID}");
        }
    }
}
