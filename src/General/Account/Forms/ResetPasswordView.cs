/*
 * Requests a mail for a forgotten password and confirms on the page that it was sent.
 * ResetPassword hides the last confirmation and submits the address; on success OnSuccessfulReset
 * is raised, and ShowSuccessfulResetMessage has to be wired to it from outside.
 */
namespace Korvani.General.Account.Forms;

public sealed class ResetPasswordView : AccountViewBase
{
    private string? _originalSentText;

    public required TextField EmailField { get; set; }

    /// <summary>Its text holds one placeholder, for the address.</summary>
    public required Label EmailSentTextField { get; set; }

    public EngineEvent OnSuccessfulReset { get; } = new();

    public void ResetPassword() => ResetPasswordAsync(ObjectToken).Forget();

    public void ShowSuccessfulResetMessage()
    {
        // The template is kept from the first call, because the label's text is overwritten and
        // loses its placeholder. The address must be read before the field is emptied below.
        EmailSentTextField.Text = string.Format(_originalSentText ??= EmailSentTextField.Text, EmailField.Text);
        EmailSentTextField.SceneObject.SetActive(true);
        EmailField.Text = "";
    }

    private async Task ResetPasswordAsync(CancellationToken token)
    {
        EmailSentTextField.SceneObject.SetActive(false);
        if (await Submit(() => AccountService.ResetPassword(EmailField.Text, token)))
            OnSuccessfulReset.Invoke();
    }
}
