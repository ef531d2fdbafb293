using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.Account.Migration;
using Korvani.IDP.Migration;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Account.Forms;

/// <summary>Asks for the e-mail address, and for the older account's password only if that account has yet to be migrated.</summary>
public sealed class BackendLoginView : AccountViewBase
{
    private const float TimeoutSeconds = 5;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    public required BaseView ResetPasswordView { get; set; }
    public required TextField EMailAddressInputField { get; set; }
    public required TextField PasswordInputField { get; set; }
    public required BaseView IdpLoginView { get; set; }
    public required IDPMigrationConfigProvider MigrationConfigProvider { get; set; }
    public KorEvent OnNonMigratedAccount { get; } = new();

    public void CheckEmailMigrationStatus() => CheckEmailMigrationStatusAsync(ObjectToken).Forget();

    public void Login() => PerformLoginAsync(ObjectToken).Forget();

    public void GoToIdpLogin()
    {
        IdpLoginView.Show();
        Hide();
    }

    public void GoToForgotPasswordView() => ResetPasswordView.Show();

    private async Task CheckEmailMigrationStatusAsync(CancellationToken token)
    {
        var answer = await Locked(() => AskMigrationService(token));
        if (answer is { Success: true, UserWasMigrated: false })
            await OnNonMigratedAccount.InvokeAsync(token);
        else if (answer is not { Success: true } && _internetReachabilityService.IsConnected.Value == false)
            AccountErrorVisualizer.ShowMessage(AccountService.noInternetError);
        else if (answer is null)
            AccountErrorVisualizer.ShowMessage(AccountService.timeoutError);
        else
            GoToIdpLogin();
    }

    /// <returns>Nothing on a time-out.</returns>
    private async Task<WasMigratedResponse?> AskMigrationService(CancellationToken token)
    {
        var service = await IDPMigrationHelper.CreateMigrationService(MigrationConfigProvider);
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(token);
        var request = service.IsMigrationNeededAsync(EMailAddressInputField.Text, waiting.Token);
        var first = await Task.WhenAny(request, Wait.Seconds(TimeoutSeconds, waiting.Token));
        waiting.Cancel();
        token.ThrowIfCancellationRequested();
        return first == request ? await request : null;
    }

    private async Task PerformLoginAsync(CancellationToken token)
    {
        if (await Submit(() => LoginAndMigrate(token)))
            GoToIdpLogin();
    }

    private async Task<LoginResult> LoginAndMigrate(CancellationToken token)
    {
        var result = await AccountService.Login(EMailAddressInputField.Text, PasswordInputField.Text, requiresVerification: false, token);
        if (result.IsError)
            return result;

        await _sceneLoader.LoadAdditiveSetActive(CommonScenes.KV_idpMigration, token);
        if (Scenes.Find<IDPMigration>() is { } migration)
        {
            migration.Init(showParentVerification: false, isCancellable: false, useInternalLogin: false);
            await migration.WaitForMigrationOrSkip(token);
        }

        return result;
    }
}
