/*
 * Tries the addresses of CatalogUrlProvider in order until one returns a catalog, then parses it,
 * checks that the client supports it and hands it to BundleController. The version is cached only
 * once activation has succeeded. Expected failures end as false; exceptions of kinds not caught
 * here, such as a cancellation, reach the caller.
 */
using Korvani.Common.SharedData.ServerData;
using Korvani.ContentSystem;
using Korvani.ContentSystem.Catalogs;
using Newtonsoft.Json;

namespace Korvani.Common.ContentSystem;

/// <summary>Fetches a catalog from the first address that has it, and activates it if this app can use it.</summary>
public sealed class CatalogDownloader(ContentSystemInitCache initCache, ContentSystemVersionChecker versionChecker)
{
    public async Task<bool> DownloadAndInitialize(
        ContentSystemConfig config, string catalogVersion, string language, string environment, CancellationToken token)
    {
        // Only a failed request moves on to the next address: a catalog that arrives but cannot be
        // parsed or is not supported ends the attempt.
        var download = await TryDownloadFromMultipleSources(config, catalogVersion, language, environment, token);
        if (download.CatalogJson is not { } json || TryDeserializeCatalog(json) is not { } catalog)
            return false;

        try
        {
            if (!versionChecker.ClientSupportsCatalog(catalog))
                return false;

            await BundleController.InitializeFromCatalog(catalog, json, download.Url, token);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or IOException)
        {
            KorLogger.PrintError($"QCS catalog v{catalogVersion} cannot be used: {exception.Message}");
            return false;
        }

        KorLogger.Print("QCS init successful for catalog v" + catalogVersion);
        initCache.CacheCatalogVersion(catalogVersion);
        return true;
    }

    private static async Task<DownloadResult> TryDownloadFromMultipleSources(
        ContentSystemConfig config, string catalogVersion, string language, string environment, CancellationToken token)
    {
        foreach (var attempt in new CatalogUrlProvider(config, environment).GetUrlsInOrder())
        {
            KorLogger.Print($"QCS init attempt using {attempt.Type} URL for catalog v{catalogVersion}");
            if (await TryDownloadCatalog(attempt.Url, environment, language, catalogVersion, token) is { Success: true } download)
                return download;
        }

        return DownloadResult.Failed;
    }

    private static async Task<DownloadResult> TryDownloadCatalog(
        string? baseUrl, string environment, string language, string catalogVersion, CancellationToken token)
    {
        // The request takes no address of its own, so the shared downloader must be pointed at
        // this one first. It keeps the last address tried, and overlapping calls would redirect
        // each other.
        BundleController.Downloader.DownloadHost = baseUrl;
        var response = await ContentSystemCatalogLoader.RequestCatalog(environment, language, catalogVersion, token);
        // A successful response with an empty body counts as a failure, so the next address gets
        // its turn.
        return response is { IsSuccess: true, Body.Length: > 0 } ? new DownloadResult(true, response.Text, baseUrl) : DownloadResult.Failed;
    }

    private static ContentSystemCatalog? TryDeserializeCatalog(string catalogJson)
    {
        try
        {
            return ContentSystemCatalog.Parse(catalogJson);
        }
        catch (JsonException exception)
        {
            KorLogger.PrintError($"QCS catalog cannot be read: {exception.Message}");
            return null;
        }
    }

    public readonly record struct DownloadResult(bool Success, string? CatalogJson, string? Url)
    {
        /// <summary>
        /// The default has Success false and a null CatalogJson, which DownloadAndInitialize tests.
        /// </summary>
        public static DownloadResult Failed => default;
    }
}
