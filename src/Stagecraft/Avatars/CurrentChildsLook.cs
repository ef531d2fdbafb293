/*
 * Dresses the avatar view on its own object again whenever the user data or the avatar's update
 * event fires, until Lifetime ends both subscriptions.
 */
using Korvani.Common.Avatar;
using Korvani.Common.SharedData;

namespace Korvani.Stagecraft.Avatars;

/// <summary>Keeps the avatar beside it dressed like the current child, without changing anything in the savegame.</summary>
public sealed class CurrentChildsLook : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;

    protected override void OnStart()
    {
        _userDataModel.UserData.Subscribe(_ => Show(), Lifetime);
        _avatarDataModel.AvatarUpdatedEvent.SubscribeBlind(Show, Lifetime);
    }

    private void Show()
    {
        // Reads the record afresh on each call, so neither event's value is needed.
        var (view, avatar) = (Require<AvatarDataView>(), _userDataModel.UserData.Value.AvatarData);
        view.SetAvatarData(avatar);
        // Runs after SetAvatarData, so the default look goes on top of a record that is not valid.
        if (!avatar.IsValidAvatarData())
            view.UpdateAvatarData(Wardrobe.Current.Config.GetDefaultSkinReferences(avatar.IsMale));
    }
}
