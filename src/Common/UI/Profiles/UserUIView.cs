/*
 * Fills one slot from a child's record. InitWithUserData keeps the record, id and index, then goes
 * through UpdateAvatarInfo to Show, which writes name, picture and avatar; a deleted child goes to
 * Show directly with blank data. UpdateAvatarInfo can later redraw from the kept record. With
 * CurrentUser set, the slot feeds itself from the data model; otherwise an owner such as
 * UserUIViewCollection calls InitWithUserData.
 */
using System.Globalization;
using Korvani.Common.Avatar;
using Korvani.Common.SharedData;
using Korvani.Engine.UI;
using Korvani.Savegames.Records;

namespace Korvani.Common.UI.Profiles;

/// <summary>One child's slot on a profile screen: avatar, name and button.</summary>
public sealed class UserUIView : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;
    private UserData? _data;
    private int _indexInCollection;

    public required AvatarDataView DataView { get; set; }

    /// <summary>Shown for a deleted child.</summary>
    public UiVisual? AvatarPlaceHolder { get; set; }

    /// <summary>Shown for a child who has not made an avatar yet.</summary>
    public UiVisual? NoAvatarPicture { get; set; }

    /// <summary>Whether the slot always shows the current child.</summary>
    public bool CurrentUser { get; set; }

    public Button? Button { get; set; }

    /// <summary>
    /// Applied by InitWithUserData, so a change made later waits for the next call.
    /// </summary>
    public bool ButtonEnabled { get; set; } = true;

    public Label? NameText { get; set; }

    /// <summary>The format of the name.</summary>
    public string ExtraText { get; set; } = "{0}";

    public bool ShouldDisplayName { get; set; } = true;

    public EngineEvent<string> UserSelected { get; } = new();

    /// <summary>
    /// Empty until a child who is not deleted has been shown; SelectView passes it on as it is.
    /// </summary>
    public string UserId { get; private set; } = "";

    public void InitWithUserData(UserData userData, int index)
    {
        AvatarPlaceHolder?.SceneObject.SetActive(userData.IsDeleted);
        if (userData.IsDeleted)
        {
            Show("", new AvatarData(), index);
            return;
        }

        (_data, UserId, _indexInCollection) = (userData, userData.Id, index);
        NameText?.SceneObject.SetActive(ShouldDisplayName);
        Button?.Enabled = ButtonEnabled;
        UpdateAvatarInfo();
    }

    public void UpdateAvatarInfo()
    {
        if (_data is not null)
            Show(_data.PlayerData.Name, _data.AvatarData, _indexInCollection);
    }

    /// <summary>
    /// ExtraText "{0}!" and the name Ada give "Ada!"; a null name counts as empty text.
    /// </summary>
    public void SetPlayerName(string? playerName) => NameText?.Text = string.Format(CultureInfo.InvariantCulture, ExtraText, playerName);

    public void SelectView() => UserSelected.Invoke(UserId);

    protected override void OnStart()
    {
        if (CurrentUser)
            _userDataModel.UserData.Subscribe(user => InitWithUserData(user, 0), Lifetime);
    }

    private void Show(string? playerName, AvatarData avatar, int index)
    {
        SetPlayerName(playerName);
        NoAvatarPicture?.SceneObject.SetActive(!avatar.IsValidAvatarData());
        DataView.SetAvatarData(avatar);
        DataView.SetOrderOffset(index);
    }

    /// <summary>Makes slots that are injected from the scene's installer.</summary>
    public sealed class Factory(Installer installer) : IInjectable
    {
        /// <summary>
        /// A plain copy would leave _userDataModel null, and OnStart uses it when CurrentUser is
        /// set.
        /// </summary>
        public UserUIView Create(UserUIView template, Transform parent) => installer.Instantiate(template, parent);
    }
}
