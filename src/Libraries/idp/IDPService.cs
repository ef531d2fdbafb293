using Korvani.Engine.Network;
using Korvani.IDP.Cache;
using Korvani.IDP.Request;
using Korvani.IDP.Response;
using Korvani.IDP.Results;
using Result = Korvani.IDP.Results.Result;

namespace Korvani.IDP;

/// <summary>The OpenID Connect client: signs a parent in by device code, and restores the sign-in with the refresh token.</summary>
public sealed class IDPService
{
    private const int BadRequest = 400;
    private const int Unauthorized = 401;
    private const int TooManyRequests = 429;
    private const int FirstServerError = 500;

    /// <summary>Added to the polling interval each time the provider asks the device to slow down.</summary>
    private const int SlowDownSeconds = 5;

    /// <summary>The longest wait before a poll that got no answer is sent again.</summary>
    private const int LongestRetrySeconds = 60;

    /// <summary>
    /// The lifetime of a refresh token whose answer gives none, as the standard answer does: it is valid until the provider refuses it.
    /// </summary>
    private const int UnknownLifetime = int.MaxValue;

    private readonly AuthenticationStatus _status = new();

    public IDPConfig? Config { get; set; }

    public ITokenCache? TokenCache { get; set; }

    /// <summary>Held for the sign-in screen; the client itself does not use it.</summary>
    public IDeviceCodeCache? DeviceCodeCache { get; set; }

    public IReadOnlyAuthenticationStatus AuthenticationStatus => _status;

    /// <summary>Why the last exchange that failed did so: the endpoint, and the status and error code or the lack of an answer.</summary>
    public string? LastFailure { get; private set; }

    public async Task<DeviceCodeResponse> RequestDeviceCodeAsync(CancellationToken lifetimeToken)
    {
        var config = EnsureConfigIsSet();
        return await PostAsync(new DeviceCodeRequest(config.ClientId, config.ClientSecret, config.Scope), lifetimeToken);
    }

    /// <summary>
    /// Polls every <paramref name="delay"/> seconds, and 5 s more each time the provider asks for it, until the parent has confirmed
    /// the code or the provider refuses it. A poll that gets no answer, or one that tells of a fault of the provider's own, does not
    /// end the sign-in: it is tried again, each time after twice the wait, for as long as the code lives.
    /// </summary>
    public async Task<Result> WaitForTokenWithDeviceCodeAsync(string? deviceCode, int delay, int lifetime, CancellationToken cancellationToken)
    {
        var config = EnsureConfigIsSet();
        EnsureTokenCacheIsSet();
        var request = new TokenRequest(config.ClientId, config.ClientSecret, deviceCode);
        var expiry = Time.UtcNow.AddSeconds(lifetime);
        var interval = Math.Max(delay, 1);
        var wait = interval;
        while (true)
        {
            await Wait.Seconds(wait, cancellationToken);
            var response = await PostAsync(request, cancellationToken);
            if (response.Success)
                return await AcceptTokens(response, cancellationToken);

            var error = TryDecodeKeycloakError(response);
            if (IsTransient(response) && !cancellationToken.IsCancellationRequested && Time.UtcNow.AddSeconds(wait * 2) < expiry)
            {
                wait = Math.Min(wait * 2, LongestRetrySeconds);
                continue;
            }

            if (response.ResponseCode == BadRequest && error == OAuthError.SlowDown)
                interval += SlowDownSeconds;
            else if (response.ResponseCode != BadRequest || error != OAuthError.AuthorizationPending)
                return new OAuthResult(error);

            wait = interval;
        }
    }

    public async Task<Result> RestoreAuthenticationAsync(CancellationToken lifetimeToken)
    {
        var config = EnsureConfigIsSet();
        var refreshToken = EnsureTokenCacheIsSet().GetRefreshToken();
        if (refreshToken.IsExpired())
            return new TokenResult(refreshToken.Token is null ? TokenError.TokenNotFound : TokenError.TokenExpired);

        var response = await PostAsync(new RefreshTokenRequest(config.ClientId, config.ClientSecret, refreshToken.Token), lifetimeToken);
        if (response.Success)
            return await AcceptTokens(response, lifetimeToken);

        // A refusal names its reason, which tells a dead sign-in from a provider that could not be reached or failed.
        return response.ResponseCode is BadRequest or Unauthorized && TryDecodeKeycloakError(response) is not OAuthError.Unknown and var code
            ? new OAuthResult(code)
            : new TokenResult(TokenError.RefreshRequestFailed);
    }

    /// <summary>No answer, an overloaded provider or one that failed on its side: none of them is a decision on the code.</summary>
    private static bool IsTransient(TokenResponse response) =>
        response.ResponseCode is 0 or TooManyRequests or >= FirstServerError;

    private static OAuthError TryDecodeKeycloakError(TokenResponse result) =>
        OAuthErrorParser.TryMatch(result.Error, out var error) ? error : OAuthError.Unknown;

    private Task<Result> AcceptTokens(TokenResponse response, CancellationToken token)
    {
        var cache = EnsureTokenCacheIsSet();

        // A provider that does not rotate refresh tokens sends none, and the old one stays valid.
        if (response.refresh_token is not null)
            cache.StoreRefreshToken(response.refresh_token, response.refresh_expires_in > 0 ? response.refresh_expires_in : UnknownLifetime);

        cache.StoreAccessToken(response.access_token, response.expires_in);
        _status.Update(response);
        return UserIntrospectionRequestAsync(token);
    }

    private async Task<Result> UserIntrospectionRequestAsync(CancellationToken token)
    {
        var config = EnsureConfigIsSet();
        var accessToken = EnsureTokenCacheIsSet().GetAccessToken();
        if (accessToken.IsExpired())
            return new TokenResult(TokenError.TokenExpired);

        var response = await PostAsync(new IntrospectionRequest(config.ClientId, config.ClientSecret, accessToken.Token), token);
        if (!response.Success)
            return new UserIntrospectionResult(UserIntrospectionError.RequestFailed);

        if (response is { active: true, email: null or "" })
            await AskForUserInfo(response, accessToken.Token, token);

        _status.Update(response);
        return new UserIntrospectionResult();
    }

    /// <summary>
    /// The standard introspection names only the subject, and the user-info endpoint tells the rest. Without an answer from there the
    /// parent is still signed in, with less known.
    /// </summary>
    private async Task AskForUserInfo(IntrospectionResponse introspection, string? accessToken, CancellationToken token)
    {
        var config = EnsureConfigIsSet();
        var info = await PostAsync(new UserInfoRequest(config.ClientId, config.ClientSecret, accessToken), token);
        if (!info.Success || info.sub != introspection.sub)
            return;

        introspection.email = info.email;
        introspection.email_verified = info.email_verified;
        introspection.preferred_username ??= info.preferred_username;
    }

    private async Task<T> PostAsync<T>(BaseRequest<T> request, CancellationToken token) where T : BaseResponse, new()
    {
        var url = request.GetURL(EnsureConfigIsSet());
        var response = await JsonExchange.Send<T>(HttpRequest.Post(url).WithForm(request.ToFormBody()), token);
        if (!response.Success)
            LastFailure = DescribeFailure(url, response);

        return response;
    }

    // The body of a refusal is the provider's error object; only its code is named, as a body may quote what was sent.
    private static string DescribeFailure(string url, BaseResponse response)
    {
        var endpoint = new Uri(url).AbsolutePath;
        return response.ResponseCode == 0
            ? $"{endpoint} gave no answer: {response.Error}"
            : $"{endpoint} answered {response.ResponseCode} ({(OAuthErrorParser.TryMatch(response.Error, out var code) ? code.GetDescription() : "no error code")})";
    }

    private IDPConfig EnsureConfigIsSet() =>
        Config ?? throw new ArgumentNullException(nameof(Config), "Config is null. Please set it before calling this method.");

    private ITokenCache EnsureTokenCacheIsSet() =>
        TokenCache ?? throw new ArgumentNullException(nameof(TokenCache), "TokenCache is null. Please set it before calling this method.");
}
