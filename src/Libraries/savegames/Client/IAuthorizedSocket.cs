using System.Net.WebSockets;

namespace Korvani.Savegames;

/// <summary>Gives the access token to connect with. It is asked anew for every attempt.</summary>
public delegate string? AccessTokenProvider();

/// <summary>A web-socket connection on which every request is answered by the reply that carries its message id.</summary>
public interface IAuthorizedSocket<T> : IDisposable
    where T : MessageContainer
{
    event Action<ResponseMessage<T>>? MessageReceived;

    /// <summary>An attempt to connect failed, or the connection was lost.</summary>
    event Action? Disconnected;

    event Action? Connected;

    WebSocketState State { get; }

    /// <summary>Connects, and connects again whenever the connection is lost, until the socket is disposed or cancelled.</summary>
    Task<SocketActionResult> ConnectSocketAsync();

    /// <summary>Always ends: with the reply, or with an error when there is no connection, it drops, or the reply takes too long.</summary>
    Task<ResponseMessage<T>> SendAsync(T data);
}
