/*
 * Keeps a socket to the savegame service and turns its replies into results and events.
 * InitializeAsync must come first: it creates the socket, whose Connected event makes
 * OnConnectedAsync ask for the account's list before Initialized is raised. Get, store and delete
 * go through RequestAsync, which answers the caller, while OnMessageReceived takes the socket's
 * exchanges and keeps the id list current. A lost connection or failed list ends in
 * OnDisconnectedAsync, which drops the socket and, if configured, creates another after a wait.
 * One cancellation token spans these reconnects until Shutdown or the next InitializeAsync.
 */
using System.Net.WebSockets;
using com.korvani.savegames.models;
using Korvani.Savegames.Config;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Korvani.Savegames.SavegameServiceCommand;

namespace Korvani.Savegames;

/// <summary>
/// The client of the cloud savegame service. It keeps a connection, knows the ids of the account's savegames, and fetches, stores
/// and deletes single entries.
/// </summary>
public sealed class SavegameService(SavegameServiceConfig config) : IDisposable
{
    /// <summary>
    /// Null before InitializeAsync, after Shutdown and during the wait between two connections.
    /// </summary>
    private IAuthorizedSocket<SavegameServiceCommand>? _webAuthorizedSocket;
    private AccessTokenProvider? _accessTokenProvider;
    private CancellationTokenSource? _connectionCts;
    private List<string> _savegameIds = [];
    private bool _isDisposed;

    public event Action<SavegameEntry>? SavegameReceived;
    public event Action<SavegameEntry>? SavegameDeleted;
    public event Action? SavegameListUpdated;

    /// <summary>Raised after every connection, once the account's savegames have been listed.</summary>
    public event Action? Initialized;

    /// <summary>
    /// Raised alike for a lost connection, a failed attempt and a list that could not be read,
    /// before the wait for the next try.
    /// </summary>
    public event Action? Disconnected;

    /// <summary>
    /// Asked for a new socket at every reconnect, so a factory set later takes effect with the next
    /// connection.
    /// </summary>
    public IAuthorizedSocketFactory<SavegameServiceCommand> WebSocketFactory { get; set; } =
        new AuthorizedSocketFactory<SavegameServiceCommand>();

    /// <summary>
    /// Set once a list was accepted and cleared only by Shutdown. It stays true while a connection
    /// is down; IsConnected tells the present state.
    /// </summary>
    public bool IsInitialized { get; private set; }
    public bool IsConnected => _webAuthorizedSocket?.State == WebSocketState.Open;
    /// <summary>
    /// The live list, not a copy. Single entries change it in place, but a new listing or Shutdown
    /// puts another list there, so a reference kept by a caller can go stale.
    /// </summary>
    public IReadOnlyCollection<string> SavegameIds => _savegameIds;

    /// <summary>Starts connecting and does not wait for it: see <see cref="Initialized"/>.</summary>
    public Task InitializeAsync(AccessTokenProvider accessTokenProvider, CancellationToken cancellationToken)
    {
        if (_isDisposed)
            return Task.FromException(new ObjectDisposedException(nameof(SavegameService)));

        // Ends an earlier session first, so that its token stops any reconnect still waiting and
        // two sockets never compete for the field.
        Shutdown();
        _accessTokenProvider = accessTokenProvider;
        _connectionCts = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        InitializeSocket(_connectionCts.Token);
        return Task.CompletedTask;
    }

    /// <summary>Ends the connection and any wait for the next one, and forgets the account.</summary>
    public void Shutdown()
    {
        // Cancelled before it is disposed, since a disposed source can no longer be cancelled. The
        // handlers of the old session hold its token and see from it that they must stop.
        _connectionCts?.Cancel();
        _connectionCts?.Dispose();
        _connectionCts = null;
        DropSocket();
        _savegameIds = [];
        IsInitialized = false;
    }

    public void Dispose()
    {
        Shutdown();
        (SavegameReceived, SavegameDeleted, SavegameListUpdated, Initialized) = (null, null, null, null);
        _isDisposed = true;
    }

    public Task<SavegameResult> GetSavegameAsync(string savegameId) =>
        RequestAsync(CommandVerb.retrieve, new SavegameEntry { Id = savegameId }, ReadEntry);

    public Task<SavegameResult> StoreSavegameAsync(SavegameEntry savegameEntry) =>
        RequestAsync(CommandVerb.store, savegameEntry, ReadEntry);

    public async Task<SavegameResult> DeleteAsync(SavegameEntry entry)
    {
        // The reply's payload is ignored here: an Ok is enough, and the event carries the caller's
        // own entry.
        var result = await RequestAsync(CommandVerb.delete, new SavegameEntry { Id = entry.Id }, _ => SavegameResult.Ok);
        if (result.IsSuccess)
            SavegameDeleted?.Invoke(entry);

        return result;
    }

    /// <summary>
    /// A missing payload, one that is no object, an entry without an id and unparsable JSON all
    /// become a FormatError, so callers get a result and no JsonException.
    /// </summary>
    private static SavegameResult ReadEntry(JToken? payload)
    {
        try
        {
            return (payload as JObject)?.ToObject<SavegameEntry>() is { Id: not null } entry
                ? SavegameResult.Ok with { Entry = entry }
                : new SavegameResult(CommandResultType.FormatError, ErrorMessage: "The reply holds no savegame entry.");
        }
        catch (JsonException exception)
        {
            return new SavegameResult(CommandResultType.FormatError, ErrorMessage: exception.Message);
        }
    }

    /// <summary>
    /// Null means "not a list of ids", which differs from an empty list: [] is a valid account
    /// without savegames, while ["a", 5] gives null.
    /// </summary>
    private static List<string>? ReadIds(JToken? payload) =>
        payload is JArray ids && ids.All(id => id.Type == JTokenType.String) ? ids.ToObject<List<string>>() : null;

    /// <summary>
    /// Refuses at once when there is no open connection. Otherwise the reply decides: none gives
    /// Failure with the socket's message, Ok hands the payload to readPayload, and another result
    /// type is passed on with an empty message, which still counts as no success.
    /// </summary>
    private async Task<SavegameResult> RequestAsync(CommandVerb verb, SavegameEntry payload, Func<JToken?, SavegameResult> readPayload)
    {
        if (EnsureConnected() is { IsSuccess: false } refusal)
            return refusal;

        var exchange = await _webAuthorizedSocket!.SendAsync(new SavegameServiceCommand { cmd = verb, payload = payload });
        return exchange.Response switch
        {
            null => new SavegameResult(CommandResultType.Failure, ErrorMessage: exchange.ErrorMessage ?? ""),
            { resultType: CommandResultType.Ok } reply => readPayload(reply.payload),
            var reply => new SavegameResult(reply.resultType),
        };
    }

    private SavegameResult EnsureConnected()
    {
        // Separates having no socket at all, as during a reconnect wait, from having one that is
        // not open yet or any more.
        if (_webAuthorizedSocket is null)
            return new SavegameResult(CommandResultType.None, ErrorMessage: "Socket is not initialized.");

        return IsConnected ? SavegameResult.Ok : new SavegameResult(CommandResultType.None, ErrorMessage: "Connection to backend failed.");
    }

    private void InitializeSocket(CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return;

        var socket = _webAuthorizedSocket = WebSocketFactory.Create(config.BaseUrl, config.ApiKey, _accessTokenProvider!, token);
        // The handlers are attached before connecting, so that the first Connected or Disconnected
        // cannot be missed. They capture this socket and token, which lets a late call be told
        // from the current session.
        socket.MessageReceived += OnMessageReceived;
        socket.Connected += () => OnConnectedAsync(socket, token).Forget();
        socket.Disconnected += () => OnDisconnectedAsync(token).Forget();
        socket.ConnectSocketAsync().Forget();
    }

    private async Task OnConnectedAsync(IAuthorizedSocket<SavegameServiceCommand> socket, CancellationToken token)
    {
        var exchange = await socket.SendAsync(new SavegameServiceCommand { cmd = CommandVerb.list });
        // During the await the socket may have been dropped or replaced. Its answer must then
        // neither mark the service as initialized nor tear down the newer connection.
        if (socket != _webAuthorizedSocket || token.IsCancellationRequested)
            return;

        // Without the list the account would look empty, and its savegames would be overwritten unmerged.
        if (exchange.Response is not { resultType: CommandResultType.Ok } reply || ReadIds(reply.payload) is null)
        {
            // Treated like a lost connection, so the list is asked for again on a new socket.
            // ReadIds only checks the reply here; HandleList is what stores the ids.
            await OnDisconnectedAsync(token);
            return;
        }

        IsInitialized = true;
        Initialized?.Invoke();
    }

    private async Task OnDisconnectedAsync(CancellationToken token)
    {
        // Disposing the socket also ends its own reconnect loop, so AutoReconnect and the wait
        // below alone decide about the next attempt.
        DropSocket();
        Disconnected?.Invoke();
        if (!config.AutoReconnect)
            return;

        await Wait.RealSeconds(config.ReconnectWaitSeconds, token);
        // Does nothing if the session was cancelled during the wait.
        InitializeSocket(token);
    }

    private void DropSocket()
    {
        _webAuthorizedSocket?.Dispose();
        _webAuthorizedSocket = null;
    }

    private void OnMessageReceived(ResponseMessage<SavegameServiceCommand> exchange)
    {
        // Failed exchanges carry no message or no Ok reply and change nothing here; the caller
        // learns of them through RequestAsync.
        if (exchange is not { Message: { } request, Response: { resultType: CommandResultType.Ok } reply })
            return;

        switch (request.cmd)
        {
            case CommandVerb.list:
                HandleList(reply.payload);
                break;
            case CommandVerb.retrieve or CommandVerb.store:
                HandleEntry(reply.payload);
                break;
            case CommandVerb.delete:
                HandleDeletion(reply.payload);
                break;
            default:
                Log.Error($"No Handler found for command {request.cmd}");
                break;
        }
    }

    private void HandleList(JToken? payload)
    {
        if (ReadIds(payload) is not { } ids)
            return;

        _savegameIds = ids;
        SavegameListUpdated?.Invoke();
    }

    /// <summary>
    /// Serves fetched and stored entries alike. With ids ["a"], an entry "b" gives ["a", "b"], then
    /// SavegameListUpdated, then SavegameReceived; a second "b" raises only the latter.
    /// </summary>
    private void HandleEntry(JToken? payload)
    {
        if (ReadEntry(payload).Entry is not { Id: { } id } entry)
            return;

        if (!_savegameIds.Contains(id))
        {
            _savegameIds.Add(id);
            SavegameListUpdated?.Invoke();
        }

        SavegameReceived?.Invoke(entry);
    }

    /// <summary>
    /// The id to remove is read from the reply, so a payload without an entry leaves the list as it
    /// is.
    /// </summary>
    private void HandleDeletion(JToken? payload)
    {
        if (ReadEntry(payload).Entry is not { Id: { } id } entry)
            return;

        if (_savegameIds.Remove(id))
            SavegameListUpdated?.Invoke();

        SavegameDeleted?.Invoke(entry);
    }
}
