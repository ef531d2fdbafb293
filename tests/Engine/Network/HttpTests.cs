/*
 * Checks Http against a FakeServer or a real local socket: what is sent, how replies and failures
 * become an HttpOutcome, time-outs, cancelling and progress. The network is an HttpMessageHandler
 * provided to the current Runtime's host, so a TestHost must exist before Serve is called. A
 * request is sent, the host is stepped or advanced to let it finish, and Finished then takes the
 * response without waiting.
 */
using System.Net;
using System.Net.Sockets;
using Korvani.Engine.Network;

namespace Korvani.Engine.Tests.Network;

public sealed class HttpTests
{
    private const string Url = "https://server.test/path";

    /// <summary>
    /// 304 counts as a success, and a 400 still delivers its text and headers along with the
    /// ProtocolError.
    /// </summary>
    [Theory]
    [InlineData(200, HttpOutcome.Success)]
    [InlineData(304, HttpOutcome.Success)]
    [InlineData(400, HttpOutcome.ProtocolError)]
    public void HeadersAndBodiesTravelBothWays(int status, HttpOutcome outcome)
    {
        using var host = new TestHost();
        var server = Serve(new FakeServer(_ => FakeServer.Reply(status, "Grüße")));

        var sending = Http.Send(HttpRequest.Post(Url).WithHeader("X-Key", "k").WithForm([new("a b", "c&d")]));
        Assert.False(sending.IsCompleted);
        host.Step();

        var response = Finished(sending);
        Assert.Equal((outcome, status, "Grüße"), (response.Outcome, response.StatusCode, response.Text));
        Assert.StartsWith("text/plain", response.Header("content-type"));
        var sent = Assert.Single(server.Requests);
        // The form is percent-encoded, so the space becomes %20 and the ampersand %26, which keeps
        // it from splitting the value. Header names are looked up in another case than they were
        // sent in.
        Assert.Equal(("a%20b=c%26d", "k"), (sent.Body, sent.Headers["x-key"]));
        Assert.Equal("application/x-www-form-urlencoded", sent.Headers["content-type"]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/v1/events")]
    [InlineData("file:///etc/passwd")]
    public void AnUnsetAddressFailsAtOnce(string? url)
    {
        using var host = new TestHost();
        var server = Serve(new FakeServer(_ => FakeServer.Reply(200)));

        // No step comes between sending and Finished, so a bad address must fail within the call
        // itself, and the server must see no request.
        Assert.Equal(HttpOutcome.ConnectionError, Finished(Http.Get(url)).Outcome);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void WithoutAHandlerTheDeviceIsOffline()
    {
        using var host = new TestHost();
        var sending = Http.Get(Url);
        host.Step();

        Assert.Equal(HttpOutcome.ConnectionError, Finished(sending).Outcome);
    }

    [Fact]
    public void ASilentServerEndsInATimeOutEvenWhileTheGameIsPaused()
    {
        using var host = new TestHost();
        // This task is never completed, so a request can end just by its time limit or its token.
        Serve(new FakeServer(_ => new TaskCompletionSource<HttpResponseMessage>().Task));
        Time.Scale = 0;
        using var leave = new CancellationTokenSource();
        var limited = Http.Send(HttpRequest.Get(Url).WithTimeout(2));
        var unlimited = Http.Get(Url);
        var abandoned = Http.Get(Url, leave.Token);

        // The limits run on although the time scale is 0. At 1.9 s the limit of 2 s is not
        // reached; 0.2 s later it is.
        host.Advance(1.9f);
        Assert.False(limited.IsCompleted);
        leave.Cancel();
        host.Advance(0.2f);
        Assert.True(Finished(limited).TimedOut);
        Assert.True(abandoned.IsCanceled);
        Assert.False(unlimited.IsCompleted);
        // A request without a limit of its own still has a default one, which lies between 2.1 s
        // and 62.1 s of waiting.
        host.Advance(60);
        Assert.True(Finished(unlimited).TimedOut);
    }

    [Fact]
    public void ADownloadReportsProgressAndABrokenOneIsAConnectionError()
    {
        using var host = new TestHost();
        // Real sockets need real time, hence RunInRealTime below. The system's proxy is left out
        // so that the request reaches the loopback listener directly.
        using var handler = new SocketsHttpHandler { UseProxy = false };
        Runtime.Current.Host.Provide<HttpMessageHandler>(handler);
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();

        host.RunInRealTime(async () =>
        {
            var fraction = 0f;
            var request = HttpRequest.Get($"http://{listener.LocalEndpoint}/");
            request.OnProgress = progress => fraction = progress.Fraction;
            var sending = Http.Send(request);
            using (var client = await listener.AcceptSocketAsync())
            {
                // The header promises 8 bytes and "half" is 4, so progress must stand at 0.5.
                // Leaving the using block then closes the connection with the body incomplete,
                // which makes the outcome a connection error despite the status 200.
                await client.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8.ToArray());
                // Waits for the progress report before closing; otherwise the break could come
                // before the half was seen.
                await Wait.Until(() => fraction == 0.5f);
            }

            Assert.Equal(HttpOutcome.ConnectionError, (await sending).Outcome);
        });
    }

    /// <summary>
    /// A network handed in under its type's name is made when the first request is sent, once, and carries it; a service under the
    /// name of another type is not found for it.
    /// </summary>
    [Fact]
    public void ANetworkHandedInByNameIsMadeForTheFirstRequestOnly()
    {
        using var host = new TestHost();
        var (made, server) = (0, new FakeServer(_ => FakeServer.Reply(200, "ok")));
        Runtime.Current.Host.ProvideWhenAsked("System.Net.Http.HttpClient", () => throw new InvalidOperationException("Made for no one."));
        // The tuple is there to count the call and hand back the server in one expression.
        Runtime.Current.Host.ProvideWhenAsked(typeof(HttpMessageHandler).FullName!, () => (++made, server).server);
        Assert.Equal(0, made);

        for (var request = 0; request < 2; request++)
        {
            var sending = Http.Get(Url);
            host.Step();
            Assert.Equal("ok", Finished(sending).Text);
        }

        Assert.Equal((1, 2), (made, server.Requests.Count));
        // Lookup goes by the exact type asked for: a handler provided as HttpMessageHandler is not
        // found under a derived type.
        Assert.Null(Runtime.Current.Host.Find<SocketsHttpHandler>());
    }

    private static FakeServer Serve(FakeServer server)
    {
        Runtime.Current.Host.Provide<HttpMessageHandler>(server);
        return server;
    }

    private static HttpResponse Finished(Task<HttpResponse> sending)
    {
        // Asserted before Result is read, because Result on an unfinished task would block the
        // thread that has to step the host.
        Assert.True(sending.IsCompletedSuccessfully);
        return sending.Result;
    }
}
