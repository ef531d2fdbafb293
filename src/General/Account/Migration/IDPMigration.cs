/*
 * Drives the move to the identity provider in two steps. Begin shows the first step, creates the
 * migration service and ends the flow at once if no migration is needed. Migrate sends the
 * request, switches to the second step, and waits for the parent's word that the password is
 * chosen and, if Init asked for it, for the sign-in. The button methods only set flags or start
 * tasks; the outcome lands in _migrationResult, which WaitForMigrationOrSkip polls before it
 * unloads the scene.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.Services.SceneManagement;
using Korvani.IDP.Migration;
using Korvani.IDP.Response;

namespace Korvani.General.Account.Migration;

public enum IDPMigrationResult
{
    /// <summary>
    /// Still undecided; the flow goes on for as long as the result has this value.
    /// </summary>
    None,
    Migrated,
    Skipped,
}

/// <summary>Leads a parent from the older account to the identity provider: migrate, set a password through the mail, sign in.</summary>
public sealed class IDPMigration : BaseBehaviour
{
    [Inject] private IDPAuthenticationService _authenticationService = null!;
    [Inject] private AccountService _accountService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private IDPMigrationResult _migrationResult;
    private MigrationService _service = null!;
    /// <summary>
    /// Set by the login button and awaited in Migrate. It records the parent's statement, not an
    /// answer from the service.
    /// </summary>
    private bool _passwordReset;
    private bool _useInternalLogin;
    /// <summary>
    /// Comes with the answer to the migration request. The mail can only be sent again with this
    /// id, so ResendPasswordReset stops without it.
    /// </summary>
    private string? _keycloakUserId;

    public required IDPMigrationConfigProvider ConfigProviderProvider { get; set; }
    public float ResendPasswordCooldown { get; set; } = 10;
    public Color CooldownTextColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);
    public string MigrationInProgress { get; set; } = "Migrating...";
    public required string FailedResend { get; set; }
    public required string ResendPasswordCooldownText { get; set; }
    public required ParentVerificationScreen ParentVerification { get; set; }
    public required SceneObject Canvas { get; set; }
    public required SceneObject Step1 { get; set; }
    public required SceneObject Step2 { get; set; }
    public required SceneObject IdpLogin { get; set; }
    public required Button MigrateControl { get; set; }
    public required Label MigrateButtonText { get; set; }
    public required Button SkipButton { get; set; }
    public required Button LoginButton { get; set; }
    public required Button ResendPasswordButton { get; set; }

    /// <summary>Its text is underlined with markup, which the countdown replaces and then puts back.</summary>
    public required Label ResendPasswordButtonText { get; set; }

    public required Label ResendPasswordStatus { get; set; }
    public required Label TextUserMail { get; set; }
    public required Label TextUserId { get; set; }

    /// <summary>
    /// Chooses the flow's variant. useInternalLogin is read after the password step, so this has to
    /// run before the parent gets there.
    /// </summary>
    public void Init(bool showParentVerification, bool isCancellable, bool useInternalLogin)
    {
        if (showParentVerification)
            ParentVerification.Show(canBeClosed: false);
        else
            ParentVerification.Hide(wasAborted: true);

        SkipButton.SceneObject.SetActive(isCancellable);
        _useInternalLogin = useInternalLogin;
    }

    /// <summary>Waits for the flow's end and unloads its scene.</summary>
    /// <returns>False when the parent skipped it.</returns>
    public async Task<bool> WaitForMigrationOrSkip(CancellationToken token)
    {
        // Each way out has to set _migrationResult, or the caller waits on and the scene stays
        // loaded.
        await Wait.Until(() => _migrationResult != IDPMigrationResult.None, token);
        _sceneLoader.Unload(CommonScenes.KV_idpMigration).Forget();
        return _migrationResult == IDPMigrationResult.Migrated;
    }

    public void MigrateButton() => Migrate(Lifetime).Forget();

    public void SkipMigration()
    {
        // Stores the time of the skip, which ShouldMigrationRequestBeShown later compares with its
        // cooldown.
        IDPMigrationHelper.SkipMigration();
        _migrationResult = IDPMigrationResult.Skipped;
    }

    public void PasswordResetComplete() => _passwordReset = true;

    /// <summary>
    /// The parent must switch on the statement that a password is chosen before the login button
    /// works; switching it off locks the button again.
    /// </summary>
    public void OnPasswordResetToggled(bool value) => LoginButton.Interactable = value;

    public void ResendPasswordResetButton() => ResendPasswordReset(Lifetime).Forget();

    protected override void OnStart() => Begin(Lifetime).Forget();

    private static string Describe(BaseResponse response) =>
        $"Success: {response.Success}, ResponseCode: {response.ResponseCode}, Error: {response.Error}";

    private async Task Begin(CancellationToken token)
    {
        Canvas.SetActive(true);
        Step1.SetActive(true);
        Step2.SetActive(false);
        TextUserMail.Text = _accountService.EMail.Value ?? "";
        TextUserId.Text = _accountService.UserId.Value ?? "";
        try
        {
            _service = await IDPMigrationHelper.CreateMigrationService(ConfigProviderProvider);
            // The result is tested again after the await, because the parent may have skipped
            // while the check was running, and that choice must stand.
            if (!await MigrationNeeded(token) && _migrationResult == IDPMigrationResult.None)
                _migrationResult = IDPMigrationResult.Migrated;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            KorLogger.PrintError("Exception in IDPMigration.Start: " + exception.Message);
        }
    }

    private async Task<bool> MigrationNeeded(CancellationToken token)
    {
        // Only a successful answer that reports the user as not migrated keeps the offer open.
        if (_accountService.EMail.Value is { Length: > 0 } email)
            return await _service.IsMigrationNeededAsync(email, token) is { Success: true, UserWasMigrated: false };

        KorLogger.PrintError("MigrationNeeded check failed due no email found in account service");
        return false;
    }

    private async Task Migrate(CancellationToken token)
    {
        // Kept so that a failed request can put the button back as it was and the parent can try
        // again. After a success the whole step is hidden, so nothing is restored.
        var label = MigrateButtonText.Text;
        (MigrateControl.Interactable, MigrateButtonText.Text) = (false, MigrationInProgress);
        if (!await RequestMigration(token))
        {
            (MigrateControl.Interactable, MigrateButtonText.Text) = (true, label);
            return;
        }

        Step1.SetActive(false);
        Step2.SetActive(true);
        await Wait.Until(() => _passwordReset, token);
        // Without the internal login the flow ends here, and signing in is left to whoever opened
        // the scene.
        if (_useInternalLogin)
        {
            IdpLogin.SetActive(true);
            await Wait.Until(() => _authenticationService.IsLoggedIn.Value, token);
        }

        _migrationResult = IDPMigrationResult.Migrated;
        AccountInfoProvider.IsMigrated = true;
    }

    private async Task<bool> RequestMigration(CancellationToken token)
    {
        if (_accountService.EMail.Value is not { Length: > 0 } email)
        {
            KorLogger.PrintError("Migration failed due no email found in account service");
            return false;
        }

        var response = await _service.MigrateAsync(email, token);
        // Nothing of the answer is used once the lifetime has ended.
        token.ThrowIfCancellationRequested();
        KorLogger.Print(Describe(response));
        if (!response.Success)
            KorLogger.PrintError("Migration failed due to: " + response.Error);

        _keycloakUserId = response.UserId;
        return response.Success;
    }

    private async Task ResendPasswordReset(CancellationToken token)
    {
        // Started without awaiting, so the button locks before the request goes out and the
        // countdown runs beside it.
        ResendCooldown(token).Forget();
        if (string.IsNullOrEmpty(_keycloakUserId))
        {
            KorLogger.PrintError("Encountered empty keycloak user id while trying to ResendPasswordReset");
            return;
        }

        var response = await _service.ResendPasswordResetMailAsync(_keycloakUserId, token);
        token.ThrowIfCancellationRequested();
        if (!response.Success)
            KorLogger.Print(Describe(response));

        // A success clears the message that an earlier failure may have left.
        ResendPasswordStatus.Text = response.Success ? "" : FailedResend;
    }

    private async Task ResendCooldown(CancellationToken token)
    {
        var label = ResendPasswordButtonText;
        // Text and colour are read before the countdown overwrites them. The button is locked
        // until they are back, so a second press can't save countdown text as the label.
        var (text, color) = (label.Text, label.Color);
        (ResendPasswordButton.Interactable, label.Color) = (false, CooldownTextColor);
        // A cooldown of 10 shows 10s down to 1s, one second each, and then restores the label.
        // With 0 the loop is passed over and the button is free at once.
        for (var remaining = ResendPasswordCooldown; remaining > 0; remaining--)
        {
            label.Text = $"{ResendPasswordCooldownText} {remaining}s";
            await Wait.Seconds(1, token);
        }

        (ResendPasswordButton.Interactable, label.Text, label.Color) = (true, text, color);
    }
}
