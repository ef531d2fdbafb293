using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.SharedData.SavegameManagement;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>
/// Owns the device's savegame. Changes are counted, not written: the file is written and the cloud is updated when there is a
/// pause in the game (see <see cref="AutoSaver"/>).
/// </summary>
public sealed partial class SavegameDataModel : DataModel
{
    private readonly DistinctAsyncReactiveProperty<SavegameData> _savegameData;
    private readonly EventStream<UserData> _userDataChanged;
    private readonly EventStream<UserData> _userDeleted;

    [Inject] private AccountInfoProvider _accountInfoProvider = null!;
    [Inject] private KorvaniSavegameServiceConfigProvider _configProvider = null!;
    [Inject] private ProjectConfig _projectConfig = null!;

    private List<string>? _allCompletedEpisodeNamesCache;
    private int _persistRequests;
    private int _uploadRequests;

    public SavegameDataModel(AllDataModelsReadyModel allDataModelsReadyModel, CancellationToken lifetime)
        : base(allDataModelsReadyModel, lifetime)
    {
        _savegameData = new DistinctAsyncReactiveProperty<SavegameData>(new SavegameData()).AddTo(lifetime);
        _userDataChanged = new EventStream<UserData>().AddTo(lifetime);
        _userDeleted = new EventStream<UserData>().AddTo(lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<SavegameData> SavegameData => _savegameData;

    /// <summary>A child was added, or its record was changed or replaced by its cloud copy.</summary>
    public Observable<UserData> UserDataChanged => _userDataChanged;

    public Observable<UserData> UserDeleted => _userDeleted;

    private SavegameData Live => _savegameData.Value;

    public override void Initialize()
    {
        WaitAndInitializeSerializer().Forget();
        Load();
        SetReady();
        CreateCloudServices();
    }

    public UserData? GetUserData(string? playerId)
    {
        // Asked in every frame, by the play time's count: a loop, where a predicate over the id would be made on each call.
        foreach (var user in Live.UserData)
        {
            if (user.Id == playerId)
                return user;
        }

        return null;
    }

    public IEnumerable<UserData> GetAllActiveUserData() => Live.UserData.FindAll(user => !user.IsDeleted);

    public void SelectPlayer(UserData userData)
    {
        RequireArgument(userData);
        if (userData.IsPendingCreation)
            throw new InvalidOperationException("User is not created yet.");
        if (!userData.IsValidUserData())
            throw new InvalidOperationException("User is not valid.");
        if (userData.Id == Live.LastSelectedPlayerId)
            return;

        Live.LastSelectedPlayerId = userData.Id;
        SavegameUpdated();
    }

    public UserData SelectPlayerById(string id)
    {
        var userData = RequireUserData(id);
        SelectPlayer(userData);
        return userData;
    }

    public void AddNewUser(UserData userData)
    {
        if (GetUserData(userData.Id) is not null)
            throw new UserDataDuplicationException(userData);

        LogInDebugMode($"Adding user: {userData.PlayerData.Name}");
        Live.UserData.Add(userData);
        SavegameUpdated();
        _userDataChanged.OnNext(userData);
    }

    public async Task DeleteUserData(string uid, CancellationToken token)
    {
        var userData = RequireUserData(uid);
        Live.DeletedUsers.Add(uid);
        if (Live.LastSelectedPlayerId == uid)
            Live.LastSelectedPlayerId = null;

        userData.Deleted = Time.UtcNow;
        RequestPersist();

        // The result does not matter: a child can be deleted offline, and DeletedUsers keeps it from coming back.
        await ManualUploadCloudUserData(userData, force: true, clearAutoUpload: true, token);
        Live.UserData.Remove(userData);
        UserDataUpdated(userData);
        _userDeleted.OnNext(userData);
    }

    public void SavegameUpdated()
    {
        Live.MarkLastUpdated();
        RequestPersist();
        _uploadRequests++;
    }

    public void UserDataUpdated(UserData userData)
    {
        RequireArgument(userData);
        if (userData.IsPendingCreation)
            return;

        userData.MarkLastUpdated();
        SavegameUpdated();
        _userDataChanged.OnNext(userData);
    }

    /// <summary>Marks a child changed and writes the file at once.</summary>
    public async Task<AsyncResult> UserDataUpdatedAsync(UserData userData, CancellationToken token)
    {
        userData.MarkLastUpdated();
        RequestPersist();
        var written = await WriteSavegameFileAsync(token);
        _userDataChanged.OnNext(userData);
        return written;
    }

    /// <summary>Whether any child has completed the episode, in any language.</summary>
    public bool IsEpisodeCompleted(EpisodeConfig episodeConfig) => GetAllCompletedEpisodeNames().Contains(episodeConfig.EpisodeName);

    public IReadOnlyList<string> GetAllCompletedEpisodeNames() => _allCompletedEpisodeNamesCache ??=
    [
        .. Live.UserData
            .SelectMany(user => user.EpisodeData)
            .Where(episode => episode.IsEpisodeCompleted() && episode.EpisodeName != _projectConfig.FreePlayAreaEpisode?.EpisodeName)
            .Select(episode => episode.EpisodeName)
            .OfType<string>()
            .Distinct(),
    ];

    internal UserData RequireUserData(string id) => GetUserData(id) ?? throw new UserDataNotFoundException(id);

    private static void RequireArgument(UserData? userData)
    {
        if (userData is null)
            throw new ArgumentNullException(nameof(userData), "userData arg is null");
    }

    private static void LogInDebugMode(string message)
    {
        if (!CompileSymbols.IsReleaseProductionBuild)
            KorLogger.LogMessage(message);
    }

    /// <summary>Has the next save write the savegame, without sending anything to the cloud for it.</summary>
    public void KeepOnDevice() => RequestPersist();

    private void RequestPersist()
    {
        _persistRequests++;
        _allCompletedEpisodeNamesCache = null;
    }

    private void Publish(SavegameData savegame)
    {
        _allCompletedEpisodeNamesCache = null;
        _savegameData.SetValueAndForceNotify(savegame);
    }
}
