/*
 * Finds, fetches and stores the catalog of a language. The local route tries the cache file and
 * falls back to the catalog that ContentRegistry creates. The remote route returns the cached
 * catalog if its version matches, and otherwise requests one, parses it and then writes its text
 * to the cache. Both routes read the cache through GetCachedCatalog, and the cache methods take
 * their path from GetCachedCatalogPath or from a listing by file name. Unreadable or malformed
 * catalogs are logged and become null, not exceptions.
 */
using System.Text;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Network;
using Korvani.Engine.Storage;
using Newtonsoft.Json;

namespace Korvani.ContentSystem.Catalogs;

/// <summary>The three places that a catalog comes from: the app itself, the language's cache file, and the content server.</summary>
public static class ContentSystemCatalogLoader
{
    /// <summary>Start-up waits for this request, so a silent server must not hold it for long.</summary>
    private const float StallSeconds = 10;

    /// <summary>The cached catalog, whatever its version, or else the built-in one.</summary>
    public static ContentSystemCatalog LoadLocalCatalog(string language) =>
        GetCachedCatalog(language) ?? ContentRegistry.Current.CreateCatalog(language);

    public static async Task<ContentSystemCatalog> LoadLocalCatalogAsync(string language, CancellationToken token = default)
    {
        // The token is only seen by this yield. The load after it is synchronous and runs to its
        // end once begun.
        await Wait.Yield(token);
        return LoadLocalCatalog(language);
    }

    /// <summary>Makes no request when that version is cached. Null, and the cache untouched, when the server gives no catalog.</summary>
    public static async Task<ContentSystemCatalog?> DownloadRemoteCatalog(
        string environment, string language, string version, CancellationToken token = default)
    {
        // The versions are compared as exact text, so a cached "1.0" does not satisfy a request
        // for "1.00". A language that is no plain name throws here, before a request is sent.
        if (GetCachedCatalog(language) is { } cached && cached.CatalogVersion == version)
            return cached;

        var response = await RequestCatalog(environment, language, version, token);
        // Only JSON and I/O failures become null. A cancellation during the cache write is
        // neither, so it leaves the method as an exception.
        try
        {
            // A failed response is turned into an IOException so that it shares the log entry and
            // the null result with unusable text.
            var catalog = response.IsSuccess ? ContentSystemCatalog.Parse(response.Text) : throw new IOException("The request failed.");
            // Must stay after Parse: text that is no catalog throws above, and the earlier cache
            // file survives.
            await CacheCatalogAsync(language, response.Text, token);
            return catalog;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error($"Could not retrieve remote catalog for language:{language},version:{version} due to:\n{exception.Message}"
                + $"\nDownload Handler error:{response.Error}");
            return null;
        }
    }

    public static Task<HttpResponse> RequestCatalog(string environment, string language, string version, CancellationToken token) =>
        Http.Send(new HttpRequest(HttpMethod.Get, GetCatalogUri(environment, language, version)) { StallSeconds = StallSeconds }, token);

    /// <summary>
    /// The address is the directory for the environment and language, then the version string, then
    /// the catalog's file name.
    /// </summary>
    public static string GetCatalogUri(string environment, string language, string version) => HelperFunctions.CombineRemotePaths(
        BundleController.Downloader.BuildCatalogDirUri(environment, language),
        HelperFunctions.GetVersionString(version),
        Constants.CATALOG_FILENAME);

    public static async Task CacheCatalogAsync(string language, string catalogJson, CancellationToken token = default)
    {
        // The store and the path are fixed before the background work starts, so a bad language
        // throws without anything being queued.
        var (files, path) = (DataFolder.Files, GetCachedCatalogPath(language));
        await Background.Run(() => files.WriteBytes(path, Encoding.UTF8.GetBytes(catalogJson)), token);
        Log.Info("Catalog cache written to: " + path);
    }

    public static void ClearCachedCatalog(string language) => Delete(GetCachedCatalogPath(language));

    public static void ClearAllCachedCatalogs()
    {
        // Searches by file name through the subfolders, so it needs no list of languages.
        foreach (var path in DataFolder.ListFiles(pattern: Constants.CATALOG_FILENAME, recursive: true))
            Delete(path);
    }

    /// <summary>
    /// The language becomes a folder name, so it is checked first. The catch filters in this class
    /// do not take ArgumentException, so a bad language reaches the caller instead of looking like
    /// a missing catalog.
    /// </summary>
    public static string GetCachedCatalogPath(string language) => HelperFunctions.IsPlainName(language)
        ? StorePath.Combine(language, Constants.CATALOGS_FOLDER_NAME, Constants.CATALOG_FILENAME)
        : throw new ArgumentException($"'{language}' is no language.", nameof(language));

    private static void Delete(string path)
    {
        if (!DataFolder.Exists(path))
            return;

        DataFolder.Delete(path);
        Log.Info("Deleted cached Catalog at " + path);
    }

    private static ContentSystemCatalog? GetCachedCatalog(string language)
    {
        var path = GetCachedCatalogPath(language);
        try
        {
            // A missing file is an ordinary case and gives null without an error in the log.
            if (!DataFolder.Exists(path))
                return null;

            Log.Info("Loading Catalog from cache: " + path);
            // Cached text passes the same checks as downloaded text. If it fails them the file is
            // left in place, and a later successful download overwrites it.
            return ContentSystemCatalog.Parse(DataFolder.ReadText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error("Could not retrieve local catalog\n" + exception.Message);
            return null;
        }
    }
}
