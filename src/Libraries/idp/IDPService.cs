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

    private readonly AuthenticationStatus _status = new();

    public IDPConfig? Config { get; set; }

    public ITokenCache? TokenCache { get; set; }

    /// <summary>Held for the sign-in screen; the client itself does not use it.</summary>
    public IDeviceCodeCache? DeviceCodeCache { get; set; }

    public IReadOnlyAuthenticationStatus AuthenticationStatus => _status;

    public async Task<DeviceCodeResponse> RequestDeviceCodeAsync(CancellationToken lifetimeToken)
    {
        var config = EnsureConfigIsSet();
        return await PostAsync(new DeviceCodeRequest(config.ClientId, config.ClientSecret, config.Scope), lifetimeToken);
    }

    /// <summary>Polls every <paramref name="delay"/> seconds until the parent has confirmed the code or the provider refuses it.</summary>
    public async Task<Result> WaitForTokenWithDeviceCodeAsync(string? deviceCode, int delay, CancellationToken cancellationToken)
    {
        var config = EnsureConfigIsSet();
        EnsureTokenCacheIsSet();
        var request = new TokenRequest(config.ClientId, config.ClientSecret, deviceCode);
        while (true)
        {
            await Wait.Seconds(Math.Max(delay, 1), cancellationToken);
            var response = await PostAsync(request, cancellationToken);
            if (response.Success)
                return await AcceptTokens(response, cancellationToken);

            var error = TryDecodeKeycloakError(response);
            if (response.ResponseCode != BadRequest || error != OAuthError.AuthorizationPending)
                return new OAuthResult(error);
        }
    }

    public async Task<Result> RestoreAuthenticationAsync(CancellationToken lifetimeToken)
    {
        var config = EnsureConfigIsSet();
        var refreshToken = EnsureTokenCacheIsSet().GetRefreshToken();
        if (refreshToken.IsExpired())
            return new TokenResult(refreshToken.Token is null ? TokenError.TokenNotFound : TokenError.TokenExpired);

        var response = await PostAsync(new RefreshTokenRequest(config.ClientId, config.ClientSecret, refreshToken.Token), lifetimeToken);
        return response.Success ? await AcceptTokens(response, lifetimeToken) : new TokenResult(TokenError.RefreshRequestFailed);
    }

    private static OAuthError TryDecodeKeycloakError(TokenResponse result) =>
        OAuthErrorParser.TryMatch(result.Error, out var error) ? error : OAuthError.Unknown;

    private Task<Result> AcceptTokens(TokenResponse response, CancellationToken token)
    {
        var cache = EnsureTokenCacheIsSet();

        // A provider that does not rotate refresh tokens sends none, and the old one stays valid.
        if (response.refresh_token is not null)
            cache.StoreRefreshToken(response.refresh_token, response.refresh_expires_in);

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

        _status.Update(response);
        return new UserIntrospectionResult();
    }

    private Task<T> PostAsync<T>(BaseRequest<T> request, CancellationToken token) where T : BaseResponse, new() =>
        JsonExchange.Send<T>(HttpRequest.Post(request.GetURL(EnsureConfigIsSet())).WithForm(request.ToFormBody()), token);

    private IDPConfig EnsureConfigIsSet() =>
        Config ?? throw new ArgumentNullException(nameof(Config), "Config is null. Please set it before calling this method.");

    private ITokenCache EnsureTokenCacheIsSet() =>
        TokenCache ?? throw new ArgumentNullException(nameof(TokenCache), "TokenCache is null. Please set it before calling this method.");
}
