using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json;

namespace Korvani.Savegames;

/// <summary>
/// The transport of the savegame client. The network waits on the thread pool, but everything here resumes on the frame loop,
/// so events arrive on the main thread and nothing needs a lock.
/// </summary>
public sealed class AuthorizedSocket<T>(
    string baseUrl, string apiKey, AccessTokenProvider accessTokenProvider, CancellationToken cancellationToken) : IAuthorizedSocket<T>
    where T : MessageContainer
{
    public const string NotReadyError = "Web socket connection is not ready to send.";
    public const float TimeoutSeconds = 20;

    private const float RetrySeconds = 1;
    private const int ReceiveBufferSize = 4096;

    private static readonly JsonSerializerSettings ReplySettings = new() { DateParseHandling = DateParseHandling.None };

    private readonly Dictionary<string, (T Request, TaskCompletionSource<ResponseMessage<T>> Reply)> _messagesSent = [];
    private ClientWebSocket? _webSocket;
    private bool _running;

    public event Action<ResponseMessage<T>>? MessageReceived;
    public event Action? Disconnected;
    public event Action? Connected;

    public WebSocketState State { get; private set; }

    public async Task<SocketActionResult> ConnectSocketAsync()
    {
        if (_running)
            throw new InvalidOperationException("Socket loop already running");

        _running = true;
        // Once the app has ended no continuation runs any more, so the connection is closed from the token itself.
        using var closing = cancellationToken.Register(Dispose);
        while (_running)
        {
            await RunConnectionAsync();
            if (_running)
                await Wait.RealSeconds(RetrySeconds, cancellationToken).SuppressCancellation();
        }

        return SocketActionResult.Success;
    }

    public async Task<ResponseMessage<T>> SendAsync(T data)
    {
        if (_webSocket is not { State: WebSocketState.Open } socket)
            return new ResponseMessage<T>(NotReadyError);

        var reply = new TaskCompletionSource<ResponseMessage<T>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _messagesSent.Add(data.mid, (data, reply));
        using var watchdog = AbortUnlessDoneInTime(socket);
        try
        {
            var bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(data));
            await socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, cancellationToken);
            return await reply.Task;
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            return new ResponseMessage<T>(exception is WebSocketException ? exception.Message : NotReadyError);
        }
        finally
        {
            _messagesSent.Remove(data.mid);
        }
    }

    public void Dispose()
    {
        _running = false;
        (MessageReceived, Disconnected, Connected) = (null, null, null);
        DropConnection();
    }

    private static bool IsConnectionFailure(Exception exception) =>
        exception is WebSocketException or OperationCanceledException or ObjectDisposedException or IOException;

    /// <summary>A link that died silently still looks open. Aborting it fails what waits on it and leads to a new one.</summary>
    private static IDisposable AbortUnlessDoneInTime(ClientWebSocket socket)
    {
        var done = new CancellationTokenSource();
        Watch().Forget();
        return R3.Disposable.Create(done.Cancel);

        async Task Watch()
        {
            await Wait.RealSeconds(TimeoutSeconds, done.Token);
            if (!done.IsCancellationRequested)
                socket.Abort();
        }
    }

    private async Task RunConnectionAsync()
    {
        var socket = _webSocket = new ClientWebSocket();
        try
        {
            await OpenAsync(socket);
            if (!_running)
                return;

            State = socket.State;
            Connected?.Invoke();
            await ListenForReceiveAsync(socket);
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            if (_running)
                Log.Info($"Socket closed unexpectedly: {exception.Message}");
        }

        DropConnection();
        Disconnected?.Invoke();
    }

    private async Task OpenAsync(ClientWebSocket socket)
    {
        socket.Options.SetRequestHeader("X-API-KEY", apiKey);
        socket.Options.SetRequestHeader("Authorization", accessTokenProvider());
        using var watchdog = AbortUnlessDoneInTime(socket);
        await socket.ConnectAsync(new Uri(baseUrl), cancellationToken);
    }

    private async Task ListenForReceiveAsync(ClientWebSocket socket)
    {
        var buffer = new byte[ReceiveBufferSize];
        using var message = new MemoryStream();
        while (_running)
        {
            var frame = await socket.ReceiveAsync(buffer, cancellationToken);
            if (frame.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Acknowledge close frame", cancellationToken);
                return;
            }

            message.Write(buffer, 0, frame.Count);
            if (!frame.EndOfMessage)
                continue;

            Deliver(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
            message.SetLength(0);
        }
    }

    private void Deliver(string text)
    {
        if (ReadReply(text) is not { mid: not null } result || !_messagesSent.Remove(result.mid, out var sent))
            return;

        var response = new ResponseMessage<T>(sent.Request, result);
        sent.Reply.SetResult(response);
        MessageReceived?.Invoke(response);
    }

    private static CommandResult? ReadReply(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<CommandResult>(text, ReplySettings);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Dropped an unreadable reply of the savegame service: {exception.Message}");
            return null;
        }
    }

    private void DropConnection()
    {
        _webSocket?.Dispose();
        _webSocket = null;
        State = WebSocketState.Closed;
        foreach (var (_, reply) in _messagesSent.Values)
            reply.SetResult(new ResponseMessage<T>(NotReadyError));

        _messagesSent.Clear();
    }
}
