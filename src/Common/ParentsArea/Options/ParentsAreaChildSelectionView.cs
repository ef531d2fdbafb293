/*
 * Creates a child from a name and selects it, and shows the add button only while the user limit
 * is not reached.
 */
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Options;

/// <summary>The list of children, to which more can be added while there is room.</summary>
public sealed class ParentsAreaChildSelectionView : BaseView
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private PlayerDataModel _playerDataModel = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;

    public required Button AddChildButton { get; set; }

    public void AddChild(string? name)
    {
        // Checked here as well as by the button's visibility, so a call at the limit or without a
        // name changes nothing.
        if (string.IsNullOrEmpty(name) || _userDataModel.IsMaxUsers)
            return;

        // The order matters: the name goes into the new user's data before that is saved, and the
        // selection needs its id.
        _userDataModel.CreateNewUser();
        _playerDataModel.SetName(name);
        _userDataModel.SaveAsNewUser();
        _userSelectedService.SetUserSelected(_userDataModel.UserData.Value.Id);
    }

    protected override void OnStart()
    {
        OfferRoom();
        // Selecting a child is the signal to count again, which covers adding one, as AddChild
        // ends with a selection.
        _userSelectedService.UserSelected.SubscribeBlind(OfferRoom, Lifetime);
    }

    private void OfferRoom() => AddChildButton.SceneObject.SetActive(!_userDataModel.IsMaxUsers);
}
