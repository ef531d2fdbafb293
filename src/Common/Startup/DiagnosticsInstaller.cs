/*
 * Mirrors the app's state into the attributes sent with crash reports. Once the object is set up,
 * Follow ties the active game, area, episode, scene and user id to one attribute each, for as long
 * as this object lives. AddWhatStartUpFinds runs alongside and waits for the server configuration
 * and then for the project, as its values are known only after those.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.ContentSystem;

namespace Korvani.Common.Startup;

/// <summary>Keeps the <see cref="CrashReportAttributes"/> up to date.</summary>
public sealed class DiagnosticsInstaller : BaseBehaviour
{
    private readonly CrashReportAttributes _attributes = CrashReportAttributes.Current;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ActiveConfigsHolder _configs = null!;
    [Inject] private AccountInfoProvider _accounts = null!;
    [Inject] private ServerConfigurationService _serverConfiguration = null!;
    [Inject] private ProjectConfig _project = null!;

    protected override void OnInstatiationComplete()
    {
        _attributes.Set("debug", CompileSymbols.IsReleaseProductionBuild ? "false" : "true");
        // With no active game the attribute is set to null, so a report does not name a game that
        // was left.
        Follow("Game", _configs.CurrentActiveGame.Select(game => game?.FullId));
        Follow("Area", _configs.CurrentActiveArea.Select(area => area?.FullId));
        Follow("Episode", _configs.CurrentActiveEpisode.Select(episode => episode?.FullId));
        Follow("Scene", _sceneLoader.CurrentActiveScene.Select<string?>(scene => scene.SceneName));
        // Each change of the migration state asks for the account's id stream again. Switch drops
        // the former stream, so a late value from it cannot replace the new id.
        Follow("UserId", AccountInfoProvider.IsMigratedReactive.Select(_ => _accounts.GetAccountInfo().UserId.AsObservable()).Switch());
        // Not awaited, so the attributes above are followed while start-up is still going on.
        AddWhatStartUpFinds().Forget();
    }

    private void Follow(string name, Observable<string?> values) => values.Subscribe(value => _attributes.Set(name, value), Lifetime);

    private async Task AddWhatStartUpFinds()
    {
        await _serverConfiguration.WaitUntilInitialized(Lifetime);
        var minimum = _serverConfiguration.ClientVersionConfig.MinDiagnosticsVersion;
        // Until this point the reporter keeps the setting it had, so the wait for the server does
        // not itself switch it off.
        _attributes.IsReportingEnabled = !ClientVersionControlService.IsAppOlderThan(minimum);

        await _project.WaitUntilInitialized(Lifetime);
        _attributes.Set("QcsCatalogVersion", BundleController.CatalogVersion);
        _attributes.Set("QcsUrl", BundleController.Downloader.DownloadHost);
    }
}
