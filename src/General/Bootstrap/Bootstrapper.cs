/*
 * Runs the start of the app as one sequence in which each step is awaited before the next:
 * language, version check, services, avatar repair, account migration, connection check and the
 * first scene. A testing build leaves it early for a scene selector. If the external loader is
 * already loading a scene, the repairs stop and the usual first scene is not requested.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Common.Startup;
using Korvani.General.Account.Migration;
using Korvani.Localization;

namespace Korvani.General.Bootstrap;

/// <summary>Waits for all that the first screen needs, attends to what cannot wait, and opens that screen.</summary>
public sealed class Bootstrapper : BaseBehaviour
{
    [Inject] private ClientVersionControlService _versions = null!;
    [Inject] private ProjectInitializer _initializer = null!;
    [Inject] private AssetReferenceInstaller _lateServices = null!;
    [Inject] private PrivacyPolicyService _privacyPolicy = null!;
    [Inject] private ServerConfigurationService _serverConfiguration = null!;
    [Inject] private InternetReachabilityService _reachability = null!;
    [Inject] private UserDataModel _users = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ExternalSceneLoader _externalLoader = null!;

    /// <summary>From now on, texts can be written.</summary>
    public EngineEvent OnLanguageKnown { get; } = new();

    /// <summary>
    /// Nothing awaits the sequence; the token ties it to this component's lifetime.
    /// </summary>
    protected override void OnStart() => StartUp(Lifetime).Forget();

    private async Task StartUp(CancellationToken token)
    {
        await LocalizationContext.WaitUntilInitialized(token);
        // Comes before the version check, because BootstrapScene builds the update card in answer
        // to it and that check may call for the card.
        OnLanguageKnown.Invoke();
        await _versions.CheckForUpdateAsync(token);
        await Wait.Until(() => _initializer.IsInitialized && _lateServices.IsInstalled && !_privacyPolicy.IsUpdating, token);
        if (CompileSymbols.IsTestingStationBuild)
        {
            _sceneLoader.LoadAndForget(CommonScenes.TestingStationSceneSelector);
            return;
        }

        await RepairAvatars(token);
        await OfferMigration(token);

        // The onboarding decides at its start whether signing in can be offered.
        await _reachability.CheckConnection(token);
        // Another scene may have been requested during the waits above, and it takes precedence.
        if (!_externalLoader.IsLoading)
            _externalLoader.LoadScene(CommonScenes.KV_episodeUnlocker);
    }

    /// <summary>
    /// Visits the avatar scene for one user after another. The loader is checked before each user,
    /// so once an external load begins, the remaining users are left out.
    /// </summary>
    private async Task RepairAvatars(CancellationToken token)
    {
        foreach (var id in _users.GetUserIdsWithInvalidAvatarData().TakeWhile(_ => !_externalLoader.IsLoading))
        {
            _users.SelectCurrentUser(id);
            await _sceneLoader.Visit(CommonScenes.Avatar, token);
        }
    }

    private async Task OfferMigration(CancellationToken token)
    {
        // The conditions are tested in turn, so the cooldown is looked at only for an account not
        // yet migrated and with a migration address configured.
        var isDue = !AccountInfoProvider.IsMigrated
            && AppSettings.Current.AccountMigration.BaseUrl.Length > 0
            && IDPMigrationHelper.ShouldMigrationRequestBeShown(_serverConfiguration.IDPRemoteConfig.MigrationRequestCooldown);
        if (!isDue || !await _sceneLoader.LoadAdditiveSetActive(CommonScenes.KV_idpMigration, token))
            return;

        var migration = Scenes.Find<IDPMigration>(includeInactive: true)!;
        migration.Init(showParentVerification: true, isCancellable: true, useInternalLogin: true);
        await migration.WaitForMigrationOrSkip(token);
        // Waits until the added scene is gone and a single one is left, so that start-up does not
        // go on beneath it.
        await Wait.Until(() => _sceneLoader.LoadedScenesCount == 1, token);
    }
}
