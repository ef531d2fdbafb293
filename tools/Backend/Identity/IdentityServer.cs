using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Korvani.Backend.Identity;

/// <summary>
/// An OpenID Connect provider with the device-code and refresh grants. Anybody may approve a code under any e-mail address, and the
/// same address is always the same parent. Sign-ins last as long as the server runs.
/// </summary>
public sealed class IdentityServer(BackendOptions options, AccessTokens tokens) : IStandIn
{
    private const string Realm = "korvani";
    private const string ClientId = "korvani-app";
    private const string Root = $"/identity/realms/{Realm}";
    private const int CodeSeconds = 600;
    /// <summary>
    /// 2,592,000 seconds, as told to the client. Redeem looks refresh tokens up without a date, so
    /// they work until the server stops.
    /// </summary>
    private const int RefreshTokenSeconds = 30 * 24 * 3600;

    private readonly ConcurrentDictionary<string, DeviceGrant> _grantsByDeviceCode = new();
    private readonly ConcurrentDictionary<string, string> _emailsByRefreshToken = new();
    private readonly ConcurrentDictionary<string, (string Email, DateTimeOffset Expires)> _sessionsByAccessToken = new();

    /// <summary>
    /// Applies to tokens issued after it is set; earlier ones keep the expiry stored with their
    /// session.
    /// </summary>
    public int AccessTokenSeconds { get; set; } = 300;

    private static DateTimeOffset Now => TimeProvider.System.GetUtcNow();

    public static string UserIdOf(string email) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(email.ToLowerInvariant())).AsSpan(0, 16)).ToString();

    public static string AccountPage(Uri address) => new Uri(address, $"{Root}/account").AbsoluteUri;

    public void Map(IEndpointRouteBuilder routes)
    {
        var realm = routes.MapGroup(Root);
        var protocol = realm.MapGroup("/protocol/openid-connect");
        protocol.MapPost("/auth/device", (HttpRequest request) => ForClient(request, _ => IssueDeviceCode(request)));
        protocol.MapPost("/token", (HttpRequest request) => ForClient(request, Redeem));
        protocol.MapPost("/token/introspect", (HttpRequest request) => ForClient(request, Introspect));
        realm.MapGet("/device", (HttpRequest request) => IdentityPages.Approval(request.Query["user_code"].ToString()));
        realm.MapPost("/device", Decide);
        realm.MapGet("/account", () => IdentityPages.Message("Accounts on the local backend need no password and have no settings."));
    }

    /// <summary>
    /// BaseUrl ends before "/realms", and the realm goes separately; both must agree with Root,
    /// under which Map puts the routes.
    /// </summary>
    public AppSettings Describe(AppSettings settings, Uri address) => settings with
    {
        IdentityProvider = new IdentityProviderSettings
        {
            BaseUrl = $"{address}identity",
            Realm = Realm,
            ClientId = ClientId,
            ClientSecret = options.ApiKey,
            Scope = "openid email offline_access",
            AccountManagementUrl = AccountPage(address),
        },
    };

    private static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    private static IResult Refuse(string error, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { error }, statusCode: status);

    /// <summary>
    /// Lets only a form with the right client id and secret through to the answer. The secret is
    /// the backend's API key, the same value that Describe hands to the game.
    /// </summary>
    private async Task<IResult> ForClient(HttpRequest request, Func<IFormCollection, IResult> answer)
    {
        if (!request.HasFormContentType)
            return Refuse("invalid_request");

        var form = await request.ReadFormAsync();
        return form["client_id"] == ClientId && form["client_secret"] == options.ApiKey
            ? answer(form)
            : Refuse("invalid_client", StatusCodes.Status401Unauthorized);
    }

    private IResult IssueDeviceCode(HttpRequest request)
    {
        var deviceCode = NewSecret();
        // Twenty consonants without vowels or digits, so a code spells no word and has no 0 to mix
        // up with an O.
        var userCode = RandomNumberGenerator.GetString("BCDFGHJKLMNPQRSTVWXZ", 8);
        var page = $"{request.Scheme}://{request.Host}{Root}/device";
        _grantsByDeviceCode[deviceCode] = new DeviceGrant(userCode, Now.AddSeconds(CodeSeconds));
        return Results.Json(new
        {
            device_code = deviceCode,
            user_code = userCode,
            verification_uri = page,
            verification_uri_complete = $"{page}?user_code={userCode}",
            expires_in = CodeSeconds,
            interval = 1,
        });
    }

    private async Task<IResult> Decide(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        var (deviceCode, grant) = _grantsByDeviceCode.FirstOrDefault(open => open.Value.UserCode == form["user_code"]);
        // FirstOrDefault gives a null grant for an unknown code, which fails this pattern just as
        // one already decided does. A decision is therefore final: the page cannot turn a refusal
        // into an approval.
        if (grant is not { Email: null, IsDenied: false } || grant.Expires < Now)
            return IdentityPages.Message("This code is unknown, used or expired.", StatusCodes.Status404NotFound);

        // The refusing button sends "deny" without a value, so its presence is what counts.
        var isDenied = form.ContainsKey("deny");
        var email = form["email"].ToString();
        if (!isDenied && !email.Contains('@'))
            return IdentityPages.Message("Go back and enter an e-mail address.", StatusCodes.Status400BadRequest);

        _grantsByDeviceCode[deviceCode] = grant with { Email = email, IsDenied = isDenied };
        return IdentityPages.Message(isDenied ? "The sign-in was refused." : "You are signed in. Go back to the game.");
    }

    private IResult Redeem(IFormCollection form) => form["grant_type"].ToString() switch
    {
        "urn:ietf:params:oauth:grant-type:device_code" => RedeemDeviceCode(form["device_code"].ToString()),
        "refresh_token" => _emailsByRefreshToken.TryGetValue(form["refresh_token"].ToString(), out var email)
            ? IssueTokens(email)
            : Refuse("invalid_grant"),
        _ => Refuse("unsupported_grant_type"),
    };

    /// <summary>
    /// The order of the cases matters. A refused grant may carry an e-mail address, so refusal is
    /// checked before approval. Expiry beats approval too: a code approved after 590 seconds and
    /// redeemed after 601 gives "expired_token". TryRemove makes a code work once; of two requests
    /// at the same moment, one gets tokens and the other "invalid_grant".
    /// </summary>
    private IResult RedeemDeviceCode(string deviceCode) => _grantsByDeviceCode.GetValueOrDefault(deviceCode) switch
    {
        { IsDenied: true } => Refuse("access_denied"),
        { } grant when grant.Expires < Now => Refuse("expired_token"),
        { Email: null } => Refuse("authorization_pending"),
        { Email: { } email } when _grantsByDeviceCode.TryRemove(deviceCode, out _) => IssueTokens(email),
        _ => Refuse("invalid_grant"),
    };

    private IResult IssueTokens(string email)
    {
        var accessToken = tokens.Issue(UserIdOf(email));
        var refreshToken = NewSecret();
        _sessionsByAccessToken[accessToken] = (email, Now.AddSeconds(AccessTokenSeconds));
        _emailsByRefreshToken[refreshToken] = email;
        return Results.Json(new
        {
            access_token = accessToken,
            expires_in = AccessTokenSeconds,
            refresh_token = refreshToken,
            refresh_expires_in = RefreshTokenSeconds,
            token_type = "Bearer",
        });
    }

    private IResult Introspect(IFormCollection form)
    {
        var token = form["token"].ToString();
        // A token is active only while its session has not run out and AccessTokens still knows
        // it, so a revoked token turns inactive at once. One entered only through Accept has no
        // session here and is inactive.
        if (!_sessionsByAccessToken.TryGetValue(token, out var session)
            || session.Expires < Now
            || tokens.FindAccount(token) is not { } sub)
            return Results.Json(new { active = false });

        return Results.Json(new { active = true, sub, email = session.Email, email_verified = true, preferred_username = session.Email });
    }

    private sealed record DeviceGrant(string UserCode, DateTimeOffset Expires, string? Email = null, bool IsDenied = false);
}
