namespace Korvani.Engine.Network;

/// <summary>
/// Web requests over the <see cref="HttpMessageHandler"/> that the host provides; without one the device is offline.
/// Call it on the main thread; that is where it resumes, in a later frame.
/// </summary>
public static class Http
{
    public static Task<HttpResponse> Get(string? url, CancellationToken token = default) => Send(HttpRequest.Get(url), token);

    /// <summary>An unset or malformed address fails at once, without waiting a frame.</summary>
    public static async Task<HttpResponse> Send(HttpRequest request, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpResponse.NoAnswer("No valid server address is set");

        if (Runtime.Current.Host.Find<HttpMessageHandler>() is not { } handler)
        {
            await Wait.NextFrame(token);
            return HttpResponse.NoAnswer("The device is offline");
        }

        using var exchange = new HttpExchange(handler, request, address);
        return await Watch(exchange, request, token);
    }

    private static async Task<HttpResponse> Watch(HttpExchange exchange, HttpRequest request, CancellationToken token)
    {
        var seconds = 0.0;
        var lastArrival = 0.0;
        var progress = default(HttpProgress);
        while (true)
        {
            await Wait.NextFrame(token);
            seconds += Time.UnscaledDeltaTime;
            if (exchange.Progress != progress)
                (progress, lastArrival) = (exchange.Progress, seconds);

            request.OnProgress?.Invoke(progress);
            if (exchange.Response.IsCompleted)
                return await exchange.Response;

            if (Exceeds(seconds, request.TimeoutSeconds) || Exceeds(seconds - lastArrival, request.StallSeconds))
                return HttpResponse.NoAnswer("Request timeout") with { TimedOut = true };
        }
    }

    private static bool Exceeds(double seconds, float limit) => limit > 0 && seconds >= limit;
}
