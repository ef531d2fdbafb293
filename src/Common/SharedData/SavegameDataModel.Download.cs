/*
 * Brings cloud savegames into the live one. DownloadAllAndMerge fetches all entries, handles the
 * device part first and then each child, and publishes the result. A child known on both sides is
 * compared, and ApplyMergeAsync decides from the report whether to write, upload or leave it.
 * ManualDownloadCloudUserdata instead replaces one child outright. CreateCloudServices must have
 * run before either path, since it sets up the services they use.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.SharedData.SavegameManagement;
using Korvani.Savegames.Merging;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

public sealed partial class SavegameDataModel
{
    private ICloudSavegameSyncService _backendCloudSavegameSyncService = null!;
    private KorvaniCloudSavegameSyncService _korvaniCloudSavegameSyncService = null!;
    /// <summary>
    /// Kept after completion too; only a task that is still running is joined.
    /// </summary>
    private Task<SavegameSyncResult>? _runningDownload;

    /// <summary>
    /// Decided anew at each call, so a migration during the session redirects the next request.
    /// </summary>
    public ICloudSavegameSyncService GetCurrentCloudSavegameSyncService() =>
        AccountInfoProvider.IsMigrated ? _korvaniCloudSavegameSyncService : _backendCloudSavegameSyncService;

    /// <summary>
    /// Fetches the account's whole cloud savegame and merges it into the live one. A download that is under way is joined, not
    /// repeated: at start the cloud's readiness and the first automatic upload both ask for one.
    /// </summary>
    public Task<SavegameSyncResult> DownloadAllAndMerge(CancellationToken token)
    {
        // The token ends only this caller's wait. The download itself follows the token of the
        // caller that started it.
        if (_runningDownload is { IsCompleted: false } running)
            return running.WaitAsync(token);

        return _runningDownload = DownloadAllAndMergeOnce(token);
    }

    private async Task<SavegameSyncResult> DownloadAllAndMergeOnce(CancellationToken token)
    {
        var cloud = await GetCurrentCloudSavegameSyncService().GetCloudSavegameAllAsync(token);
        // An answer without data also ends here and leaves the live savegame alone.
        if (cloud.IsError || cloud.Data is not { } entries)
            return SavegameSyncResult.FromAsyncResult(cloud);

        // True sorts before false, so the device part comes first. Its list of deleted children
        // must be in place before the children are looked at, or a deleted child could be added
        // again.
        foreach (var (key, text) in entries.OrderByDescending(entry => entry.Key == CloudSavegameSyncConstants.FullGeneralSavegameKey))
        {
            if (string.IsNullOrEmpty(text))
                continue;

            var merged = key == CloudSavegameSyncConstants.FullGeneralSavegameKey
                ? await MergeDevicePartAsync(_serializer.DeserializeObject<SavegameData>(text), token)
                : await MergeChildAsync(_serializer.DeserializeObject<UserData>(text), token);
            // The first failure ends the loop; entries handled before it stay merged.
            if (merged.IsError)
                return SavegameSyncResult.FromAsyncResult(merged);
        }

        Publish(Live);
        return SavegameSyncResult.FromAsyncResult(cloud);
    }

    /// <summary>Replaces a child by its cloud copy. An older copy replaces it only with <paramref name="force"/>.</summary>
    public async Task<SavegameSyncResult> ManualDownloadCloudUserdata(string playerId, bool force, CancellationToken token)
    {
        // A child's cloud entry is stored under its ID.
        var cloud = await GetCurrentCloudSavegameSyncService().GetCloudSavegameAsync(playerId, token);
        if (cloud.IsError)
            return SavegameSyncResult.FromAsyncResult(cloud);

        var cloudUser = _serializer.DeserializeObject<UserData>(cloud.Data ?? "");
        // A child unknown here is added whatever force says. An older copy without force changes
        // nothing and returns both records for the caller to decide; equal timestamps do not count
        // as older. Otherwise the copy takes the local record's place in the list.
        if (GetUserData(cloudUser.Id) is not { } local)
            Live.UserData.Add(cloudUser);
        else if (!force && cloudUser.lastUpdated < local.lastUpdated)
            return SavegameSyncResult.CreateLastUpdatedMismatch(local, cloudUser);
        else
            Live.UserData[Live.UserData.IndexOf(local)] = cloudUser;

        // Published before the write is awaited, so that nobody goes on playing into the record that was replaced.
        RequestPersist();
        _userDataChanged.OnNext(cloudUser);
        Publish(Live);
        // The outcome reported is that of the file write. If it fails, the replacement is
        // nevertheless live.
        return SavegameSyncResult.FromAsyncResult(await WriteSavegameFileAsync(token));
    }

    private void CreateCloudServices()
    {
        _backendCloudSavegameSyncService = new BackendCloudSavegameSyncService(
            _accountInfoProvider.AccountService, Runtime.Current.Host.Find<IBackendUserData>());
        _korvaniCloudSavegameSyncService = new KorvaniCloudSavegameSyncService(
            _accountInfoProvider.IdpAuthenticationService, _configProvider.GetSavegameServiceConfig(), Lifetime);
        // Starts a merge whenever the service reports ready; nobody awaits the result here.
        _korvaniCloudSavegameSyncService.IsReady.IfTrue().SubscribeBlind(() => DownloadAllAndMerge(Lifetime), Lifetime);
    }

    private async Task<AsyncResult> MergeDevicePartAsync(SavegameData cloud, CancellationToken token)
    {
        // With equal times the live device part stays.
        if (cloud.LastUpdated <= Live.LastUpdated)
            return new AsyncResult();

        // A deletion on either side counts for both. This has to precede the next step, which
        // filters by the united list.
        cloud.DeletedUsers = [.. cloud.DeletedUsers.Union(Live.DeletedUsers)];
        // Children are kept from the live savegame, since their cloud copies arrive as entries of
        // their own. If A and B are live and the cloud has deleted B, only A remains.
        cloud.UserData = Live.UserData.FindAll(user => !cloud.DeletedUsers.Contains(user.Id));
        // WriteSavegameFileAsync skips the write when no change is pending, so the request has to
        // come first.
        RequestPersist();
        Publish(cloud);
        return await WriteSavegameFileAsync(token);
    }

    private async Task<AsyncResult> MergeChildAsync(UserData cloud, CancellationToken token)
    {
        // The name is derived from the record itself, so repeated downloads give the same one: a
        // time ending in 42 milliseconds gives the suffix 42.
        if (!cloud.IsValidUserData())
            cloud.PlayerData.Name = FormattableString.Invariant($"Korvani_{cloud.PlayerData.TimeAgeLastSet.Time.Millisecond}");

        // ApplyMergeAsync stores and uploads the local object, so the merge result has to be in it
        // by then.
        if (GetUserData(cloud.Id) is { } local)
            return await ApplyMergeAsync(local, new UserDataCompare(local).Merge(cloud), token);

        // A child deleted on either side is not brought back.
        if (cloud.IsDeleted || Live.DeletedUsers.Contains(cloud.Id))
            return new AsyncResult();

        Live.UserData.Add(cloud);
        RequestPersist();
        return await WriteSavegameFileAsync(token);
    }

    private async Task<AsyncResult> ApplyMergeAsync(UserData local, UserDataCompareReport report, CancellationToken token)
    {
        // The order matters: WasMerged is tested first and wins over the other flags. A merged
        // record is news to both sides, so it is written and then uploaded. A cloud result only
        // needs writing here, and a local one needs nothing.
        switch (report)
        {
            case { WasMerged: true }:
                LogInDebugMode($"For user {local.Id} we merged Cloud with Local. {report}");
                var written = await UserDataUpdatedAsync(local, token);
                // Reached only after the local write succeeded.
                return written.IsError ? written : await UploadMergedAsync(local, token);
            case { HasConflicted: true }:
                LogInDebugMode($"For user {local.Id} we have a conflict in data");
                // A conflict leaves the local record as it is and is not reported as an error, so
                // the remaining children are still handled.
                return new AsyncResult();
            case { ResultIsCloud: true }:
                LogInDebugMode($"For user {local.Id} we use Cloud");
                return await UserDataUpdatedAsync(local, token);
            default:
                LogInDebugMode($"For user {local.Id} we use Local");
                return new AsyncResult();
        }
    }

    /// <summary>The record was merged with the cloud's copy a moment ago, which need not be fetched again for it.</summary>
    private async Task<AsyncResult> UploadMergedAsync(UserData local, CancellationToken token)
    {
        var uploaded = await StoreAsync(local, local.Id, token);
        // Listeners hear of the merged record only once the cloud has it.
        if (!uploaded.IsError)
            _userDataChanged.OnNext(local);

        return uploaded;
    }
}
