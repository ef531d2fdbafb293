/*
 * Registers an account with an address and a password, then sees the parent through confirming the
 * address. Register checks the password locally, creates the account, uploads the savegames,
 * raises VerificationPopupVisible and waits until it is lowered again. Only then is the privacy
 * policy updated and RegistrationCompleteEvent raised, which tells the listeners that the page is
 * done. An invalid password or a failed request ends the run early, with the event not raised.
 */
using Korvani.Common.ParentsArea;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account.Forms;

public sealed class RegistrationView : AccountViewBase
{
    [Inject] private PrivacyPolicyService _privacyPolicyService = null!;

    public required BaseView BackendLoginView { get; set; }
    public required SOEvent RegistrationCompleteEvent { get; set; }

    /// <summary>The scene lowers it when the pop-up closes, and the registration waits for that.</summary>
    public required BoolVariable VerificationPopupVisible { get; set; }

    public required TextField EMailAddressInputField { get; set; }
    public required TextField PasswordInputField { get; set; }
    public SceneObject? SkipButton { get; set; }
    public int MinCharacterCount { get; set; } = 8;

    public void Register() => PerformRegistrationAsync(ObjectToken).Forget();

    public void SkipRegistration()
    {
        RegistrationCompleteEvent.Raise();
        _privacyPolicyService.UpdatePrivacyPolicy(ObjectToken).Forget();
    }

    public void GoToLoginView()
    {
        BackendLoginView.ClearOverrideBackView();
        BackendLoginView.Show();
    }

    /// <summary>
    /// With the default minimum of 8, "abcd1234" passes, "abcdefgh" fails for want of a digit and
    /// "abc123" for its length. Letters are any that Unicode counts as such, and an empty text
    /// fails.
    /// </summary>
    public bool IsValidPassword(string password) =>
        password.Length >= MinCharacterCount && password.Any(char.IsLetter) && password.Any(char.IsDigit);

    protected override void OnStart()
    {
        base.OnStart();
        SkipButton?.SetActive(!CompileSymbols.IsReleaseProductionBuild);
    }

    private async Task PerformRegistrationAsync(CancellationToken token)
    {
        AccountErrorVisualizer.HideMessages();
        // Checked before Submit, so a password that breaks the rules costs no request.
        if (!IsValidPassword(PasswordInputField.Text))
        {
            AccountErrorVisualizer.ShowMessage(AccountService.invalidRegistrationPasswordError);
            return;
        }

        if (!await Submit(() => RegisterAndUpload(token)))
            return;

        VerificationPopupVisible.RuntimeValue = true;
        await Wait.While(() => VerificationPopupVisible.RuntimeValue, token);
        // The update runs under the form's lock. The lambda returns true just to have a result;
        // nobody reads it.
        await Locked(async () =>
        {
            await _privacyPolicyService.UpdatePrivacyPolicy(token);
            return true;
        });
        RegistrationCompleteEvent.Raise();
    }

    private async Task<AsyncResult> RegisterAndUpload(CancellationToken token)
    {
        var registered = await AccountService.RegisterNewAccount(EMailAddressInputField.Text, PasswordInputField.Text, token);
        // The upload starts only once the account exists. Either step's error becomes the result
        // that Submit gets.
        return registered.IsError ? registered : await SavegameDataModel.UploadAll(token);
    }
}
