using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Common.UI.UICustom;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Options;

/// <summary>The selected child's name and birth date, and the way to change them or to delete the child.</summary>
public sealed class ParentsAreaChildSettingView : BaseView
{
    private const int MonthLetters = 3;

    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private PlayerDataModel _playerDataModel = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;

    public required MonthProvider MonthProvider { get; set; }
    public required TextReplacer ChildName { get; set; }
    public required TextReplacer ChildBirthDate { get; set; }

    /// <summary>
    /// Shown for a child whose birthday nobody has given: one added here by name only, or one of an older savegame, which holds only
    /// the age that every new child starts with.
    /// </summary>
    public required string BirthDateNotGiven { get; set; }
    public required BaseView ChildNameView { get; set; }
    public required BaseView ChildBirthView { get; set; }
    public required Button DeleteChildButton { get; set; }

    public void OpenChildNameView() => ChildNameView.Show();

    public void OpenChildBirthView() => ChildBirthView.Show();

    public void DeleteSelectedChild() => DeleteAsync().Forget();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ShowChild();
    }

    protected override void OnStart()
    {
        _playerDataModel.Name.SubscribeBlind(ShowChild, Lifetime);
        _playerDataModel.BirthMonth.SubscribeBlind(ShowChild, Lifetime);
        _playerDataModel.BirthYear.SubscribeBlind(ShowChild, Lifetime);
    }

    private void ShowChild()
    {
        var (month, year) = (_playerDataModel.BirthMonth.Value, _playerDataModel.BirthYear.Value);
        var isKnown = month != PlayerDataModel.BIRTH_DATE_NOT_SET_VALUE && year != PlayerDataModel.BIRTH_DATE_NOT_SET_VALUE;
        ChildName.ReplaceText(_playerDataModel.Name.Value);
        ChildBirthDate.ReplaceText(isKnown ? [MonthProvider.GetMonthName(month)[..MonthLetters], $"{year}"] : [BirthDateNotGiven, ""]);
        DeleteChildButton.SceneObject.SetActive(_userDataModel.NumberOfUsers > 1);
    }

    private async Task DeleteAsync()
    {
        // The child is gone at once; another is chosen without waiting for the cloud to hear of it.
        var deletion = _userDataModel.DeleteUser(_userDataModel.CurrentPlayerId.Value, Lifetime);
        _userSelectedService.SetUserSelected(_userDataModel.GetFirstUser().Id);
        await deletion;
        BackView?.Show();
    }
}
