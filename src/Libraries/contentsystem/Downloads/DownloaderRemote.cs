/*
 * Builds server addresses in the order host, environment, platform, language, with the bundle or
 * catalog folder below that, and passes downloads on to the base class. Bundle addresses skip this
 * scheme: they put the bundle's own path directly below the host.
 */
using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.Downloads;

/// <summary>Knows the layout of the content server.</summary>
public class DownloaderRemote : DownloaderBase
{
    public override string BuildBaseUri(string environment, string language) =>
        HelperFunctions.CombineRemotePaths(DownloadHost, environment, HelperFunctions.GetPlatformString(), language);

    public override string BuildBundleDirUri(string environment, string language) =>
        HelperFunctions.CombineRemotePaths(BuildBaseUri(environment, language), Constants.BUNDLES_FOLDER_NAME);

    public override string BuildCatalogDirUri(string environment, string language) =>
        HelperFunctions.CombineRemotePaths(BuildBaseUri(environment, language), Constants.CATALOGS_FOLDER_NAME);

    public override string BuildReportUri(ContentBundleInfo bundleInfo)
    {
        // A local bundle's path is completed with environment and platform; any other path is used
        // below the host as it stands.
        var bundleUri = bundleInfo.Local
            ? HelperFunctions.CombineRemotePaths(DownloadHost, bundleInfo.Environment, HelperFunctions.GetPlatformString(), bundleInfo.Path)
            : HelperFunctions.CombineRemotePaths(DownloadHost, bundleInfo.Path);
        return bundleUri.Replace(Constants.CONTENT_BUNDLE_EXTENSION, Constants.BUILD_REPORT_EXTENSION);
    }

    /// <summary>
    /// A local bundle gives a failed task instead of a direct throw, so the caller meets the
    /// exception on awaiting.
    /// </summary>
    public override Task<BundleRequest> DownloadBundleByInfo(ContentBundleInfo bundleInfo, CancellationToken token = default) =>
        bundleInfo.Local
            ? Task.FromException<BundleRequest>(new InvalidOperationException($"Bundle {bundleInfo.ID} is local"))
            : DownloadBundle(HelperFunctions.CombineRemotePaths(DownloadHost, bundleInfo.Path), bundleInfo, token);
}
