/*
 * Builds a catalog from a registry and stores it, with its bundles, in a file store. The public
 * Publish goes through the bundles in order: a downloadable one is packed, written and described
 * from its packed bytes, while any other is only described as local. PathOf forms the paths of
 * bundles and catalog alike, from environment, platform, language, folder and version.
 */
using System.Security.Cryptography;
using System.Text;
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;

namespace Korvani.ContentSystem.BuiltIn;

/// <summary>Writes what a content server serves: one version of the catalog, and the downloadable bundles that it names.</summary>
public sealed record ContentPublisher(string Environment, string Platform, string Language, string Version)
{
    public string MinimumClientVersion { get; init; } = AppShell.BuildVersion;

    public string CatalogPath => PathOf(Constants.CATALOGS_FOLDER_NAME, Constants.CATALOG_FILENAME);

    /// <summary>The catalog is written last, so a server never names a bundle that it does not have yet.</summary>
    public ContentSystemCatalog Publish(ContentRegistry content, IFileStore target)
    {
        var catalog = new ContentSystemCatalog
        {
            MinimumClientVersion = MinimumClientVersion,
            CatalogVersion = Version,
            Language = Language,
            Platform = Platform,
            Environment = Environment,
            ContentBundles =
                [.. content.Bundles.Select(bundle => bundle.IsDownloadable ? Publish(bundle, target) : bundle.DescribeAsLocal(Language))],
        };
        // The bundle list above is complete by now, with each download written; an exception from
        // a bundle leaves this catalog unwritten.
        target.WriteBytes(CatalogPath, Encoding.UTF8.GetBytes(catalog.ToJson()));
        return catalog;
    }

    private ContentBundleInfo Publish(BundleDefinition bundle, IFileStore target)
    {
        // One packing serves for storage, CRC, hash and size, so these describe exactly the bytes
        // written.
        var (path, archive) = (PathOf(Constants.BUNDLES_FOLDER_NAME, bundle.Name), BundleArchive.Pack(bundle));
        target.WriteBytes(path, archive);
        // BundledAssets names scenes and assets too, although the archive carries them only as
        // paths. CustomHash takes the first 16 of the 32 SHA-256 bytes, which gives 32 hex digits.
        return new ContentBundleInfo
        {
            ID = bundle.Id,
            Name = bundle.Name,
            Path = path,
            Environment = Environment,
            Language = Language,
            Version = Version,
            MinimumClientVersion = MinimumClientVersion,
            BundledAssets = [.. bundle.Paths.Select(ContentAssetInfo.For)],
            OtherBundlesDependencies = bundle.Dependencies,
            CRC = BundleArchive.Crc(archive),
            Compression = "zip",
            CustomHash = Convert.ToHexStringLower(SHA256.HashData(archive), 0, 16),
            Size = archive.Length,
        };
    }

    private string PathOf(string folder, string file) =>
        HelperFunctions.CombineRemotePaths(Environment, Platform, Language, folder, HelperFunctions.GetVersionString(Version), file);
}
