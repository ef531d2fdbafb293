/*
 * Stores four strings in the preferences, from which ContentSystemInitializer and
 * ContentSystemVersionChecker decide whether a catalog may be downloaded or reused. A catalog
 * version is recorded together with the app version that fetched it, while the minimum app version
 * comes from a catalog that was refused. An empty string counts as nothing stored.
 */
using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;

namespace Korvani.Common.ContentSystem;

/// <summary>What content start-up remembers from one run to the next.</summary>
public sealed class ContentSystemInitCache
{
    private const string CatalogVersionKey = "CACHED_QCS_CATALOG_VERSION_PREFS_KEY";
    private const string ClientVersionKey = "CACHED_QCS_CLIENT_VERSION_PREFS_KEY";
    private const string MinClientVersionKey = "CACHED_QCS_MIN_CLIENT_VERSION_PREFS_KEY";
    /// <summary>
    /// Holds the same app version as ClientVersionKey when written, but outlives
    /// ClearCachedCatalogVersion, so it still tells which app version last recorded a catalog.
    /// </summary>
    private const string CatalogFileClientVersionKey = "CACHED_QCS_CATALOG_FILE_CLIENT_VERSION_PREFS_KEY";

    public bool TryLoadCachedCatalogVersion(out string version) => TryLoad(CatalogVersionKey, out version);

    public bool TryLoadCachedClientVersion(out string version) => TryLoad(ClientVersionKey, out version);

    public bool TryLoadCachedMinClientVersion(out string version) => TryLoad(MinClientVersionKey, out version);

    public void CacheCatalogVersion(string version)
    {
        Preferences.SetString(CatalogVersionKey, version);
        Preferences.SetString(ClientVersionKey, AppShell.Version);
        Preferences.SetString(CatalogFileClientVersionKey, AppShell.Version);
    }

    public void CacheMinClientVersion(string version) => Preferences.SetString(MinClientVersionKey, version);

    public void ClearCachedMinClientVersion() => Preferences.DeleteKey(MinClientVersionKey);

    public void ClearCachedCatalogVersion()
    {
        Preferences.DeleteKey(CatalogVersionKey);
        Preferences.DeleteKey(ClientVersionKey);
    }

    /// <summary>
    /// With nothing recorded the comparison fails as well, so a first start, or one after
    /// ClearCachedCatalogVersion, asks for a download.
    /// </summary>
    public bool ShouldDownloadNewCatalog(string newCatalogVersion) => Preferences.GetString(CatalogVersionKey) != newCatalogVersion;

    /// <summary>A catalog names scenes that are compiled in, so one that another version of the app has cached may not fit.</summary>
    public void DropCatalogOfOtherAppVersion(string language)
    {
        // Only CacheCatalogVersion moves this key on, so the clearing is repeated at each start
        // until this app version has recorded a catalog.
        if (Preferences.GetString(CatalogFileClientVersionKey) == AppShell.Version)
            return;

        try
        {
            ContentSystemCatalogLoader.ClearCachedCatalog(language);
        }
        catch (IOException exception)
        {
            // A file that can't be deleted must not stop start-up, so this is only a warning.
            KorLogger.PrintWarning($"The cached catalog could not be deleted: {exception.Message}");
        }
    }

    private static bool TryLoad(string key, out string value) => (value = Preferences.GetString(key)).Length > 0;
}
