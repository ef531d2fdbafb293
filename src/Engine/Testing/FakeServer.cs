/*
 * Stands in for the network: SendAsync flattens each message into a Request, records it, and
 * returns what the answer delegate gives. The constructor with a synchronous delegate wraps its
 * result in a finished task.
 */
using System.Net;

namespace Korvani.Engine.Testing;

/// <summary>Answers the app's web requests inside the test, and remembers them. Provide it as the host's message handler.</summary>
public sealed class FakeServer(Func<FakeServer.Request, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    public FakeServer(Func<Request, HttpResponseMessage> answer)
        : this(request => Task.FromResult(answer(request)))
    {
    }

    public List<Request> Requests { get; } = [];

    public static HttpResponseMessage Reply(int status, string body = "") =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        // Headers of the message and of its content share one lookup that ignores case; several
        // values become one text, "a, b".
        var headers = message.Headers.Concat(message.Content?.Headers.AsEnumerable() ?? [])
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
        var body = message.Content is { } content ? await content.ReadAsStringAsync(cancellationToken) : "";
        var request = new Request(message.Method, message.RequestUri!, headers, body);
        // Recorded before answering, so a request whose answer throws or is cancelled is still
        // listed.
        Requests.Add(request);
        // Cancelling ends this wait even if the answer never completes.
        return await answer(request).WaitAsync(cancellationToken);
    }

    public sealed record Request(HttpMethod Method, Uri Url, IReadOnlyDictionary<string, string> Headers, string Body);
}
