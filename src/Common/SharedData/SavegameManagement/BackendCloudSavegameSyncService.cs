/*
 * Reads and writes savegame texts through the older backend's record store. Both directions go
 * through RequestAsync, which refuses a call when WhyNotReady gives a reason, holds the
 * in-progress flag during the request and limits the wait. A single savegame is found by reading
 * all records and picking its key.
 */
using Korvani.Common.Services.KorvaniAccount;
using static Korvani.Common.SharedData.SavegameManagement.CloudSavegameSyncConstants;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>
/// Cloud savegames of an account that is still on the older backend, one request at a time. Without such a backend, as on a fresh
/// install, it answers "notLoggedInError" at once.
/// </summary>
public sealed class BackendCloudSavegameSyncService(AccountService? accountService, IBackendUserData? backend) : ICloudSavegameSyncService
{
    /// <summary>
    /// A reply after 4 seconds is returned; with none after 6 the caller gets timeoutError.
    /// </summary>
    private const double RequestTimeoutSeconds = 6;

    private bool _savegameUpdateInProgress;

    /// <summary>
    /// A failed read keeps its own error code. Not found is answered only after a successful read
    /// without the key, since callers then store theirs unmerged.
    /// </summary>
    public async Task<CloudSavegameResult> GetCloudSavegameAsync(string key, CancellationToken token)
    {
        var all = await GetCloudSavegameAllAsync(token);
        if (all.IsError)
            return new CloudSavegameResult(AsyncResultStatus.Error, all.Error);
        // An empty text also matches and counts as Success; only a missing or null one falls
        // through.
        if (all.Data?.GetValueOrDefault(CreateFullCloudSavegameKey(key)) is { } text)
            return new CloudSavegameResult(AsyncResultStatus.Success, text, null);

        Log.Info("No savegame in the cloud yet");
        return new CloudSavegameResult(AsyncResultStatus.Error, AccountService.cloudSaveGameNotFoundError);
    }

    public async Task<CloudSavegameResult> SetCloudSavegameAsync(string data, string key, CancellationToken token)
    {
        var written = await RequestAsync(async store => await store.WritePrivateAsync(CreateFullCloudSavegameKey(key), data), token);
        return new CloudSavegameResult(written.Status, written.Error);
    }

    public async Task<CloudSavegameAllResult> GetCloudSavegameAllAsync(CancellationToken token)
    {
        // The lambda awaits because a Task of the derived result does not convert to a Task of
        // AsyncResult.
        var read = await RequestAsync(async store => await store.ReadAllAsync(), token);
        // Refusals and timeouts are plain AsyncResults, so they fail the type pattern and keep
        // their code. Records without the savegame prefix are dropped.
        return read is CloudSavegameAllResult { IsSuccess: true, Data: { } records }
            ? new CloudSavegameAllResult(AsyncResultStatus.Success, records.Where(record => IsFullKey(record.Key)).ToDictionary(), null)
            : new CloudSavegameAllResult(AsyncResultStatus.Error, null, read.Error);
    }

    /// <summary>Records on the older backend are never deleted.</summary>
    public Task<AsyncResult> DeleteCloudSavegameAsync(string key, CancellationToken token) =>
        Task.FromResult(new AsyncResult(AsyncResultStatus.Error, AccountService.unknownError));

    private string? WhyNotReady()
    {
        // A null accountService fails the pattern too, so the lines below can use it.
        if (backend is null || accountService is not { IsLoggedIn.Value: true })
            return AccountService.notLoggedInError;
        if (!accountService.IsIdentifiedUser.Value)
            return AccountService.notIdentifiedUserError;

        // A second request is refused, not queued.
        return _savegameUpdateInProgress ? AccountService.inProgressError : null;
    }

    private async Task<AsyncResult> RequestAsync(Func<IBackendUserData, Task<AsyncResult>> send, CancellationToken token)
    {
        if (WhyNotReady() is { } reason)
            return new AsyncResult(AsyncResultStatus.Error, reason);

        _savegameUpdateInProgress = true;
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            var request = send(backend!);
            // Cancelling the token ends the timer as well, so the timer can win without a timeout;
            // the check below turns that case into an exception.
            if (await Task.WhenAny(request, Wait.RealSeconds(RequestTimeoutSeconds, waiting.Token)) == request)
                return await request;

            token.ThrowIfCancellationRequested();
            if (!CompileSymbols.IsReleaseProductionBuild)
                Log.Warning($"Operation aborted: {nameof(_savegameUpdateInProgress)}");

            // The backend call takes no token, so this ends only the waiting and does not tell
            // whether a write was stored.
            return new AsyncResult(AsyncResultStatus.Error, AccountService.timeoutError);
        }
        finally
        {
            // Stops the timer when the reply came first.
            waiting.Cancel();
            _savegameUpdateInProgress = false;
        }
    }
}
