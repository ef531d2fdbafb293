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
    private Task<Result>? _refreshing;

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
    public async Task<Result> WaitForTokenWithDeviceCodeAsync(string? deviceCode, int delay, int lifetime,
        CancellationToken cancellationToken)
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

    /// <summary>
    /// True from a refresh whose answer was lost, no answer or one that could not be read, until a refresh is answered. A provider that
    /// rotates refresh tokens may have renewed the sign-in in that answer, and then calls the old token reused.
    /// </summary>
    public bool RefreshAnswerWasLost { get; private set; }

    /// <summary>
    /// Renews the tokens. Only one refresh is under way at a time, as a provider that rotates refresh tokens takes a second one with the
    /// same token for a stolen one. The request is never given up while its answer may still come, since the provider may already
    /// have spent the old token on it; the caller's token ends only the caller's wait. A late answer is kept while the sign-in that
    /// sent it lasts.
    /// </summary>
    public Task<Result> RestoreAuthenticationAsync(CancellationToken lifetimeToken)
    {
        if (_refreshing is not { IsCompleted: false })
            _refreshing = Refresh();

        return _refreshing.WaitAsync(lifetimeToken);
    }

    /// <summary>Ends the sign-in at the provider, where it has a revocation endpoint; what it answers changes nothing here.</summary>
    public async Task RevokeAsync(string refreshToken)
    {
        var config = EnsureConfigIsSet();
        var answer = await PostAsync(
            new RevocationRequest(config.ClientId, config.ClientSecret, refreshToken), CancellationToken.None, allowEmptyBody: true);
        if (!answer.Success)
            Log.Info($"The identity provider did not revoke the refresh token: {LastFailure}");
    }

    private async Task<Result> Refresh()
    {
        var config = EnsureConfigIsSet();
        var cache = EnsureTokenCacheIsSet();
        var refreshToken = cache.GetRefreshToken();
        if (refreshToken.IsExpired())
            return new TokenResult(refreshToken.Token is null ? TokenError.TokenNotFound : TokenError.TokenExpired);

        var sent = Time.UtcNow;
        var response = await PostAsync(
            new RefreshTokenRequest(config.ClientId, config.ClientSecret, refreshToken.Token), CancellationToken.None,
                waitsForAnswer: true);
        var wasLost = RefreshAnswerWasLost;
        RefreshAnswerWasLost = response is { Success: false, ResponseCode: 0 } || (!response.Success && response.ResponseCode < BadRequest);

        // Signed out meanwhile: the new tokens belong to nobody, and are ended at once.
        if (cache.GetRefreshToken().Token != refreshToken.Token)
        {
            if (response is { Success: true, refresh_token: { } orphan })
                await RevokeAsync(orphan);

            return new TokenResult(TokenError.TokenNotFound);
        }

        // An answer that took longer than its access token lives brings a spent access token, but a good refresh token to go on with.
        if (response.Success && (Time.UtcNow - sent).TotalSeconds >= response.expires_in)
        {
            StoreRefreshToken(response);
            LastFailure = $"the answer took longer than the {response.expires_in} s that its access token lives";
            return new TokenResult(TokenError.RefreshRequestFailed);
        }

        if (response.Success)
            return await AcceptTokens(response, CancellationToken.None);

        // A refusal names its reason, which tells a dead sign-in from a provider that could not be reached or failed.
        if (response.ResponseCode is BadRequest or Unauthorized && TryDecodeKeycloakError(response) is not OAuthError.Unknown and var code)
        {
            RefreshAnswerWasLost = wasLost;
            return new OAuthResult(code);
        }

        return new TokenResult(TokenError.RefreshRequestFailed);
    }

    /// <summary>No answer, an overloaded provider or one that failed on its side: none of them is a decision on the code.</summary>
    private static bool IsTransient(TokenResponse response) =>
        response.ResponseCode is 0 or TooManyRequests or >= FirstServerError;

    private static OAuthError TryDecodeKeycloakError(TokenResponse result) =>
        OAuthErrorParser.TryMatch(result.Error, out var error) ? error : OAuthError.Unknown;

    private Task<Result> AcceptTokens(TokenResponse response, CancellationToken token)
    {
        var cache = EnsureTokenCacheIsSet();

        StoreRefreshToken(response);
        cache.StoreAccessToken(response.access_token, response.expires_in);
        _status.Update(response);
        return UserIntrospectionRequestAsync(token);
    }

    /// <summary>A provider that does not rotate refresh tokens sends none, and the old one stays valid.</summary>
    private void StoreRefreshToken(TokenResponse response)
    {
        if (response.refresh_token is not null)
        {
            EnsureTokenCacheIsSet().StoreRefreshToken(
                response.refresh_token, response.refresh_expires_in > 0 ? response.refresh_expires_in : UnknownLifetime);
        }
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
        var info = await PostAsync(new UserInfoRequest(accessToken), token);
        if (!info.Success || info.sub != introspection.sub)
            return;

        introspection.email = info.email;
        introspection.email_verified = info.email_verified;
        introspection.preferred_username ??= info.preferred_username;
    }

    /// <param name="waitsForAnswer">A provider that is slow to answer is waited for however long it takes, or until
    /// the connection breaks.</param>
    private async Task<T> PostAsync<T>(BaseRequest<T> request, CancellationToken token, bool waitsForAnswer = false,
        bool allowEmptyBody = false)
        where T : BaseResponse, new()
    {
        var url = request.GetURL(EnsureConfigIsSet());
        var post = HttpRequest.Post(url).WithForm(request.ToFormBody());
        if (waitsForAnswer)
            post.StallSeconds = 0;

        var response = await JsonExchange.Send<T>(post, token, allowEmptyBody);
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
            : $"{endpoint} answered {response.ResponseCode} " +
                $"({(OAuthErrorParser.TryMatch(response.Error, out var code) ? code.GetDescription() : "no error code")})";
    }

    private IDPConfig EnsureConfigIsSet() =>
        Config ?? throw new ArgumentNullException(nameof(Config), "Config is null. Please set it before calling this method.");

    private ITokenCache EnsureTokenCacheIsSet() =>
        TokenCache ?? throw new ArgumentNullException(nameof(TokenCache), "TokenCache is null. Please set it before calling this method.");
}
