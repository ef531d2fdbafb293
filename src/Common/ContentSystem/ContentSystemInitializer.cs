/*
 * Waits for the language and the server's configuration, drops a catalog left by another app
 * version, and then tries the sources in turn until one succeeds. Initialize must set _language
 * and _environment before it calls the methods that load a catalog, as they read both fields. The
 * version checker shares this object's ContentSystemInitCache, so a record that either of them
 * clears is gone for the other too.
 */
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData.ServerData;
using Korvani.ContentSystem;
using Korvani.Localization;

namespace Korvani.Common.ContentSystem;

/// <summary>
/// Chooses this run's catalog: the server's, else the one recorded at the last start with a server, else the local one.
/// Without a server it takes no time.
/// </summary>
public sealed class ContentSystemInitializer : BaseBehaviour
{
    private readonly ContentSystemInitCache _initCache = new();
    private readonly ContentSystemVersionChecker _versionChecker;

    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    private string _environment = "";
    private string _language = "";

    public ContentSystemInitializer() => _versionChecker = new ContentSystemVersionChecker(_initCache);

    public async Task Initialize(CancellationToken token)
    {
        if (!BundleHelper.IsUsingBundles())
            return;

        // Either the caller's token or the end of this behaviour's lifetime cancels the waits and
        // downloads below.
        using var source = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await LocalizationContext.WaitUntilInitialized(source.Token);
        _language = LocalizationContext.CurrentLanguageString!;
        var config = await InitConfig(source.Token);
        _environment = BundleHelper.GetEnvironmentString();
        // Comes before the attempts, so that none of them picks up a catalog file made for another
        // app version.
        _initCache.DropCatalogOfOtherAppVersion(_language);

        if (CompileSymbols.UseLocalQcsCatalog)
            InitializeFromLocalCatalog(config.BaseUrl);
        else
            await InitializeWithConfig(config, source.Token);
    }

    private async Task<ContentSystemConfig> InitConfig(CancellationToken token)
    {
        await _serverConfigurationService.WaitUntilInitialized(token);
        return _serverConfigurationService.ContentSystemConfig;
    }

    private async Task InitializeWithConfig(ContentSystemConfig config, CancellationToken token)
    {
        KorLogger.Print("QCS init for language:" + _language);
        // The second attempt runs only when the first gives false, and the local catalog is used
        // only when both do.
        if (!await TryInitializeFromServer(config, token) && !await TryInitializeFromCache(config, token))
            InitializeFromLocalCatalog(config.BaseUrl);
    }

    /// <summary>
    /// The order matters, as each condition guards the next and the download comes last. False does
    /// not have to mean failure: when the server names version 9 and 9 is already recorded,
    /// ShouldDownloadNewCatalog gives false and TryInitializeFromCache then loads version 9.
    /// </summary>
    private async Task<bool> TryInitializeFromServer(ContentSystemConfig config, CancellationToken token) =>
        _serverConfigurationService.IsSyncedWithServer
        && _versionChecker.CanDownloadNewCatalog()
        && CatalogVersionParser.TryGetCatalogVersionForCurrentPlatform(config, out var version)
        && _initCache.ShouldDownloadNewCatalog(version)
        && await new CatalogDownloader(_initCache, _versionChecker).DownloadAndInitialize(config, version, _language, _environment, token);

    private async Task<bool> TryInitializeFromCache(ContentSystemConfig config, CancellationToken token)
    {
        // CanLoadCachedCatalog goes first because it clears the record when another app version
        // made it.
        if (!_versionChecker.CanLoadCachedCatalog() || !_initCache.TryLoadCachedCatalogVersion(out var version))
            return false;

        foreach (var attempt in new CatalogUrlProvider(config, _environment).GetUrlsInOrder())
        {
            KorLogger.Print($"QCS init attempt using {attempt.Type} URL for cached catalog v{version}");
            if (await BundleController.InitializeFromRemoteCatalog(_environment, _language, version, attempt.Url, token))
            {
                KorLogger.Print("QCS init successful using cached catalog v" + version);
                return true;
            }
        }

        // No address worked, so the version is forgotten. Otherwise ShouldDownloadNewCatalog would
        // turn down the same version at the next start.
        _initCache.ClearCachedCatalogVersion();
        return false;
    }

    private void InitializeFromLocalCatalog(string? downloadUrl)
    {
        KorLogger.Print("QCS init using local catalog");
        // Set before the catalog is loaded, and from the base address alone; the fallback address
        // plays no part here.
        BundleController.Downloader.DownloadHost = CatalogUrlProvider.Sanitize(downloadUrl, _environment);
        if (BundleController.InitializeFromLocalCatalog(_language))
            KorLogger.Print("QCS init successful using local catalog");
    }
}
