/*
 * Runs bundle downloads and tracks them by bundle from start to outcome. DownloadBundleByName
 * looks the bundle up in the catalog, while a derived class supplies the addresses and
 * DownloadBundleByInfo; DownloadBundle then registers a request, sends it and lets Finish settle
 * the books. The dictionary of active requests is the centre: it answers IsDownloading, feeds the
 * progress figures and decides whether a request that ends may still record its result.
 */
using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Network;

namespace Korvani.ContentSystem.Downloads;

/// <summary>Keeps track of the bundle requests: at most one for each bundle, their progress, and how the last one ended.</summary>
public abstract class DownloaderBase
{
    /// <summary>Only the caller knows when all is done.</summary>
    private const float MaxProgress = 0.99f;

    private readonly Dictionary<ContentBundleInfo, BundleRequest> _activeRequests = [];
    /// <summary>
    /// Cleared for a bundle when its next download starts. A cancelled request adds nothing,
    /// because CancelDownload has already taken it out of the active ones when Finish looks.
    /// </summary>
    private readonly Dictionary<ContentBundleInfo, HttpOutcome> _requestResults = [];
    /// <summary>
    /// Finished bundles stay in here until no request is left, so that the total does not fall
    /// back. With two bundles of 100 bytes, one finished and one at 50, progress is 150 / 200 =
    /// 0.75; without the finished one it would drop to 0.5.
    /// </summary>
    private readonly HashSet<ContentBundleInfo> _activeDownloadBundleInfos = [];

    /// <summary>The content server's address, without the environment.</summary>
    public string? DownloadHost { get; set; }

    /// <summary>Over all downloads since the last moment without one.</summary>
    public float TotalProgress => GetProgress(_activeDownloadBundleInfos);

    public abstract string BuildBaseUri(string environment, string language);

    public abstract string BuildBundleDirUri(string environment, string language);

    public abstract string BuildCatalogDirUri(string environment, string language);

    public abstract string BuildReportUri(ContentBundleInfo bundleInfo);

    public abstract Task<BundleRequest> DownloadBundleByInfo(ContentBundleInfo bundleInfo, CancellationToken token = default);

    public async Task<BundleRequest?> DownloadBundleByName(string address, string bundleName, CancellationToken token = default)
    {
        if (Find(bundleName) is { } bundle)
            return await DownloadBundle(address, bundle, token);

        Log.Error($"No bundle with name {bundleName} found.");
        return null;
    }

    public bool IsDownloading(ContentBundleInfo bundleInfo) => _activeRequests.ContainsKey(bundleInfo);

    public bool TryGetRequestResult(ContentBundleInfo bundleInfo, out HttpOutcome result) =>
        _requestResults.TryGetValue(bundleInfo, out result);

    public bool CancelDownload(ContentBundleInfo bundleInfo)
    {
        // Removed before the abort, so that the aborted request no longer counts as the current
        // one when it reaches Finish.
        _activeRequests.Remove(bundleInfo, out var request);
        request?.Abort();
        return request is not null;
    }

    /// <summary>
    /// Walks a copy of the keys, since each cancellation removes an entry from the dictionary.
    /// </summary>
    public void CancelAllDownloads() => _activeRequests.Keys.ToList().ForEach(bundle => CancelDownload(bundle));

    /// <summary>A bundle that is not being downloaded counts as complete.</summary>
    public float GetProgress(IEnumerable<string> bundleNames) => GetProgress([.. bundleNames.Select(Find).OfType<ContentBundleInfo>()]);

    /// <summary>The bytes still to download for these bundles and all that they need; -1 when there is nothing to download.</summary>
    public long GetAllBundleSizes(IEnumerable<string> bundleNames)
    {
        // A set, so that a dependency shared by two of the named bundles is counted once.
        HashSet<ContentBundleInfo> bundles = [];
        foreach (var name in bundleNames)
        {
            if (Find(name) is { } bundle)
                bundles.UnionWith([bundle, .. bundle.GatherDependencyInfos()]);
            else
                Log.Error($"No bundle with name {name} found");
        }

        // Dependencies are in the set themselves, so each bundle is checked on its own. The
        // comparison relies on the order of BundleState: UpToDate and everything above it needs no
        // download.
        bundles.RemoveWhere(bundle => BundleCaching.CheckBundleState(bundle.Name, checkDependencies: false) >= BundleState.UpToDate);
        return bundles.Count == 0 ? -1 : bundles.Sum(bundle => bundle.Size);
    }

    /// <summary>A failure is an outcome; only the caller's own cancellation throws.</summary>
    protected async Task<BundleRequest> DownloadBundle(string address, ContentBundleInfo bundleInfo, CancellationToken token)
    {
        // A second download of the same bundle replaces the first, which keeps the limit of one
        // request for each bundle.
        CancelDownload(bundleInfo);
        _requestResults.Remove(bundleInfo);
        _activeDownloadBundleInfos.Add(bundleInfo);
        var request = _activeRequests[bundleInfo] = new BundleRequest(address, bundleInfo);
        try
        {
            await request.Send(token);
        }
        finally
        {
            // Also runs when Send throws on cancellation; otherwise the bundle would go on
            // counting as being downloaded.
            Finish(bundleInfo, request);
        }

        if (request.Result == HttpOutcome.Success)
        {
            Log.Info($"Retrieved bundle {bundleInfo.Name} from {(request.IsFromCache ? "cache" : "remote")}");
            // Older cached versions go only after a success, so a failed download does not remove
            // them.
            BundleCaching.RemoveOutdatedCachesForBundle(bundleInfo.Name, bundleInfo.CustomHash128);
        }
        else
        {
            Log.Error($"Could not download bundle {bundleInfo.Name} from {address} due to:\n{request.Result}"
                + $"\nDownload Handler error:{request.Error}");
        }

        return request;
    }

    /// <summary>
    /// Without a catalog the answer is null, just as for an unknown name.
    /// </summary>
    private static ContentBundleInfo? Find(string bundleName) => BundleController.Catalog?.GetBundleInfoByName(bundleName);

    private void Finish(ContentBundleInfo bundle, BundleRequest request)
    {
        // A request that was cancelled or replaced must neither remove its successor nor overwrite
        // the result.
        if (_activeRequests.GetValueOrDefault(bundle) == request)
        {
            _activeRequests.Remove(bundle);
            if (request.Result != HttpOutcome.InProgress)
                _requestResults[bundle] = request.Result;
        }

        if (_activeRequests.Count == 0)
            _activeDownloadBundleInfos.Clear();
    }

    private float GetProgress(HashSet<ContentBundleInfo> bundles)
    {
        var total = bundles.Sum(bundle => bundle.Size);
        // A bundle without an active request adds its full size: with sizes 300 and 100 and only
        // the first running, at 150 bytes, this gives 250 of 400, or 0.625.
        var done = bundles.Sum(bundle => _activeRequests.GetValueOrDefault(bundle)?.DownloadedBytes ?? bundle.Size);
        return total > 0 ? Math.Min((float)done / total, MaxProgress) : MaxProgress;
    }
}
