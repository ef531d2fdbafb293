/*
 * Sends one request as soon as it is constructed and turns whatever comes of it into an
 * HttpResponse. Run builds the message, copies the body into a shared buffer and maps the result,
 * while Http.Watch polls Progress and Response once a frame. Disposal cancels the token that both
 * the send and the copy observe.
 */
namespace Korvani.Engine.Network;

/// <summary>One request on the wire. Disposing it hangs up.</summary>
internal sealed class HttpExchange : IDisposable
{
    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource _hangUp = new();
    private readonly MemoryStream _received = new();
    private long? _totalBytes;

    public HttpExchange(HttpMessageHandler handler, HttpRequest request, Uri address) => Response = Run(handler, request, address);

    public Task<HttpResponse> Response { get; }

    /// <summary>
    /// The total stays null until the headers arrive, and after them if they state no length.
    /// </summary>
    public HttpProgress Progress => new(_received.Length, _totalBytes);

    public void Dispose() => _hangUp.Cancel();

    private async Task<HttpResponse> Run(HttpMessageHandler handler, HttpRequest request, Uri address)
    {
        try
        {
            // The handler comes from the host and must outlive this exchange, as later requests
            // use it too.
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var message = ToMessage(request, address);
            using var answer = await invoker.SendAsync(message, _hangUp.Token);
            _totalBytes = answer.Content.Headers.ContentLength;
            await answer.Content.CopyToAsync(_received, _hangUp.Token);
            // Without a stated length, 500 received bytes give a Fraction of 0 until this sets the
            // total to 500, and then 1.
            _totalBytes = _received.Length;
            return ToResponse(answer, _received.ToArray());
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException or FormatException)
        {
            return HttpResponse.NoAnswer(failure.Message);
        }
        catch (InvalidDataException failure)
        {
            return new HttpResponse(HttpOutcome.DataProcessingError) { Error = failure.Message };
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);

        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");

            // Content headers such as Content-Type are refused here and go to the content, so the
            // body must be set before this loop; without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private static HttpResponse ToResponse(HttpResponseMessage answer, byte[] body)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            headers[name] = values.ToString();

        var status = (int)answer.StatusCode;
        // A 404 still carries its headers and body, beside an Error such as "HTTP/1.1 404 Not
        // Found".
        var failed = status >= FirstErrorStatus;
        return new HttpResponse(failed ? HttpOutcome.ProtocolError : HttpOutcome.Success)
        {
            StatusCode = status,
            Headers = headers,
            Body = body,
            Error = failed ? $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}" : null,
        };
    }
}
