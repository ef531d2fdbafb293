using Korvani.Backend;
using Korvani.Common.Services.Accounts;
using Korvani.Engine.Network;
using Korvani.Engine.Storage;
using Korvani.IDP.Cache;

namespace Korvani.Common.Tests.Accounts;

public sealed class SignInTests
{
    private const string Email = "parent@example.test";

    [Fact]
    public void AParentSignsInByDeviceCodeAndStaysSignedInUntilSigningOut()
    {
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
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
            host.RunInRealTimeUntil(() => cache.GetAccessToken().Token != first);

            Assert.True(host.Identity.IsLoggedIn.Value);
            Assert.True(host.Configuration.IsSyncedWithServer);
            string[] secrets = [first, cache.GetRefreshToken().Token!, backend.Options.ApiKey];
            var written = string.Join('\n', host.Entries) + DataFolder.ReadText(Preferences.FileName);
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        }

        using var restarted = new ServiceHost(device);
        var identity = restarted.Identity;
        Assert.True(restarted.RunInRealTime(() => identity.Initialize(default)));
        Assert.True(identity.IsIdentifiedUser.Value);

        identity.Logout();
        Assert.Equal((false, false, null), (identity.IsLoggedIn.Value, identity.IsIdentifiedUser.Value, identity.UserId.Value));
        Assert.Null(cache.GetRefreshToken().Token);
    }

    [Fact]
    public void WithoutServersEverythingEndsAtOnceAndNothingIsSent()
    {
        var server = new FakeServer(_ => FakeServer.Reply(204));
        using var host = new ServiceHost(new HostServices().Provide<HttpMessageHandler>(server));
        host.Step(2);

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
        Assert.False(host.Run(() => host.Identity.Initialize(default)));

        isOnline = true;
        host.RunUntil(() => host.Identity.IsLoggedIn.Value, timeout: 12);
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
                    var waiting = identity.WaitForTokenWithDeviceCode(code, default);
                    await Task.Run(() => StandardIdentityProvider.Approve(code.verification_uri_complete!, Email));
                    Assert.True((await waiting).IsSuccess);
                },
                timeout: 60);
            Assert.Equal((true, Email), (identity.IsLoggedIn.Value, identity.EMail.Value));

            var first = cache.GetAccessToken().Token;
            host.RunInRealTimeUntil(() => cache.GetAccessToken().Token != first, timeout: 40);
            Assert.True(identity.IsLoggedIn.Value);
        }

        using var restarted = new ServiceHost(device);
        var again = restarted.Identity;
        Assert.True(restarted.RunInRealTime(() => again.Initialize(default), timeout: 20));
        Assert.Equal(Email, again.EMail.Value);

        provider.Stop();
        var expiry = cache.GetAccessToken().ExpirationTime;
        restarted.RunInRealTimeUntil(() => Time.UtcNow > expiry.AddSeconds(5), timeout: 40, speed: 4);
        Assert.True(again.IsLoggedIn.Value);
        Assert.NotNull(cache.GetRefreshToken().Token);

        provider.Restart();
        restarted.RunInRealTimeUntil(() => !again.IsLoggedIn.Value, timeout: 40, speed: 4);
        Assert.True(again.WasSignedOutByProvider.Value);
        Assert.Null(cache.GetRefreshToken().Token);
        Assert.Null(again.EMail.Value);
    }

    [Fact]
    public void ARefreshWithoutAnAnswerIsRetriedEverLongerWhileSignedInAndARefusalSignsOutForGood()
    {
        var refreshes = new List<DateTimeOffset>();
        ServiceHost? host = null;
        var server = new FakeServer(request => request.Url.Segments[^1] switch
        {
            "introspect" => FakeServer.Reply(200, """{"active":true,"sub":"u1","email":"p@example.test","email_verified":true}"""),
            "token" => Refresh(),
            _ => FakeServer.Reply(204),
        });
        var settings = new AppSettings { ConnectivityProbeUrl = "https://probe.test/", IdentityProvider = new() { BaseUrl = "https://id.test" } };
        using (host = new ServiceHost(new HostServices().Provide(settings).Provide<HttpMessageHandler>(server)))
        {
            new TokenCachePreferences().StoreRefreshToken("r", 0x7fffffff);
            Assert.True(host.Run(() => host.Identity.Initialize(default)));

            host.RunUntil(() => refreshes.Count == 6, timeout: 120);
            Assert.Equal([20, 20, 5, 10, 20], refreshes.Zip(refreshes.Skip(1), (first, next) => Math.Round((next - first).TotalSeconds)));
            Assert.True(host.Identity.IsLoggedIn.Value);

            host.RunUntil(() => !host.Identity.IsLoggedIn.Value, timeout: 120);
            Assert.True(host.Identity.WasSignedOutByProvider.Value);
            Assert.False(Preferences.HasKey("com.korvani.idp.tokencache.refreshToken"));
            host.Advance(600);
            Assert.Equal(7, refreshes.Count);
        }

        HttpResponseMessage Refresh()
        {
            refreshes.Add(host!.Clock.GetUtcNow());
            return refreshes.Count switch
            {
                1 or 2 => FakeServer.Reply(200, """{"access_token":"a","expires_in":30}"""),
                < 7 => throw new HttpRequestException("Connection refused"),
                _ => FakeServer.Reply(400, """{"error":"invalid_grant","error_description":"Session not active"}"""),
            };
        }
    }

    private static async Task SignIn(IDPAuthenticationService identity)
    {
        var code = await identity.Service.RequestDeviceCodeAsync(default);
        var waiting = identity.WaitForTokenWithDeviceCode(code, default);
        Assert.Contains(code.user_code!, (await Http.Get(code.verification_uri_complete)).Text);
        await Http.Send(HttpRequest.Post(code.verification_uri).WithForm([new("user_code", code.user_code!), new("email", Email)]));
        Assert.True((await waiting).IsSuccess);
    }
}
