/*
 * Serves savegames over web sockets, with one account per connection. AcceptAsync checks the key
 * and the token, registers the connection and runs ServeAsync, which takes one message at a time:
 * ReceiveAsync puts its frames together, Request.Parse reads it, Fault may spoil it, and Execute
 * asks the Store. Replies follow the order of the requests and carry the request's mid. Open
 * connections are kept in a dictionary so that DropConnections can cut them from outside.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text.Json;

namespace Korvani.Backend.Savegames;

/// <summary>The cloud savegame service: list, retrieve, store and delete as JSON messages on a web socket.</summary>
public sealed class SavegameServer(BackendOptions options, AccessTokens tokens) : IStandIn
{
    private const string Route = "/ws";
    /// <summary>
    /// 16,777,216 bytes. ReceiveAsync compares before each read, so a message may pass this by up
    /// to one buffer of 4096 bytes.
    /// </summary>
    private const int MaxMessageBytes = 16 << 20;

    private readonly ConcurrentDictionary<HttpContext, string> _connections = new();

    public SavegameStore Store { get; } = new(options.DataFolder);

    /// <summary>Is asked, with the verb, about every request.</summary>
    public Func<string?, SavegameFault> Fault { get; set; } = _ => SavegameFault.None;

    public int ConnectionCount => _connections.Count;

    /// <summary>Every request that came, as its verb and the id of the savegame that it names, in the order they came.</summary>
    public ConcurrentQueue<(string? Verb, string? Id)> Heard { get; } = new();

    public void Map(IEndpointRouteBuilder routes) => routes.Map(Route, AcceptAsync);

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { CloudSavegame = new ServiceSettings { BaseUrl = $"ws://{address.Authority}{Route}", ApiKey = options.ApiKey } };

    /// <summary>Cuts every connection without a close frame, as a failing network would.</summary>
    public void DropConnections()
    {
        // Aborting cancels the token that ServeAsync waits with, so it ends, and AcceptAsync then
        // takes the connection out of the dictionary.
        foreach (var connection in _connections.Keys)
            connection.Abort();
    }

    /// <summary>
    /// Returns null when the client closes or the message grows too long, and ServeAsync ends the
    /// conversation in both cases. An empty message gives an empty array, not null.
    /// </summary>
    private static async Task<byte[]?> ReceiveAsync(WebSocket socket, CancellationToken token)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (message.Length <= MaxMessageBytes)
        {
            var frame = await socket.ReceiveAsync(buffer, token);
            if (frame.MessageType == WebSocketMessageType.Close)
                return null;

            message.Write(buffer, 0, frame.Count);
            if (frame.EndOfMessage)
                return message.ToArray();
        }

        return null;
    }

    private async Task AcceptAsync(HttpContext context)
    {
        // The whole Authorization header is looked up as the token. The account found here holds
        // for the life of the connection.
        if (!options.HasApiKey(context.Request) || tokens.FindAccount(context.Request.Headers.Authorization.ToString()) is not { } account)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        _connections[context] = account;
        try
        {
            await ServeAsync(socket, account, context.RequestAborted);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException)
        {
            // The game ends a connection by dropping it, so this is the usual way out.
            context.Abort();
        }
        finally
        {
            _connections.TryRemove(context, out _);
        }
    }

    private async Task ServeAsync(WebSocket socket, string account, CancellationToken token)
    {
        while (await ReceiveAsync(socket, token) is { } message)
        {
            var request = Request.Parse(message);
            // Noted before the fault is chosen, so refused and unanswered requests are heard too;
            // a message that could not be read is entered as two nulls.
            Heard.Enqueue((request?.Cmd, request?.Payload?.Id));
            var fault = Fault(request?.Cmd);
            if (fault == SavegameFault.DropConnection)
            {
                socket.Abort();
                return;
            }

            // The connection stays open, and the next request is read as usual.
            if (fault == SavegameFault.NeverAnswer)
                continue;

            // Refuse skips Execute, so a refused store or delete changes nothing.
            var (resultType, payload) = fault == SavegameFault.Refuse ? ("ExecutionFailed", null) : Execute(request, account);
            var reply = JsonSerializer.SerializeToUtf8Bytes(new { mid = request?.Mid, resultType, payload });
            await socket.SendAsync(reply, WebSocketMessageType.Text, endOfMessage: true, token);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, token);
    }

    private (string ResultType, object? Payload) Execute(Request? request, string account)
    {
        static (string, object?) Answer(object? payload) => (payload is null ? "Failure" : "Ok", payload);

        // The order matters: a known verb reaches "FormatError" only when a field it needs is
        // missing, such as "store" without a key. "list" needs no payload, and any other verb, or
        // none, gives "CommandNotFound".
        return request switch
        {
            { Cmd: "list" } => Answer(Store.List(account).Select(entry => entry.Id)),
            { Cmd: "retrieve", Payload.Id: { } id } => Answer(Store.Retrieve(account, id)),
            { Cmd: "store", Payload: { Key: { } key } entry } => Answer(Store.Store(account, key, entry.Data)),
            { Cmd: "delete", Payload.Id: { } id } => Answer(Store.Delete(account, id)),
            null or { Cmd: "retrieve" or "store" or "delete" } => ("FormatError", null),
            _ => ("CommandNotFound", null),
        };
    }

    private sealed record Request(string? Mid, string? Cmd, StoredSavegame? Payload)
    {
        /// <summary>
        /// Broken JSON becomes null, which Execute answers with "FormatError", so one bad message
        /// does not end the connection.
        /// </summary>
        public static Request? Parse(byte[] message)
        {
            try
            {
                return JsonSerializer.Deserialize<Request>(message, JsonSerializerOptions.Web);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
