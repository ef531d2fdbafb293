/*
 * Tests device-code sign-in from end to end: getting tokens, renewing them, restoring them after a
 * restart and losing them. Tests against LocalBackend or StandardIdentityProvider use a real
 * network handler and the host's RunInRealTime methods, while those with a FakeServer answer in
 * the process and drive the host with Run, RunUntil and Advance. To restart the app, a test
 * disposes one ServiceHost and builds another from the same HostServices, whose file store carries
 * the sign-in across. Tokens are read through TokenCachePreferences and the sign-in state through
 * the host's Identity. Interrupting sits in front of the network to spoil a chosen refresh.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Korvani.Backend;
using Korvani.Common.Services.Accounts;
using Korvani.Engine.Network;
using Korvani.Engine.Storage;
using Korvani.IDP.Cache;
using Korvani.IDP.Results;

namespace Korvani.Common.Tests.Accounts;

public sealed class SignInTests
{
    private const string Email = "parent@example.test";

    [Fact]
    public void AParentSignsInByDeviceCodeAndStaysSignedInUntilSigningOut()
    {
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
        // A life of 12 s makes a renewal fall due while the test runs, so the wait for a second
        // access token ends soon.
        backend.Identity.AccessTokenSeconds = 12;
        var device = new HostServices()
            .Provide<IFileStore>(new MemoryFileStore())
            .Provide(backend.DescribeSettings())
            .Provide<HttpMessageHandler>(network);
        var cache = new TokenCachePreferences();

        using (var host = new ServiceHost(device))
        {
            host.RunInRealTime(() => SignIn(host.Identity));
            Assert.Equal(Email, host.Identity.EMail.Value);
            var first = cache.GetAccessToken().Token!;
            // Nothing in the test asks for a refresh, so a changed token shows that the host
            // renewed it by itself.
            host.RunInRealTimeUntil(() => cache.GetAccessToken().Token != first);

            Assert.True(host.Identity.IsLoggedIn.Value);
            Assert.True(host.Configuration.IsSyncedWithServer);
            string[] secrets = [first, cache.GetRefreshToken().Token!, backend.Options.ApiKey];
            // The log and the stored preferences are searched as one text, so a secret that stands
            // readable in either of them fails the test.
            var written = string.Join('\n', host.Entries) + DataFolder.ReadText(Preferences.FileName);
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        }

        // The first host is disposed by now. The same device hands its file store to the second
        // one, where Initialize finds the sign-in to restore.
        using var restarted = new ServiceHost(device);
        var identity = restarted.Identity;
        Assert.True(restarted.RunInRealTime(() => identity.Initialize(default)));
        Assert.True(identity.IsIdentifiedUser.Value);

        identity.Logout();
        Assert.Equal((false, false, null), (identity.IsLoggedIn.Value, identity.IsIdentifiedUser.Value, identity.UserId.Value));
        Assert.Null(cache.GetRefreshToken().Token);
    }

    /// <summary>
    /// No AppSettings are provided here. Each call must end by itself within 0.2 s instead of
    /// waiting for a network to time out, and the 30 s that pass at the end give a delayed retry
    /// time to show up in server.Requests.
    /// </summary>
    [Fact]
    public void WithoutServersEverythingEndsAtOnceAndNothingIsSent()
    {
        var server = new FakeServer(_ => FakeServer.Reply(204));
        using var host = new ServiceHost(new HostServices().Provide<HttpMessageHandler>(server));
        host.Step(2);

        // Initialized but not synced is a valid end state, so that code waiting for IsInitialized
        // does not hang without a server.
        Assert.True(host.Configuration is { IsInitialized: true, IsSyncedWithServer: false });
        Assert.False(host.Run(() => host.Identity.Initialize(default), timeout: 0.2));
        Assert.Equal("noInternetError", host.Run(() => host.Accounts.AccountService.Login(true, default), timeout: 0.2).Error);
        host.Advance(30);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ASignInIsRestoredWhenTheProbeAnswers204Again()
    {
        var isOnline = false;
        // The arms are tried from the top, so while offline each path, the token's and the probe's
        // included, gets the hotel's page with status 200. Once online, the last path segment
        // decides: a path ending in /token/introspect gives "introspect" and not "token", and the
        // bare probe address gives "/", which falls through to the 204.
        var server = new FakeServer(request => (isOnline, request.Url.Segments[^1]) switch
        {
            (false, _) => FakeServer.Reply(200, "<html>Hotel network</html>"),
            (_, "token") => FakeServer.Reply(200, """{"access_token":"a","expires_in":600}"""),
            (_, "introspect") => FakeServer.Reply(200, """{"active":true,"sub":"new","backendId":"old"}"""),
            _ => FakeServer.Reply(204),
        });
        var settings = new AppSettings { ConnectivityProbeUrl = "https://a.test", IdentityProvider = new() { BaseUrl = "http://a.test" } };
        using var host = new ServiceHost(new HostServices().Provide(settings).Provide<HttpMessageHandler>(server));
        new TokenCachePreferences().StoreRefreshToken("r", 600);
        // This attempt fails but must not cost the cached refresh token. Nothing below calls
        // Initialize again, so the host has to notice the 204 and finish the sign-in by itself.
        Assert.False(host.Run(() => host.Identity.Initialize(default)));

        isOnline = true;
        host.RunUntil(() => host.Identity.IsLoggedIn.Value, timeout: 12);
        // The introspection carries both sub "new" and backendId "old", and the analytics id must
        // follow backendId.
        Assert.Equal("old", host.Identity.AnalyticsId.Value);
    }

    /// <summary>
    /// A conforming provider gives the refresh token no lifetime, answers a device that polls too often with slow_down, and names no
    /// e-mail address in its introspection.
    /// </summary>
    [Fact]
    public void AgainstAStandardProviderASignInIsRenewedSurvivesARestartAndAnOutageAndEndsWhenTheProviderForgetsIt()
    {
        using var provider = new StandardIdentityProvider(accessTokenSeconds: 30);
        using var network = new SocketsHttpHandler();
        var device = new HostServices()
            .Provide<IFileStore>(new MemoryFileStore())
            .Provide(provider.Settings)
            .Provide<HttpMessageHandler>(network);
        var cache = new TokenCachePreferences();

        using (var host = new ServiceHost(device))
        {
            var identity = host.Identity;
            host.RunInRealTime(
                async () =>
                {
                    var code = await identity.Service.RequestDeviceCodeAsync(default);
                    // The wait starts before the approval and is awaited only after it, so the
                    // client's polling and the parent's steps overlap as they do in real use.
                    var waiting = identity.WaitForTokenWithDeviceCode(code, default);
                    await Task.Run(() => StandardIdentityProvider.Approve(code.verification_uri_complete!, Email));
                    Assert.True((await waiting).IsSuccess);
                },
                timeout: 60);
            Assert.Equal((true, Email), (identity.IsLoggedIn.Value, identity.EMail.Value));

            var first = cache.GetAccessToken().Token;
            // The access token lives 30 s, so 40 s leave room for one whole life and some delay.
            host.RunInRealTimeUntil(() => cache.GetAccessToken().Token != first, timeout: 40);
            Assert.True(identity.IsLoggedIn.Value);
        }

        using var restarted = new ServiceHost(device);
        var again = restarted.Identity;
        Assert.True(restarted.RunInRealTime(() => again.Initialize(default), timeout: 20));
        Assert.Equal(Email, again.EMail.Value);

        provider.Stop();
        // Read after the provider has stopped, so no newer token can be issued that would move
        // this expiry.
        var expiry = cache.GetAccessToken().ExpirationTime;
        // Five seconds past its expiry the access token is of no more use and no refresh can be
        // answered. The sign-in and its refresh token must still be there, because silence from
        // the provider is not a refusal.
        restarted.RunInRealTimeUntil(() => Time.UtcNow > expiry.AddSeconds(5), timeout: 40, speed: 4);
        Assert.True(again.IsLoggedIn.Value);
        Assert.NotNull(cache.GetRefreshToken().Token);

        provider.Restart();
        // The provider is back at the same address but has forgotten the sign-in, so it refuses
        // the next refresh. That answer, unlike the outage, must clear the refresh token and the
        // e-mail address.
        restarted.RunInRealTimeUntil(() => !again.IsLoggedIn.Value, timeout: 40, speed: 4);
        Assert.True(again.WasSignedOutByProvider.Value);
        Assert.Null(cache.GetRefreshToken().Token);
        Assert.Null(again.EMail.Value);
    }

    /// <summary>
    /// A public client has no secret, and its provider gives a new refresh token with every refresh and takes the old one, used again,
    /// for a stolen one. A web page in place of the answer, which never reached the provider, and an answer that takes longer than the
    /// network's usual patience both leave the parent signed in; a sign-out ends the tokens at the provider too. An answer that the
    /// provider gave and that was lost on its way says so when the provider then ends the sign-in.
    /// </summary>
    [Fact]
    public void AgainstAProviderThatRotatesRefreshTokensALostAnswerIsNoRefusal()
    {
        using var provider = new StandardIdentityProvider(accessTokenSeconds: 20, isPublic: true);
        using var network = new Interrupting(new SocketsHttpHandler());
        using var host = new ServiceHost(new HostServices()
            .Provide<IFileStore>(new MemoryFileStore())
            .Provide(provider.Settings)
            .Provide<HttpMessageHandler>(network));
        var (identity, cache) = (host.Identity, new TokenCachePreferences());
        host.RunInRealTime(() => SignInAt(identity), timeout: 60);
        Assert.Equal((true, Email), (identity.IsLoggedIn.Value, identity.EMail.Value));

        // Each round spoils one refresh and then waits for a new refresh token, which this
        // provider gives only when a refresh got through. With WebPage the token was never used,
        // so the retry succeeds with it. With SlowAnswer the provider has already replaced the
        // token, so a client that gave up early would retry with a used one and lose the sign-in.
        // None, as the last round, shows that plain refreshes still work after both.
        foreach (var interruption in new[] { Interruption.WebPage, Interruption.SlowAnswer, Interruption.None })
        {
            network.Next = interruption;
            var before = cache.GetRefreshToken().Token;
            host.RunInRealTimeUntil(() => cache.GetRefreshToken().Token != before, timeout: 150, speed: 4);
            Assert.True(identity.IsLoggedIn.Value, $"{interruption} signed the parent out: {string.Join("\n", host.Entries)}");
        }

        // Logout clears the cache, so the token is kept here to ask the provider about it
        // afterwards.
        var ended = cache.GetRefreshToken().Token!;
        identity.Logout();
        // Nothing awaits the sign-out at the provider, so the host runs on for two seconds to let
        // that request finish before the token is checked.
        host.RunInRealTime(() => Wait.Seconds(2));
        Assert.False(host.RunInRealTime(() => IsActive(provider, ended)));
        // Sent holds the body of each request that passed through the handler since the first
        // sign-in, so this one check covers the sign-in, the refreshes and the sign-out.
        Assert.DoesNotContain(network.Sent, request => request.Contains("client_secret", StringComparison.Ordinal));

        host.RunInRealTime(() => SignInAt(identity), timeout: 60);
        // The provider answers this refresh and replaces the token, but the client gets a web page
        // and keeps the old one. Its next refresh repeats the used token, which the provider takes
        // for stolen and answers by ending the sign-in.
        network.Next = Interruption.AnswerLost;
        host.RunInRealTimeUntil(() => !identity.IsLoggedIn.Value, timeout: 150, speed: 4);
        Assert.Equal((true, SignOutReason.AnswerLost), (identity.WasSignedOutByProvider.Value, identity.SignOutReason));
        Assert.Contains(host.Entries, entry => entry.Message.Contains("answer to the refresh before was lost", StringComparison.Ordinal));
    }

    /// <summary>
    /// The provider tells a parent who declined, a code left too long and an app that it does not know apart, and so must the game.
    /// The parent declines a code that lives for as long as the provider's codes usually do: on a busy machine the provider's pages
    /// took longer than a code of a few seconds lived, and the decline came too late to be told. Only the code left unused lives
    /// those few seconds, on a provider of its own.
    /// </summary>
    [Fact]
    public void AgainstAStandardProviderEachFailedSignInNamesItsCause()
    {
        using var provider = new StandardIdentityProvider(accessTokenSeconds: 20, isPublic: true);
        using var hasty = new StandardIdentityProvider(accessTokenSeconds: 20, isPublic: true, deviceCodeSeconds: 4);
        using var network = new SocketsHttpHandler();
        // Each host gets a new file store, so no cached token passes from one case to the next.
        // Only the network handler is shared.
        HostServices Device(AppSettings settings) =>
            new HostServices().Provide<IFileStore>(new MemoryFileStore()).Provide(settings).Provide<HttpMessageHandler>(network);
        // The causes are collected as text in the order of the three cases, so the single
        // comparison at the end shows them all when one differs.
        List<string> causes = [];
        using (var host = new ServiceHost(Device(provider.Settings)))
        {
            host.RunInRealTime(
                async () =>
                {
                    var declined = await host.Identity.Service.RequestDeviceCodeAsync(default);
                    var waiting = host.Identity.WaitForTokenWithDeviceCode(declined, default);
                    await Task.Run(() => StandardIdentityProvider.Approve(declined.verification_uri_complete!, email: null));
                    causes.Add($"{await waiting}");
                },
                timeout: 180);
        }

        using (var host = new ServiceHost(Device(hasty.Settings)))
        {
            host.RunInRealTime(
                async () =>
                {
                    var forgotten = await host.Identity.Service.RequestDeviceCodeAsync(default);
                    // Nobody opens this code's link, so the wait goes on until the provider
                    // reports the code as expired, about 4 s after it was given.
                    causes.Add($"{await host.Identity.WaitForTokenWithDeviceCode(forgotten, default)}");
                },
                timeout: 180);
        }

        using (var stranger = new ServiceHost(Device(provider.SettingsFor("openid email offline_access", clientId: "a-stranger"))))
        {
            // An unknown client is refused as soon as it asks for a device code, so there is no
            // wait to follow. An error that the parser does not match goes into the list as raw
            // text and so appears in the failed comparison.
            var answer = stranger.RunInRealTime(() => stranger.Identity.Service.RequestDeviceCodeAsync(default));
            causes.Add(OAuthErrorParser.TryMatch(answer.Error, out var code) ? $"{code}" : answer.Error ?? "");
        }

        Assert.Equal(["OAuthResult { IsSuccess = False, Value = AccessDenied }", "OAuthResult { IsSuccess = False, Value = ExpiredToken }",
            "InvalidClient"], causes);
    }

    /// <summary>
    /// Without offline access the provider gives no refresh token: the sign-in lasts as long as the access token, and then the parent is
    /// told that it has ended, also after a restart, and the log says why.
    /// </summary>
    [Fact]
    public void ASignInWithoutARefreshTokenLastsAsLongAsItsAccessTokenAndThenSaysSo()
    {
        using var provider = new StandardIdentityProvider(accessTokenSeconds: 20, isPublic: true);
        using var network = new SocketsHttpHandler();
        var device = new HostServices()
            .Provide<IFileStore>(new MemoryFileStore())
            .Provide(provider.SettingsFor("openid email"))
            .Provide<HttpMessageHandler>(network);
        using (var host = new ServiceHost(device))
        {
            var identity = host.Identity;
            host.RunInRealTime(() => SignInAt(identity), timeout: 60);
            Assert.Null(new TokenCachePreferences().GetRefreshToken().Token);
            var expiry = new TokenCachePreferences().GetAccessToken().ExpirationTime;

            // One second before the expiry the sign-in must still stand, and soon after it must be
            // gone. The two checks hold the end of the sign-in to the token's expiry from both
            // sides.
            host.RunInRealTimeUntil(() => Time.UtcNow > expiry.AddSeconds(-1), timeout: 40);
            Assert.True(identity.IsLoggedIn.Value);
            host.RunInRealTimeUntil(() => !identity.IsLoggedIn.Value, timeout: 10);
            Assert.Equal((true, SignOutReason.Ended), (identity.WasSignedOutByProvider.Value, identity.SignOutReason));
            Assert.Contains(host.Entries, entry => entry.Message.Contains("gave no refresh token", StringComparison.Ordinal));
        }

        using var restarted = new ServiceHost(device);
        // Initialize is not called on this host. The reason must be there as soon as the host is
        // built, so it has to come from the file store that both hosts share.
        Assert.Equal((true, SignOutReason.Ended), (restarted.Identity.WasSignedOutByProvider.Value, restarted.Identity.SignOutReason));
    }

    [Fact]
    public void ARefreshWithoutAnAnswerIsRetriedEverLongerWhileSignedInAndARefusalSignsOutForGood()
    {
        var refreshes = new List<DateTimeOffset>();
        // Declared ahead of the server because Refresh reads the host's clock, while the host
        // needs the server to be built. It stays null until the constructor returns, so a token
        // request during construction would fail.
        ServiceHost? host = null;
        var server = new FakeServer(request => request.Url.Segments[^1] switch
        {
            "introspect" => FakeServer.Reply(200, """{"active":true,"sub":"u1","email":"p@example.test","email_verified":true}"""),
            "token" => Refresh(),
            _ => FakeServer.Reply(204),
        });
        var settings = new AppSettings
        {
            ConnectivityProbeUrl = "https://probe.test/",
            IdentityProvider = new() { BaseUrl = "https://id.test" }
        };
        using (host = new ServiceHost(new HostServices().Provide(settings).Provide<HttpMessageHandler>(server)))
        {
            new TokenCachePreferences().StoreRefreshToken("r", 0x7fffffff);
            Assert.True(host.Run(() => host.Identity.Initialize(default)));

            host.RunUntil(() => refreshes.Count == 6, timeout: 120);
            // Refreshes 1 and 2 bring tokens of 30 s, and each is followed by the next refresh 20
            // s later. Number 3 fails, and the retries 4, 5 and 6 come after 5, 10 and 20 s. Six
            // times give the five gaps 20, 20, 5, 10 and 20.
            Assert.Equal([20, 20, 5, 10, 20], refreshes.Zip(refreshes.Skip(1), (first, next) => Math.Round((next - first).TotalSeconds)));
            Assert.True(host.Identity.IsLoggedIn.Value);

            // The seventh refresh is answered with invalid_grant. Unlike the four failed
            // connections before it, this is a refusal, so it ends the sign-in and removes the
            // stored token.
            host.RunUntil(() => !host.Identity.IsLoggedIn.Value, timeout: 120);
            Assert.True(host.Identity.WasSignedOutByProvider.Value);
            Assert.False(Preferences.HasKey("com.korvani.idp.tokencache.refreshToken"));
            // Ten more minutes must bring no eighth refresh, as there is no token left to send.
            host.Advance(600);
            Assert.Equal(7, refreshes.Count);
        }

        HttpResponseMessage Refresh()
        {
            refreshes.Add(host!.Clock.GetUtcNow());
            // The current call is already in the list, so the first one sees a count of 1. The arm
            // below 7 therefore covers calls 3 to 6, and the refusal starts with call 7.
            return refreshes.Count switch
            {
                1 or 2 => FakeServer.Reply(200, """{"access_token":"a","expires_in":30}"""),
                < 7 => throw new HttpRequestException("Connection refused"),
                _ => FakeServer.Reply(400, """{"error":"invalid_grant","error_description":"Session not active"}"""),
            };
        }
    }

    /// <summary>
    /// Signs in at the StandardIdentityProvider, with the polling already under way when the
    /// approval begins.
    /// </summary>
    private static async Task SignInAt(IDPAuthenticationService identity)
    {
        var code = await identity.Service.RequestDeviceCodeAsync(default);
        var waiting = identity.WaitForTokenWithDeviceCode(code, default);
        // Task.Run starts the approval on a pool thread, so its awaits do not depend on the host's
        // loop, which is busy with the client's polling.
        await Task.Run(() => StandardIdentityProvider.Approve(code.verification_uri_complete!, Email));
        Assert.True((await waiting).IsSuccess);
    }

    /// <summary>What the provider says of a token, asked as the game asks it.</summary>
    private static async Task<bool> IsActive(StandardIdentityProvider provider, string token)
    {
        var realm = $"{provider.Settings.IdentityProvider.BaseUrl}/realms/{StandardIdentityProvider.Realm}";
        var address = $"{realm}/protocol/openid-connect/token/introspect";
        var answer = await Http.Send(HttpRequest.Post(address)
            .WithForm([new("token", token), new("client_id", StandardIdentityProvider.ClientId)]));
        // An error answer lacks the active flag too and would pass for an ended token, so success
        // is required before the text is read.
        Assert.True(answer.IsSuccess, answer.Text);
        return answer.Text.Contains("\"active\":true", StringComparison.Ordinal);
    }

    private enum Interruption
    {
        None,

        /// <summary>The refresh never reaches the provider, and a web page comes back, as from a hotel's network.</summary>
        WebPage,

        /// <summary>The provider's answer arrives, but only after 25 s of real time.</summary>
        SlowAnswer,

        /// <summary>The provider answers, and a web page arrives in its place.</summary>
        AnswerLost,
    }

    /// <summary>The network between the game and the provider, which spoils the next refresh as it is told.</summary>
    private sealed class Interrupting(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        /// <summary>
        /// Set by a test and put back to None by the refresh that uses it, so one setting spoils
        /// one refresh.
        /// </summary>
        public Interruption Next { get; set; }

        public ConcurrentQueue<string> Sent { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Reading the content also buffers it, so the inner handler can still send the same
            // body afterwards.
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            Sent.Enqueue(body);
            // Only a refresh uses up the interruption. Device-code, polling and introspection
            // requests pass through and leave Next waiting.
            var interruption = body.Contains("grant_type=refresh_token", StringComparison.Ordinal) ? Next : Interruption.None;
            // Cleared before the request is sent on, so a retry that comes while a slow answer is
            // still held back goes through untouched.
            if (interruption != Interruption.None)
                Next = Interruption.None;

            // Returned before the inner handler is called, so the provider has not seen the
            // refresh token and a retry with it counts as its first use.
            if (interruption == Interruption.WebPage)
                return WebPage();

            var answer = await base.SendAsync(request, cancellationToken);
            switch (interruption)
            {
                case Interruption.SlowAnswer:
                    // This delay runs in real time, whatever speed the host was given, and ends
                    // early if the client cancels the request.
                    await Task.Delay(TimeSpan.FromSeconds(25), cancellationToken);
                    return answer;
                // The provider has handled the refresh by now, so the new token is lost with the
                // answer that is thrown away here.
                case Interruption.AnswerLost:
                    answer.Dispose();
                    return WebPage();
                default:
                    return answer;
            }
        }

        /// <summary>
        /// The status is 200, as for a real token answer, so only the content can tell the client
        /// that this is not one.
        /// </summary>
        private static HttpResponseMessage WebPage() =>
            new(HttpStatusCode.OK) { Content = new StringContent("<html>Welcome to the hotel network</html>", Encoding.UTF8, "text/html") };
    }

    /// <summary>
    /// Signs in at the LocalBackend, whose page needs no walk through several forms: the page must
    /// show the user code, and one post with the code and the e-mail address approves it. Whether
    /// the approval worked shows in the awaited result.
    /// </summary>
    private static async Task SignIn(IDPAuthenticationService identity)
    {
        var code = await identity.Service.RequestDeviceCodeAsync(default);
        var waiting = identity.WaitForTokenWithDeviceCode(code, default);
        Assert.Contains(code.user_code!, (await Http.Get(code.verification_uri_complete)).Text);
        await Http.Send(HttpRequest.Post(code.verification_uri).WithForm([new("user_code", code.user_code!), new("email", Email)]));
        Assert.True((await waiting).IsSuccess);
    }
}
