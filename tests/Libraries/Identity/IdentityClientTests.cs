/*
 * Checks the sign-in client against a scripted provider: polling with a device code, refreshing a
 * stored token, keeping tokens in Preferences, and building the migration requests' addresses.
 * Serve gives a TestHost the FakeServer as its HTTP handler, and NewClient makes a client whose
 * requests end there. Waits run on the host's clock, so tests measure the gaps between polls and
 * let a year pass without waiting. What the client remembers is checked in its token cache or
 * directly in Preferences.
 */
using Korvani.Engine.Storage;
using Korvani.IDP;
using Korvani.IDP.Cache;
using Korvani.IDP.Migration.Config;
using Korvani.IDP.Migration.Requests;
using Korvani.IDP.Results;

namespace Korvani.Libraries.Tests.Identity;

public sealed class IdentityClientTests
{
    /// <summary>
    /// Must equal the key that TokenCachePreferences writes to, since tests read, replace and look
    /// for the stored value behind the cache's back.
    /// </summary>
    private const string RefreshKey = "com.korvani.idp.tokencache.refreshToken";
    /// <summary>
    /// A complete answer, in which both tokens have a lifetime in seconds.
    /// </summary>
    private const string Tokens = """{"access_token":"a","expires_in":60,"refresh_token":"r","refresh_expires_in":600}""";

    /// <summary>
    /// A status of 200 is not enough for a success: an empty body and JSON that is cut off end the
    /// wait as Unknown, and no refresh token may be left behind.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error":"expired_token"}""", OAuthError.ExpiredToken)]
    [InlineData(401, """{"error":"invalid_client"}""", OAuthError.InvalidClient)]
    [InlineData(200, "", OAuthError.Unknown)]
    [InlineData(200, """{"access_token":"a""", OAuthError.Unknown)]
    public void ABadAnswerEndsTheWaitAndStoresNothing(int status, string body, OAuthError expected)
    {
        using var host = Serve(new FakeServer(_ => FakeServer.Reply(status, body)));

        Assert.Equal(new OAuthResult(expected), host.Run(() => NewClient().WaitForTokenWithDeviceCodeAsync("code", 0, 600, default)));
        Assert.False(Preferences.HasKey(RefreshKey));
    }

    [Fact]
    public void PollsWhilePendingAndThenLearnsWhoSignedIn()
    {
        var polls = 0;
        // The counter rises only for token requests, so two of them are told to wait and the third
        // gets the tokens. The introspection that follows is the fourth request, at index 3.
        var server = new FakeServer(request => request.Url.Segments[^1] == "introspect"
            ? FakeServer.Reply(200, """{"active":true,"sub":"u1","aud":["game","account"]}""")
            : ++polls < 3 ? FakeServer.Reply(400, """{"error":"authorization_pending"}""") : FakeServer.Reply(200, Tokens));
        using var host = Serve(server);
        var client = NewClient();

        Assert.True(host.Run(() => client.WaitForTokenWithDeviceCodeAsync("code", 1, 600, default)).IsSuccess);
        Assert.Equal("u1", client.AuthenticationStatus.UserId);
        Assert.Equal("https://id.test/realms/home/protocol/openid-connect/token/introspect", server.Requests[3].Url.AbsoluteUri);
        Assert.Equal("token=a&access_token=a&client_id=game&client_secret=s", server.Requests[3].Body);
    }

    /// <summary>The standard token answer gives the refresh token no lifetime: it lasts until the provider refuses it.</summary>
    [Fact]
    public void SlowDownAddsFiveSecondsToTheIntervalAndARefreshTokenWithoutALifetimeIsKept()
    {
        var polls = new List<DateTimeOffset>();
        // The server's answers need the host's clock, and the host needs the server to be made
        // first. The variable starts as null and is set before a request can arrive.
        TestHost? host = null;
        var server = new FakeServer(request => request.Url.Segments[^1] switch
        {
            "introspect" => FakeServer.Reply(200, """{"active":true,"sub":"u1"}"""),
            "userinfo" => FakeServer.Reply(200, """{"sub":"u1","email":"p@example.test","email_verified":true}"""),
            _ when request.Body.Contains("refresh_token") => FakeServer.Reply(400, """{"error":"invalid_grant"}"""),
            _ => Poll(),
        });
        HttpResponseMessage Poll()
        {
            polls.Add(host!.Clock.GetUtcNow());
            return polls.Count switch
            {
                1 or 3 => FakeServer.Reply(400, """{"error":"slow_down"}"""),
                2 => FakeServer.Reply(400, """{"error":"authorization_pending"}"""),
                _ => FakeServer.Reply(200, """{"access_token":"a","expires_in":30,"refresh_token":"r"}"""),
            };
        }

        using (host = Serve(server))
        {
            var client = NewClient();
            Assert.True(host.Run(() => client.WaitForTokenWithDeviceCodeAsync("code", 1, 600, default), timeout: 60).IsSuccess);
            // The interval starts at 1 second. The first slow_down makes it 6, the pending answer
            // leaves it there, and the second slow_down makes it 11.
            Assert.Equal([6, 6, 11], polls.Zip(polls.Skip(1), (first, next) => Math.Round((next - first).TotalSeconds)));
            // The introspection names no e-mail address, so the address and its verified state
            // come from the userinfo answer.
            Assert.Equal(("u1", "p@example.test", true), (client.AuthenticationStatus.UserId, client.AuthenticationStatus.UserEmail,
                client.AuthenticationStatus.EmailVerified));

            // The access token lasted 30 seconds and is long over, so restoring the sign-in has to
            // use the refresh token. It counts as unexpired even now, and the provider's refusal
            // is what ends it.
            host.Clock.Advance(TimeSpan.FromDays(365));
            Assert.False(client.TokenCache!.GetRefreshToken().IsExpired());
            Assert.Equal(new OAuthResult(OAuthError.InvalidGrant), host.Run(() => client.RestoreAuthenticationAsync(default)));
            Assert.Contains("/token answered 400 (invalid_grant)", client.LastFailure);
        }
    }

    /// <summary>
    /// No answer, or a fault of the provider's own, is no decision on the code: it is asked again after twice the wait each time, while
    /// the code lives, and a 500 is not read as its body says.
    /// </summary>
    [Theory]
    [InlineData(600, new[] { 400, 0, 500, 429, 400, 200 }, new[] { 1, 2, 4, 8, 1 }, true)]
    [InlineData(30, new[] { 0, 0, 503, 0, 0 }, new[] { 2, 4, 8 }, false)]
    public void APollWithoutAnAnswerIsTriedAgainWhileTheCodeLives(int lifetime, int[] answers, int[] gaps, bool signsIn)
    {
        var polls = new List<DateTimeOffset>();
        TestHost? host = null;
        var server = new FakeServer(request =>
        {
            // Introspection is answered before the poll is noted, so it takes no entry from the
            // list of answers and adds no gap.
            if (request.Url.Segments[^1] == "introspect")
                return FakeServer.Reply(200, """{"active":true,"sub":"u1","email":"p@example.test"}""");

            polls.Add(host!.Clock.GetUtcNow());
            // An entry of 0 stands for a connection that fails, and other statuses than 200 and
            // 400 carry a text that must not be taken for a pending answer.
            return answers[polls.Count - 1] switch
            {
                0 => throw new HttpRequestException("Connection refused"),
                200 => FakeServer.Reply(200, Tokens),
                400 => FakeServer.Reply(400, """{"error":"authorization_pending"}"""),
                var status => FakeServer.Reply(status, "authorization_pending"),
            };
        });

        using (host = Serve(server))
        {
            var client = NewClient();
            var result = host.Run(() => client.WaitForTokenWithDeviceCodeAsync("code", 1, lifetime, default), timeout: 60);

            Assert.Equal(gaps, polls.Zip(polls.Skip(1), (first, next) => (int)Math.Round((next - first).TotalSeconds)));
            // Running out of time gives Unknown, as no answer decided on the code.
            Assert.Equal(signsIn ? new UserIntrospectionResult() : (Korvani.IDP.Results.Result)new OAuthResult(OAuthError.Unknown), result);
            Assert.Equal(signsIn, Preferences.HasKey(RefreshKey));
        }
    }

    /// <summary>
    /// An outage and a page that is not JSON give RefreshRequestFailed, while an error that the
    /// provider names is passed on as it is. The stored token survives all three, so a later
    /// attempt can still use it.
    /// </summary>
    [Theory]
    [InlineData(503, OAuthError.Unknown)]
    [InlineData(0, OAuthError.Unknown)]
    [InlineData(401, OAuthError.InvalidClient)]
    public void ARefreshThatNamesNoDecisionOnTheSignInIsAFailureToReachTheProvider(int status, OAuthError named)
    {
        using var host = Serve(new FakeServer(_ => status == 0
            ? throw new HttpRequestException("Connection refused")
            : FakeServer.Reply(status, named == OAuthError.Unknown ? "<html>Maintenance</html>" : """{"error":"invalid_client"}""")));
        var client = NewClient();
        // Only a refresh token is stored, so restoring the sign-in has to ask the provider.
        client.TokenCache!.StoreRefreshToken("r", 600);

        Korvani.IDP.Results.Result expected = named == OAuthError.Unknown ? new TokenResult(TokenError.RefreshRequestFailed)
            : new OAuthResult(named);
        Assert.Equal(expected, host.Run(() => client.RestoreAuthenticationAsync(default)));
        Assert.Contains(status == 0 ? "gave no answer: " : $"answered {status}", client.LastFailure);
        Assert.Equal("r", client.TokenCache.GetRefreshToken().Token);
    }

    [Fact]
    public void StoredTokensAreEncryptedAndPlainOnesAreStillRead()
    {
        using var host = new TestHost();
        var cache = new TokenCachePreferences();
        cache.StoreRefreshToken("abc", 60);
        // The entry in its unencrypted form, made from the token just stored. Its Base64 text must
        // not occur in Preferences, and further down it is put there in place of the encrypted one
        // and must still be read.
        var plain = cache.SerializeEntry(cache.GetRefreshToken());

        Assert.Equal([1, 0, 0, 0, 3, 0x61, 0x62, 0x63], plain[..8]);
        Assert.DoesNotContain(Convert.ToBase64String(plain), Preferences.GetString(RefreshKey));
        Preferences.SetString(RefreshKey, Convert.ToBase64String(plain));
        Assert.Equal("abc", cache.GetRefreshToken().Token);
    }

    /// <summary>
    /// A stored value that cannot be read gives the same result as having no token, and its key is
    /// removed, so the next start does not meet it again.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AQAAAA==")]
    [InlineData("AgAAAAAAAAAAAAAAAA==")]
    [InlineData("AQAAAAD//////////w==")]
    [InlineData("gcm:AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void AnUndecodableTokenIsDeleted(string stored)
    {
        using var host = new TestHost();
        Preferences.SetString(RefreshKey, stored);

        Assert.Equal(new TokenResult(TokenError.TokenNotFound), host.Run(() => NewClient().RestoreAuthenticationAsync(default)));
        Assert.False(Preferences.HasKey(RefreshKey));
    }

    [Fact]
    public void NeitherAnAddressNorAUserIdCanChangeTheMigrationPath()
    {
        var config = new IdpMigrationServiceConfig { BaseUrl = "https://m.test" };

        // Characters with a meaning in an address are escaped, so the plus sign becomes %2B and
        // the at sign %40.
        Assert.Equal("https://m.test/migrate/a%2Bb%40c.de", new MigrateRequest { Mail = "a+b@c.de" }.GetURL(config));
        // Unescaped, this id would climb out of the reset-password path and start a query. With
        // the slash as %2F and the question mark as %3F it stays one segment.
        Assert.Equal("https://m.test/reset-password/..%2Fx%3F", new ResendPasswordResetMailRequest { UserID = "../x?" }.GetURL(config));
    }

    /// <summary>
    /// The handler has to be provided when the host is made, and the caller disposes the host.
    /// </summary>
    private static TestHost Serve(FakeServer server) => new(new HostServices().Provide<HttpMessageHandler>(server));

    /// <summary>
    /// Each client gets a new cache object, but the tokens themselves are in Preferences, so it
    /// finds what was stored there before.
    /// </summary>
    private static IDPService NewClient() => new()
    {
        Config = new IDPConfig { BaseUrl = "https://id.test", Realm = "home", ClientId = "game", ClientSecret = "s" },
        TokenCache = new TokenCachePreferences(),
    };
}
