/*
 * Asks for the child's name and stores it once it is long enough. Each text passes through
 * OnUpdateText, which keeps the trimmed name and unlocks the button; ConfirmChildName then uses
 * that name, not the field.
 */
using Korvani.Common.SharedData;

namespace Korvani.General.Onboarding.Views;

public sealed class ChildNameView : ChildView
{
    [Inject] private PlayerDataModel _playerDataModel = null!;

    private string _childName = "";

    public required TextField InputField { get; set; }

    public required Button ContinueButton { get; set; }

    public int MinCharactersForName { get; set; } = 1;

    public bool ShowCurrentNameOnEnable { get; set; }

    // A child without a name cannot be saved.
    private bool IsLongEnough => _childName.Length >= Math.Max(1, MinCharactersForName);

    public void OnUpdateText(string text)
    {
        _childName = text.Trim();
        ContinueButton.Interactable = IsLongEnough;
    }

    public void ConfirmChildName()
    {
        // Checked again here, since confirming need not come from the button that is locked.
        if (!IsLongEnough)
            return;

        _playerDataModel.SetName(_childName);
        GoToNextView();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (ShowCurrentNameOnEnable)
            InputField.Text = _playerDataModel.Name.Value;

        // Called directly so that name and button match the field from the start, even if nobody
        // types.
        OnUpdateText(InputField.Text);
    }
}
