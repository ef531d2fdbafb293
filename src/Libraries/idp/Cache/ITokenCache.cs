namespace Korvani.IDP.Cache;

/// <summary>Keeps a sign-in across restarts. What was never stored reads as an expired entry without a token.</summary>
public interface ITokenCache
{
    int MaxSupportedEntryVersion { get; }

    void StoreRefreshToken(string? refreshToken, int expiresInSeconds);

    void StoreAccessToken(string? accessToken, int expiresInSeconds);

    ITokenCacheEntry GetRefreshToken();

    ITokenCacheEntry GetAccessToken();

    void Clear();
}
