/*
 * Sends the savegame to the cloud as one device part and one record per child, automatically or on
 * request. Upload uses counted changes and pending statuses to decide whether AutoUpload runs.
 * That merges the cloud's state in first, then sends the device part and the children, with
 * TrackUploadAsync moving each record's status along. The manual path fetches one child, merges it
 * and stores the result. Both paths end in StoreAsync, and changes made while a request is awaited
 * must stay marked for a later upload.
 */
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.SharedData.SavegameManagement;
using Korvani.Savegames.Merging;
using Korvani.Savegames.Records;
using Korvani.Savegames.Serialization;

namespace Korvani.Common.SharedData;

public sealed partial class SavegameDataModel
{
    private bool _autoUploadInProgress;

    public bool PauseAutoUpload { get; set; }

    /// <summary>Runs an automatic upload if a parent is signed in and anything has changed.</summary>
    public async Task Upload(CancellationToken token)
    {
        // Returning here leaves _uploadRequests untouched, so changes made while signed out,
        // paused or already uploading are still counted at the next call.
        if (!_accountInfoProvider.GetAccountInfo().IsIdentifiedUser.Value || _autoUploadInProgress || PauseAutoUpload)
            return;

        if (_uploadRequests == 0)
        {
            // The counter starts at zero in a new instance, while a record may still be Pending.
            // Live is appended so that the device part is checked along with the children.
            if (!Live.UserData.Append<IUploadable>(Live).Any(record => record.UploadStatus == UploadStatus.Pending))
                return;

            // One stands for the pending work: success takes it back to zero, and after a failure
            // the next call goes straight to the upload without this scan.
            _uploadRequests = 1;
            LogInDebugMode("No cached requests changes but pending upload status.");
        }

        var changes = _uploadRequests;
        var uploaded = await AutoUpload(token);
        if (uploaded.IsSuccess)
        {
            LogInDebugMode($"Success to upload savegame file to cloud after {changes} requests/changes.");
            // Subtracts the count taken before the upload instead of resetting to zero. With 3
            // changes at the start and 2 more during the upload, 5 - 3 leaves 2, so the next call
            // uploads again.
            _uploadRequests -= changes;
        }
        else if (uploaded.IsError)
        {
            LogInDebugMode($"Failed to upload savegame file to cloud after {changes} requests/changes: {uploaded}.");
        }
    }

    /// <summary>
    /// Merges the cloud savegame in, then uploads what is pending. The result is the first error, else the last upload's.
    /// </summary>
    public async Task<AsyncResult> AutoUpload(CancellationToken token)
    {
        _autoUploadInProgress = true;
        try
        {
            LogInDebugMode("Auto upload running ... 1/3 Downloading ...");
            // An error ends the run before anything is sent, because uploading unmerged records
            // could overwrite newer cloud data.
            var downloaded = await DownloadAllAndMerge(token);
            if (downloaded.IsError)
                return downloaded;

            // The device part is finished before the first child starts, but its error does not
            // keep the children from being tried.
            List<AsyncResult> results = [await AutoUploadDevicePartAsync(token), .. await AutoUploadChildrenAsync(token)];
            // The device part's result is in the list even when no child is uploaded, so the index
            // from the end is valid.
            return results.Find(result => result.IsError) ?? results[^1];
        }
        finally
        {
            _autoUploadInProgress = false;
        }
    }

    /// <summary>Uploads the device part, which is the savegame without its children, if it is pending.</summary>
    public async Task<CloudSavegameResult> UploadSavegameToCloud(SavegameData data, CancellationToken token) =>
        data.UploadStatus == UploadStatus.Pending
            ? await StoreAsync(data.WithoutChildren(), CloudSavegameSyncConstants.FullGeneralSavegameKey, token)
            : new CloudSavegameResult(AsyncResultStatus.Empty, null);

    /// <summary>
    /// Throws UserDataNotFoundException for an unknown id, before any request is made.
    /// </summary>
    public async Task<SavegameSyncResult> ManualUploadCloudUserData(
        string playerId, bool force, bool clearAutoUpload, CancellationToken token) =>
        await ManualUploadCloudUserData(RequireUserData(playerId), force, clearAutoUpload, token);

    /// <summary>Merges a child's cloud copy in and uploads the result. A newer copy is merged only with <paramref name="force"/>.</summary>
    public async Task<SavegameSyncResult> ManualUploadCloudUserData(
        UserData localUserData, bool force, bool clearAutoUpload, CancellationToken token)
    {
        var (error, cloud) = await FetchChildAsync(localUserData.Id, token);
        if (error is not null)
            return error;

        if (cloud is not null)
        {
            // Equal times pass. A cloud copy of 10:05 against a local one of 10:00 stops here
            // without force, with nothing merged or sent.
            if (!force && cloud.lastUpdated > localUserData.lastUpdated)
                return SavegameSyncResult.CreateLastUpdatedMismatch(localUserData, cloud);

            // A merge requests only a file write. It does not count an upload, since the record is
            // stored below anyway.
            var report = new UserDataCompare(localUserData).Merge(cloud);
            LogInDebugMode($"Cloud Save Game found. Attempting merge. {report}");
            if (report.WasMerged)
                RequestPersist();
        }

        // Has to precede StoreAsync, which serializes the record, so that the stored copy carries
        // the cleared setting.
        if (clearAutoUpload)
            SetAutoUpload(localUserData, false);

        var uploaded = await StoreAsync(localUserData, localUserData.Id, token);
        LogInDebugMode($"Manual Upload Cloud UserData: {uploaded}");
        return SavegameSyncResult.FromAsyncResult(uploaded);
    }

    /// <summary>
    /// Makes this the one device that uploads a child automatically, or ends that. Fails while another device is the one.
    /// </summary>
    public async Task<SavegameSyncResult> ToggleAutoUpload(string userId, bool value, CancellationToken token)
    {
        var (error, cloud) = await FetchChildAsync(userId, token);
        if (error is not null)
            return error;

        // Looked up after the await, because the list of children can change while the request
        // runs.
        var local = RequireUserData(userId);
        if (cloud is { AutoUpload: true } && cloud.AutoUploadDeviceId != AccountService.GetDeviceId())
            return SavegameSyncResult.CreateAutoUploadDeviceMismatch(local, cloud);

        // Nothing is sent here. The change is marked and counted through UserDataUpdated.
        SetAutoUpload(local, value);
        return SavegameSyncResult.Success;
    }

    /// <summary>Uploads the device part and every child, as after a registration. Stops at the first error.</summary>
    public async Task<SavegameSyncResult> UploadAll(CancellationToken token)
    {
        // A device part that is not pending gives Empty, which is no error, so the children still
        // follow.
        if (await UploadSavegameToCloud(Live, token) is { IsError: true } failed)
            return SavegameSyncResult.FromAsyncResult(failed);

        // GetAllActiveUserData returns a new list, so children added or removed during the awaits
        // do not disturb the loop.
        foreach (var userData in GetAllActiveUserData())
        {
            if (await ManualUploadCloudUserData(userData, force: true, clearAutoUpload: true, token) is { IsError: true } error)
                return error;
        }

        return SavegameSyncResult.Success;
    }

    /// <summary>Marks the device part changed, and writes and uploads it at once.</summary>
    public async Task<SavegameSyncResult> SaveGameUpdatedAsync(CancellationToken token)
    {
        Live.MarkLastUpdated();
        RequestPersist();
        // A failed write skips the upload and is returned as the error.
        var result = await WriteSavegameFileAsync(token);
        if (!result.IsError)
            result = await UploadSavegameToCloud(Live, token);

        return result.IsError ? SavegameSyncResult.FromAsyncResult(result) : SavegameSyncResult.Success;
    }

    private static void RestorePending(IUploadable record)
    {
        if (record.UploadStatus == UploadStatus.InProgress)
            record.UploadStatus = UploadStatus.Pending;
    }

    private async Task<AsyncResult> AutoUploadDevicePartAsync(CancellationToken token)
    {
        if (Live.UploadStatus != UploadStatus.Pending)
        {
            LogInDebugMode("2/3 Will not upload savegameData ...");
            return new AsyncResult();
        }

        LogInDebugMode("2/3 Uploading savegameDataCopy ...");
        // The upload is called before TrackUploadAsync sets InProgress, and runs up to its first
        // await at once. It therefore still sees Pending; with the status set first it would
        // return Empty and send nothing.
        var uploaded = await TrackUploadAsync(Live, UploadSavegameToCloud(Live, token), token);
        LogInDebugMode($"Savegame written to cloud storage: {uploaded}");
        return uploaded;
    }

    private async Task<List<AsyncResult>> AutoUploadChildrenAsync(CancellationToken token)
    {
        LogInDebugMode("3/3 Uploading UserData ...");
        List<AsyncResult> results = [];
        // The copy allows a child to be removed during an await, which would otherwise break the
        // enumeration. ShouldAutoUpload is asked only when the loop reaches the child, so it sees
        // the state of that moment.
        foreach (var userData in Live.UserData.ToList().Where(user => user.ShouldAutoUpload()))
        {
            results.Add(await TrackUploadAsync(userData, StoreAsync(userData, userData.Id, token), token));
            LogInDebugMode($"For user {userData.Id} Userdata written to cloud storage: {results[^1]}");
        }

        LogInDebugMode($"Complete! {results.Count} UserData uploaded");
        return results;
    }

    /// <summary>Follows an upload that has just begun. A change made meanwhile sets the record Pending again, and so it stays.</summary>
    private async Task<AsyncResult> TrackUploadAsync(IUploadable record, Task<CloudSavegameResult> upload, CancellationToken token)
    {
        record.UploadStatus = UploadStatus.InProgress;
        try
        {
            var uploaded = await upload;
            if (!uploaded.IsError && record.UploadStatus == UploadStatus.InProgress)
            {
                record.UploadStatus = UploadStatus.Done;
                await PersistAsync(token);
            }

            return uploaded;
        }
        finally
        {
            // Also reached on errors, exceptions and cancellation, so an interrupted record is
            // picked up again. Done and Pending are left as they are.
            RestorePending(record);
        }
    }

    /// <summary>
    /// The record is serialized before the request begins, so the text sent does not contain later
    /// changes.
    /// </summary>
    private Task<CloudSavegameResult> StoreAsync(IBinarySerializable record, string key, CancellationToken token) =>
        GetCurrentCloudSavegameSyncService().SetCloudSavegameAsync(_serializer.SerializeObject(record), key, token);

    /// <summary>Gives neither an error nor a record for a child that has no cloud copy yet.</summary>
    private async Task<(SavegameSyncResult? Error, UserData? Child)> FetchChildAsync(string id, CancellationToken token)
    {
        var cloud = await GetCurrentCloudSavegameSyncService().GetCloudSavegameAsync(id, token);
        // Only the not-found code counts as "no copy". Any other error is passed on, or callers
        // would store their record over one they could not read.
        if (cloud.IsError)
            return (cloud.Error == AccountService.cloudSaveGameNotFoundError ? null : SavegameSyncResult.FromAsyncResult(cloud), null);

        if (!string.IsNullOrEmpty(cloud.Data))
            return (null, _serializer.DeserializeObject<UserData>(cloud.Data));

        var accountId = _accountInfoProvider.GetAccountInfo().UserId.Value;
        EngineExceptionReporter.ReportException($"GetCloudSavegame returned nothing for AccountId:{accountId} / PlayerId:{id}");
        return (null, null);
    }

    private void SetAutoUpload(UserData userData, bool value)
    {
        AccountService.ToggleAutoUpload(userData, value);
        UserDataUpdated(userData);
    }
}
