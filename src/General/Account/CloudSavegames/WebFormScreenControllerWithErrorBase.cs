namespace Korvani.General.Account.CloudSavegames;

public abstract class WebFormScreenControllerWithErrorBase : WebFormScreenControllerBase
{
    public required Label ErrorText { get; set; }

    public required AccountErrorsProvider AccountErrorsProvider { get; set; }

    public void ShowError(string? code)
    {
        ErrorText.SceneObject.SetActive(true);
        ErrorText.Text = AccountErrorsProvider.GetErrorText(code) ?? "";
    }

    public void HideError()
    {
        ErrorText.Text = "";
        ErrorText.SceneObject.SetActive(false);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        HideError();
    }
}
