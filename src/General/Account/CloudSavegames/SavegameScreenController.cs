using Korvani.Common.Services.Accounts.Popups;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.SavegameManagement;

namespace Korvani.General.Account.CloudSavegames;

/// <summary>Lists the children, and lets a parent move each one's progress between this device and the cloud.</summary>
public sealed class SavegameScreenController : WebFormScreenControllerWithErrorBase
{
    private readonly List<SavegameEntryController> _savegameEntries = [];

    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private InternetReachabilityService _internetReachability = null!;

    private CancellationTokenSource? _subscriptionCts;

    /// <summary>Its last child stays below the entries.</summary>
    public required Transform SaveGameEntryParent { get; set; }

    public required SavegameEntryController SavegameEntryTemplate { get; set; }
    public required OkCancelPopupController ForceUploadPopup { get; set; }
    public required DismissPopupController AutoUploadEnabledOnOtherDevicePopup { get; set; }
    public required DismissPopupController AutoUploadInfoPopup { get; set; }
    public required DismissPopupController NoInternetPopup { get; set; }

    public override void BlockUI() => _savegameEntries.ForEach(entry => entry.BlockUI());

    public override void UnblockUI() => _savegameEntries.ForEach(entry => entry.UnblockUI());

    public void ShowAutoUploadInfo() => AutoUploadInfoPopup.Show();

    public void ShowNoInternetPopup() => NoInternetPopup.Show();

    // These run for the screen's lifetime, not an entry's: every change of the savegame destroys all entries.
    public Task DownloadSavegame(string playerId) =>
        RunOnline(async () => await _savegameDataModel.ManualDownloadCloudUserdata(playerId, force: true, Lifetime));

    public Task UploadSavegame(string playerId, bool force) => RunOnline(async () =>
    {
        var result = await _savegameDataModel.ManualUploadCloudUserData(playerId, force, clearAutoUpload: true, Lifetime);
        if (result.Error != SavegameSyncResult.LastUpdatedMismatch)
            return result;

        ForceUploadPopup.Show(() => UploadSavegame(playerId, force: true).Forget());
        return new AsyncResult();
    });

    public Task<AsyncResult> ToggleAutoUpload(bool value, string playerId) => RunOnline(() => SwitchAutoUpload(value, playerId));

    public void HideErrorAndUpdateView()
    {
        HideError();
        UpdateView();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _subscriptionCts, Lifetime);
        _savegameDataModel.SavegameData.SubscribeBlind(HideErrorAndUpdateView, token);
        _savegameDataModel.UserDataChanged.SubscribeBlind(HideErrorAndUpdateView, token);
    }

    protected override void OnDisable() => _subscriptionCts?.Cancel();

    private async Task<AsyncResult> RunOnline(Func<Task<AsyncResult>> operation)
    {
        BlockUI();
        HideError();
        try
        {
            if (!await _internetReachability.CheckConnection(Lifetime))
            {
                ShowNoInternetPopup();
                return new AsyncResult(AsyncResultStatus.Error, AccountService.noConnectionError);
            }

            var result = await operation();
            if (result.IsError)
                ShowError(result.Error);

            return result;
        }
        finally
        {
            UnblockUI();
        }
    }

    private async Task<AsyncResult> SwitchAutoUpload(bool value, string playerId)
    {
        // Not forced: newer progress on this device stays, and the cloud's record then comes with the mismatch.
        var download = await _savegameDataModel.ManualDownloadCloudUserdata(playerId, force: false, Lifetime);
        if (download is { IsError: true, Error: not (AccountService.cloudSaveGameNotFoundError or SavegameSyncResult.LastUpdatedMismatch) })
            return download;

        var record = _savegameDataModel.GetUserData(playerId)!;
        if ((download.CloudUserData ?? record) is { AutoUpload: true, AutoUploadDeviceId.Length: > 0 } cloud
            && cloud.AutoUploadDeviceId != AccountService.GetDeviceId())
        {
            AutoUploadEnabledOnOtherDevicePopup.FormatText(cloud.AutoUploadDeviceName);
            AutoUploadEnabledOnOtherDevicePopup.Show();
            HideErrorAndUpdateView();
            return SavegameSyncResult.Success;
        }

        AccountService.ToggleAutoUpload(record, value);
        _savegameDataModel.UserDataUpdated(record);
        return await _savegameDataModel.ManualUploadCloudUserData(record, force: true, clearAutoUpload: false, Lifetime);
    }

    private void UpdateView()
    {
        _savegameEntries.ForEach(entry => entry.SceneObject.Destroy());
        _savegameEntries.Clear();
        foreach (var userData in _savegameDataModel.GetAllActiveUserData())
        {
            var entry = CreateEntryView();
            entry.SetSavegame(userData, this);
            _savegameEntries.Add(entry);
        }
    }

    private SavegameEntryController CreateEntryView()
    {
        var entry = InstantiateWithInstaller(SavegameEntryTemplate, SaveGameEntryParent);
        entry.SceneObject.SetActive(true);
        entry.Transform.SiblingIndex = Math.Max(0, SaveGameEntryParent.ChildCount - 2);
        return entry;
    }
}
