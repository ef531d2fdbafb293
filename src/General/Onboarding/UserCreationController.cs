using Korvani.Common.SharedData;

namespace Korvani.General.Onboarding;

/// <summary>Begins a new child's record, and adds it to the savegame when it is complete.</summary>
public sealed class UserCreationController : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;

    private bool IsPending => _userDataModel.UserData.Value.IsPendingCreation;

    public void CreateNewUser()
    {
        KorLogger.LogMessage(this, "Create");
        if (!IsPending && !_userDataModel.IsFirstUser)
            _userDataModel.CreateNewUser();
    }

    /// <summary>Drops a record that was never filled in, once there are children to choose from.</summary>
    public void PreferSavedUser()
    {
        if (IsPending && !_userDataModel.IsFirstUser)
            _userDataModel.SelectFirstUser();
    }

    public void SaveUser()
    {
        if (IsPending)
            _userDataModel.SaveAsNewUser();
    }
}
