using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>Holds the current child, and creates, selects and deletes children. Every change of a child is reported through it.</summary>
public sealed class UserDataModel : DataModel
{
    public const int MaxUsers = 32;

    private readonly SavegameDataModel _savegameDataModel;
    private readonly DistinctAsyncReactiveProperty<UserData> _userData;
    private readonly DistinctAsyncReactiveProperty<string> _currentPlayerId;
    private bool _isReplacingChild;

    public UserDataModel(AllDataModelsReadyModel allDataModelsReadyModel, SavegameDataModel savegameDataModel, CancellationToken lifetime)
        : base(allDataModelsReadyModel, lifetime)
    {
        _savegameDataModel = savegameDataModel;
        _userData = new DistinctAsyncReactiveProperty<UserData>().AddTo(lifetime);
        _currentPlayerId = new DistinctAsyncReactiveProperty<string>("").AddTo(lifetime);
        savegameDataModel.SavegameData.SubscribeBlind(InitializeUserData, lifetime);
        savegameDataModel.UserDataChanged.Subscribe(Republish, lifetime);
        SetReady();
    }

    /// <summary>The current child, published again after each of its changes. Without any child it is a new, pending one.</summary>
    public IReadOnlyAsyncReactiveProperty<UserData> UserData => _userData;

    public IReadOnlyAsyncReactiveProperty<string> CurrentPlayerId => _currentPlayerId;

    public int NumberOfUsers => _savegameDataModel.GetAllActiveUserData().Count();

    public bool IsFirstUser => NumberOfUsers == 0;

    /// <summary>Children from the cloud can take the number beyond the limit.</summary>
    public bool IsMaxUsers => NumberOfUsers >= MaxUsers;

    public bool SelectedUserNotDeleted => !Current.IsDeleted;

    private UserData Current => _userData.Value;

    /// <summary>Makes a new child the current one. It joins the savegame only with <see cref="SaveAsNewUser"/>.</summary>
    public void CreateNewUser()
    {
        if (IsMaxUsers)
            throw new InvalidOperationException($"MaxUsers ({MaxUsers}) reached cannot add more.");

        var userData = new UserData { IsPendingCreation = true };
        userData.MarkLastUpdated();
        SetUserData(userData);
    }

    public void SaveAsNewUser()
    {
        if (Current.IsValidUserData())
        {
            Current.IsPendingCreation = false;
            _savegameDataModel.AddNewUser(Current);
            ToggleAutoUpload(true, Lifetime).Forget();
        }
        else if (IsFirstUser)
        {
            KorLogger.LogError("Skipping user creation, as user is not valid. No users in savegame though.");
        }
        else
        {
            KorLogger.LogMessage("Skipping user creation, as user is not valid. Defaulting to first user.");
            SelectFirstUser();
        }
    }

    public void SelectCurrentUser(UserData userData)
    {
        _savegameDataModel.SelectPlayer(userData);
        SetUserData(userData);
    }

    public void SelectCurrentUser(string playerId) => SetUserData(_savegameDataModel.SelectPlayerById(playerId));

    public void SelectFirstUser() => SelectCurrentUser(GetFirstUser());

    public UserData GetFirstUser() => _savegameDataModel.GetAllActiveUserData().First();

    public async Task DeleteUser(string playerId, CancellationToken token)
    {
        if (_currentPlayerId.Value == playerId)
            _currentPlayerId.Value = "";

        await _savegameDataModel.DeleteUserData(playerId, token);
    }

    public Task<SavegameManagement.SavegameSyncResult> ToggleAutoUpload(bool value, CancellationToken token) =>
        _savegameDataModel.ToggleAutoUpload(Current.Id, value, token);

    /// <summary>
    /// The children whose avatar was lost: each had been through the avatar screen, and now names no part. A child who has never
    /// been there, such as one added in the parents' area by name, has not lost one: the hub has it choose its own once it is chosen.
    /// </summary>
    public List<string> GetUserIdsWithInvalidAvatarData() =>
        [.. _savegameDataModel.GetAllActiveUserData()
            .Where(user => user.AvatarData is { HasCompletedTutorial: true } avatar && !avatar.IsValidAvatarData())
            .Select(user => user.Id)
            .Distinct()];

    public void UserDataUpdated() => _savegameDataModel.UserDataUpdated(Current);

    /// <summary>Marks the child changed and sends it to the cloud at once.</summary>
    public void PlayerDataUpdated()
    {
        if (Current.IsPendingCreation)
            return;

        UserDataUpdated();
        _savegameDataModel.ManualUploadCloudUserData(Current, force: true, clearAutoUpload: false, Lifetime).Forget();
    }

    private void InitializeUserData()
    {
        if (IsFirstUser)
        {
            CreateNewUser();
            return;
        }

        // A loaded or merged savegame may hold the current child as another object, or no longer at all.
        var current = Current is { IsPendingCreation: true } ? Current : _savegameDataModel.GetUserData(_currentPlayerId.Value);
        if (current is { IsDeleted: false } && current.IsValidUserData())
            SetUserData(current);
        else if (PlayedLastOrFirst() is { } child)
            SelectCurrentUser(child);
        else
            CreateNewUser();
    }

    /// <summary>
    /// A savegame just loaded goes on with the child who played last, as what a link opens at the start is played by them: the child
    /// chosen last, unless that one was chosen in the parents' area only and has no avatar yet, so has not played; then the child with
    /// an avatar whose record changed last; the first child where none has one.
    /// </summary>
    private UserData? PlayedLastOrFirst()
    {
        List<UserData> children = [.. _savegameDataModel.GetAllActiveUserData().Where(static child => child.IsValidUserData())];
        var last = _savegameDataModel.SavegameData.Value.LastSelectedUser;
        return children.Where(static child => child.AvatarData.IsValidAvatarData())
            .OrderByDescending(child => child == last)
            .ThenByDescending(static child => child.lastUpdated)
            .FirstOrDefault() ?? children.FirstOrDefault();
    }

    private void SetUserData(UserData userData)
    {
        _isReplacingChild = true;
        _userData.Value = userData;
        _isReplacingChild = false;
        _currentPlayerId.Value = userData.Id;
    }

    private void Republish(UserData changed)
    {
        if (!_isReplacingChild && changed.Id == Current.Id)
            _userData.SetValueAndForceNotify(changed);
    }
}
