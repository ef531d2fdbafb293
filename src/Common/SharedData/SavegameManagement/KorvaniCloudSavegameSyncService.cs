using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.IDP.Cache;
using Korvani.Savegames;
using Korvani.Savegames.Config;
using com.korvani.savegames.models;
using static Korvani.Common.SharedData.SavegameManagement.CloudSavegameSyncConstants;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>
/// Cloud savegames on the web-socket service. It is connected for as long as a parent is signed in with the identity provider.
/// </summary>
public sealed class KorvaniCloudSavegameSyncService : ICloudSavegameSyncService
{
    private readonly IDPAuthenticationService? _idpAuthService;
    private readonly SavegameService? _savegameService;
    private readonly CancellationToken _lifetime;
    private readonly ITokenCache _tokenCache = new TokenCachePreferences();
    private readonly DistinctAsyncReactiveProperty<bool> _isReady;

    /// <summary>
    /// The account's entries as last seen, by id. Replies arrive in the order of the requests, so the latest is the newest.
    /// </summary>
    private readonly Dictionary<string, SavegameEntry> _savegameEntries = [];

    /// <summary>
    /// Counts sign-outs, so that a connection or a fetch begun before one never makes the service ready or answers for the account
    /// that has left: without it, a sign-out while connecting would end ready on the old token.
    /// </summary>
    private int _signOuts;

    public KorvaniCloudSavegameSyncService(
        IDPAuthenticationService? idpAuthService, SavegameServiceConfig? config, CancellationToken lifetime)
    {
        _idpAuthService = idpAuthService;
        _lifetime = lifetime;
        _isReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
        if (config is not null)
        {
            _savegameService = new SavegameService(config).AddTo(lifetime);
            _savegameService.Initialized += () => OnSavegameServiceReady().Forget();
            _savegameService.SavegameReceived += entry => _savegameEntries[entry.Id!] = entry;
        }

        idpAuthService?.IsLoggedIn.DistinctUntilChanged().Subscribe(OnLoginChanged, lifetime);
    }

    /// <summary>True from the first connection after a sign-in until the sign-out; a lost connection does not change it.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    private IReadOnlyCollection<string> SavegameIds => _savegameService?.SavegameIds ?? [];

    private IEnumerable<SavegameEntry> Entries => SavegameIds.Select(_savegameEntries.GetValueOrDefault).OfType<SavegameEntry>();

    public Task Initialize()
    {
        // The token is read from the cache at every connection attempt, so a reconnection after the token was renewed sends the new one.
        if (_savegameService is not null)
            return _savegameService.InitializeAsync(() => _tokenCache.GetAccessToken().Token, _lifetime);

        Log.Error("Error while initializing the SavegameService: Invalid SavegameServiceConfig");
        return Task.CompletedTask;
    }

    public void Shutdown()
    {
        _signOuts++;
        _savegameService?.Shutdown();
        _savegameEntries.Clear();
        _isReady.Value = false;
    }

    public async Task<CloudSavegameResult> GetCloudSavegameAsync(string key, CancellationToken token)
    {
        var (error, entry) = await FindAsync(key);
        if (entry is null)
            return new CloudSavegameResult(AsyncResultStatus.Error, error ?? AccountService.cloudSaveGameNotFoundError);

        var fetched = await _savegameService!.GetSavegameAsync(entry.Id!);
        return fetched.IsSuccess
            ? new CloudSavegameResult(AsyncResultStatus.Success, fetched.Entry!.Data, null)
            : new CloudSavegameResult(AsyncResultStatus.Error, FailureCode());
    }

    public async Task<CloudSavegameResult> SetCloudSavegameAsync(string data, string key, CancellationToken token)
    {
        var (error, entry) = await FindAsync(key);
        if (error is not null)
            return new CloudSavegameResult(AsyncResultStatus.Error, error);

        entry ??= new SavegameEntry { Id = "", Key = CreateFullCloudSavegameKey(key) };
        var stored = await _savegameService!.StoreSavegameAsync(entry with { Data = data });
        return stored.IsSuccess
            ? new CloudSavegameResult(AsyncResultStatus.Success, null)
            : new CloudSavegameResult(AsyncResultStatus.Error, stored.ErrorMessage);
    }

    public async Task<CloudSavegameAllResult> GetCloudSavegameAllAsync(CancellationToken token)
    {
        if (WhyNotReady() is { } reason)
            return new CloudSavegameAllResult(AsyncResultStatus.Error, null, reason);
        if (!await FetchAsync([.. SavegameIds]))
            return new CloudSavegameAllResult(AsyncResultStatus.Error, null, FailureCode());

        var texts = new Dictionary<string, string>();
        foreach (var entry in Entries.Where(entry => entry.Key is not null))
            texts[entry.Key!] = entry.Data ?? "";

        return new CloudSavegameAllResult(AsyncResultStatus.Success, texts, null);
    }

    public async Task<AsyncResult> DeleteCloudSavegameAsync(string key, CancellationToken token)
    {
        var (error, entry) = await FindAsync(key);
        if (entry is null)
            return new AsyncResult(AsyncResultStatus.Error, error ?? AccountService.cloudSaveGameNotFoundError);

        var deleted = await _savegameService!.DeleteAsync(entry);
        return deleted.IsSuccess ? new AsyncResult(AsyncResultStatus.Success) : new AsyncResult(AsyncResultStatus.Error, FailureCode());
    }

    private void OnLoginChanged(bool isLoggedIn)
    {
        if (isLoggedIn)
            Initialize().Forget();
        else
            Shutdown();
    }

    private async Task OnSavegameServiceReady()
    {
        Log.Info($"{nameof(KorvaniCloudSavegameSyncService)}: Ready with {SavegameIds.Count} savegames");
        var signOuts = _signOuts;

        // Readiness starts the first download, which would be refused while the sign-in is still being restored.
        if (_idpAuthService is { IsInitialized: false } restoring)
            await Wait.Until(() => restoring.IsInitialized, _lifetime);

        if (signOuts == _signOuts)
            _isReady.Value = true;
    }

    private string? WhyNotReady() => _idpAuthService switch
    {
        { IsInitialized: true, IsLoggedIn.Value: false } => AccountService.notLoggedInError,
        { IsInitialized: true } when _savegameService is { IsInitialized: true, IsConnected: true } => null,
        _ => AccountService.notInitializedError,
    };

    /// <summary>
    /// Why a request to the service failed. A failure is never answered as a missing savegame: the data model would take that as
    /// "nothing stored" and write over what is.
    /// </summary>
    private string FailureCode() => WhyNotReady() ?? AccountService.unknownError;

    /// <summary>The service lists ids only, so a key is known to be missing only once every entry has been seen.</summary>
    private async Task<(string? Error, SavegameEntry? Entry)> FindAsync(string key)
    {
        if (WhyNotReady() is { } reason)
            return (reason, null);
        if (!await FetchAsync([.. SavegameIds.Where(id => !_savegameEntries.ContainsKey(id))]))
            return (FailureCode(), null);

        return (null, Entries.LastOrDefault(entry => entry.Key == CreateFullCloudSavegameKey(key)));
    }

    private async Task<bool> FetchAsync(List<string> ids)
    {
        var signOuts = _signOuts;
        foreach (var id in ids)
        {
            if (!(await _savegameService!.GetSavegameAsync(id)).IsSuccess || signOuts != _signOuts)
                return false;
        }

        return true;
    }
}
