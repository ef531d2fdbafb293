/*
 * Keeps a registration waiting until the parent's address is confirmed. One button asks the
 * account service for the status and hides the pop-up only on a confirmed answer; the other has
 * the mail sent again. Both requests go through FormRequest.Run, which clears the old message and
 * locks the buttons meanwhile.
 */
using Korvani.Common.ParentsArea;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account.Forms;

/// <summary>Asks the parent to confirm the e-mail address, and stays until that is done.</summary>
public sealed class VerificationPopup : BasePopup
{
    [Inject] private AccountService _accountService = null!;

    private string? _originalDescriptionText;

    /// <summary>Its text holds one placeholder, for the address.</summary>
    public required Label DescriptionTextMesh { get; set; }

    public required AccountErrorVisualizer AccountErrorVisualizer { get; set; }
    public required BoolVariable IsInteractionAllowedVariable { get; set; }

    /// <summary>The code whose text says that the mail was sent again.</summary>
    public required string EmailSentCode { get; set; }

    /// <summary>
    /// The first call saves the label's text as the template, so a later showing can insert another
    /// address although the placeholder is gone from the label by then.
    /// </summary>
    public void UpdateDescriptionText() =>
        DescriptionTextMesh.Text = string.Format(_originalDescriptionText ??= DescriptionTextMesh.Text, _accountService.EMail.Value);

    public void HideIfVerified() => HideIfVerifiedAsync(Lifetime).Forget();

    public void ResendVerificationMail() => ResendVerificationMailAsync(Lifetime).Forget();

    private async Task HideIfVerifiedAsync(CancellationToken token)
    {
        var result = await Locked(() => _accountService.GetEmailVerified(token));
        // Two conditions must hold: the request worked and the status is Confirmed. An answer that
        // arrives with any other status shows the not-confirmed message, while a failed request
        // shows its own error.
        if (result is { IsError: false, EmailVerificationStatus: EmailVerificationStatus.Confirmed })
            Hide();
        else
            AccountErrorVisualizer.ShowMessage(result.IsError ? result.Error : AccountService.emailVerificationNotConfirmedError);
    }

    private async Task ResendVerificationMailAsync(CancellationToken token)
    {
        var result = await Locked(() => _accountService.ResendVerificationEmail(token));
        // Shown after Locked has returned, since FormRequest.Run hides messages at its start. The
        // visualizer carries the success text as well, through EmailSentCode.
        AccountErrorVisualizer.ShowMessage(result.IsError ? result.Error : EmailSentCode);
    }

    private Task<T> Locked<T>(Func<Task<T>> request) => FormRequest.Run(AccountErrorVisualizer, IsInteractionAllowedVariable, request);
}
