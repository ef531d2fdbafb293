/*
 * Takes the app from creation to the point where IsInitialized turns true, which is what
 * WaitUntilInitialized callers wait for. OnCreate applies the device settings and the saved
 * language, then OnStart launches InitializeAsync without waiting for it. That method waits for
 * localization, runs SignIn and StartContent concurrently, and sets the flag only after both have
 * succeeded. The sign-in path depends on the parental gate's tutorial flag and on the static
 * AccountInfoProvider.IsMigrated, which the sign-in code also writes.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.RuntimePerformanceAnalysis;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Engine.Platform;
using Korvani.Localization;

namespace Korvani.Common.Startup;

/// <summary>Runs the two start-up chains, sign-in and content, side by side. If either fails the app stays uninitialised.</summary>
public sealed class ProjectInitializer : BaseBehaviour
{
    [Inject] private ProjectConfig _project = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ActiveConfigsHolder _activeConfigs = null!;
    [Inject] private ContentSystemInitializer _contentSystem = null!;
    [Inject] private AccountInfoProvider _accounts = null!;
    [Inject] private SavegameDataModel _savegame = null!;
    [Inject] private ParentalGateDataModel _parentalGate = null!;
    [Inject] private RuntimePerformanceService _performance = null!;
    [Inject] private AnalyticsService _analytics = null!;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Returns a finished task once start-up is done; before that it waits until the flag turns
    /// true or the token is cancelled.
    /// </summary>
    public Task WaitUntilInitialized(CancellationToken token = default) =>
        IsInitialized ? Task.CompletedTask : Wait.Until(() => IsInitialized, token);

    protected override void OnCreate()
    {
        Device.KeepScreenOn = true;
        AppShell.TargetFrameRate = Runtime.FramesPerSecond;
        LocalizationContext.LoadSavedValueIfAny();
    }

    protected override void OnStart() => InitializeAsync(Lifetime).Forget();

    private async Task InitializeAsync(CancellationToken token)
    {
        var report = _performance.StartProjectInitReport();
        await LocalizationContext.WaitUntilInitialized(token);
        // Both chains are started before either is awaited, so neither may rely on the other's
        // result. An exception from one skips the flag and the analytics event below.
        await Task.WhenAll(SignIn(token), StartContent(token));
        IsInitialized = true;
        _analytics.SendEvent(_performance.CompleteReport(report));
    }

    private async Task StartContent(CancellationToken token)
    {
        await _contentSystem.Initialize(token);
        await _project.InitializeAsync();
        // While a scene transition is running, no switch is requested here; otherwise the configs
        // are switched to the scene that is already active.
        if (!_sceneLoader.IsInSceneTransition)
            await _activeConfigs.SwitchTo(_sceneLoader.CurrentActiveScene.Value);
    }

    private async Task SignIn(CancellationToken token)
    {
        // A family that has not been through the onboarding has no older account, and will sign in at the identity provider.
        if (!_parentalGate.TutorialCompleted.Value)
            AccountInfoProvider.IsMigrated = true;
        else if (AccountInfoProvider.IsMigrated)
            await _accounts.IdpAuthenticationService.Initialize(token);
        else
            await SignInWithOlderAccount(_accounts.AccountService, token);
    }

    private async Task SignInWithOlderAccount(AccountService account, CancellationToken token)
    {
        if (account.IsLoggedIn.Value)
            await account.InitializeWhenLoggedInOnCreation(token);
        else
            await account.Login(useRequestParams: true, token);

        // Without a login there is nothing to merge, and IsMigrated keeps the false value that led
        // here.
        if (!account.IsLoggedIn.Value)
            return;

        if (account.EMailVerificationStatus.Value == EmailVerificationStatus.Confirmed)
        {
            await _savegame.DownloadAllAndMerge(token);
            return;
        }

        // An account without a confirmed address is logged out and its savegames are not
        // downloaded. Setting IsMigrated makes a later SignIn take the identity provider branch.
        await account.Logout(token);
        AccountInfoProvider.IsMigrated = true;
        AnalyticsSender.IsAuthenticated = false;
    }
}
