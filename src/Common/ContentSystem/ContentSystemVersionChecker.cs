/*
 * Compares the app's version with the versions that catalogs ask for or were recorded under.
 * ClientSupportsCatalog stores the minimum of a catalog it refuses, and CanDownloadNewCatalog
 * reads it at later checks. Both Can methods may also clear records in the shared
 * ContentSystemInitCache, so calling them is more than a question.
 */
using Korvani.Common.SharedData.ServerData;
using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Platform;

namespace Korvani.Common.ContentSystem;

/// <summary>Which catalogs this version of the app may use.</summary>
public sealed class ContentSystemVersionChecker(ContentSystemInitCache initCache)
{
    private readonly ClientVersionConfig.VersionInfo _clientVersion = Parse(AppShell.Version);

    /// <summary>A refusal is remembered, so that this version of the app does not download again.</summary>
    public bool ClientSupportsCatalog(ContentSystemCatalog catalog)
    {
        if (!Parse(catalog.MinimumClientVersion).IsHigherThan(_clientVersion))
            return true;

        KorLogger.PrintWarning(
            $"QCS catalog v{catalog.CatalogVersion} requires client v{catalog.MinimumClientVersion} > app is v{AppShell.Version}");
        initCache.CacheMinClientVersion(catalog.MinimumClientVersion);
        return false;
    }

    /// <summary>
    /// A stored minimum blocks the download of any catalog until the app has caught up. With 3.0.0
    /// stored, app 2.9.0 gets false; once updated to 3.0.0 it clears the entry and gets true.
    /// </summary>
    public bool CanDownloadNewCatalog()
    {
        if (!initCache.TryLoadCachedMinClientVersion(out var minimum))
            return true;
        if (IsClientOutdated(minimum))
            return false;

        initCache.ClearCachedMinClientVersion();
        return true;
    }

    public bool CanLoadCachedCatalog()
    {
        if (!initCache.TryLoadCachedClientVersion(out var recorded))
            return false;
        // Compares the parsed versions, not their text. Any difference, even an older app,
        // discards the record below.
        if (Parse(recorded).Equals(_clientVersion))
            return true;

        initCache.ClearCachedCatalogVersion();
        return false;
    }

    public bool IsClientOutdated(string minClientVersion)
    {
        KorLogger.Print("QCS init ClientOutdatedCheck with cachedMinClientVersion:" + minClientVersion);
        var isOutdated = Parse(minClientVersion).IsHigherThan(_clientVersion);
        KorLogger.Print($"QCS init ClientOutdatedCheck client version:{_clientVersion} with result {isOutdated}");
        return isOutdated;
    }

    private static ClientVersionConfig.VersionInfo Parse(string version) => ClientVersionConfig.VersionInfo.CreateFromString(version);
}
