namespace Korvani.General.Account;

public sealed record CustomMessageBox(string Code, Label MessageTextBox);

/// <summary>Shows the text of an error code, in that code's own box if it has one.</summary>
public sealed class AccountErrorVisualizer : Behaviour
{
    public required AccountErrorsProvider AccountErrorsProvider { get; set; }
    public required Label DefaultMessageTextBox { get; set; }
    public CustomMessageBox[] CustomMessageBoxes { get; set; } = [];

    public void ShowMessage(string? code)
    {
        var box = CustomMessageBoxes.FirstOrDefault(custom => custom.Code == code)?.MessageTextBox ?? DefaultMessageTextBox;
        box.SceneObject.SetActive(true);
        box.Text = AccountErrorsProvider.GetErrorText(code) ?? "";
        UiLayout.RebuildPending();
    }

    public void HideMessages()
    {
        foreach (var box in CustomMessageBoxes.Select(custom => custom.MessageTextBox).Append(DefaultMessageTextBox))
            box.SceneObject.SetActive(false);
    }
}
