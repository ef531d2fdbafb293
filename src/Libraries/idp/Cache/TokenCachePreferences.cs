/*
 * Keeps the refresh token and the access token as two records of the same layout, each with its
 * own expiry. The base class encrypts and saves them and calls Write and Read here, which must
 * agree on the order of the fields.
 */
namespace Korvani.IDP.Cache;

public sealed class TokenCachePreferences : PreferencesCache<ITokenCacheEntry>, ITokenCache
{
    private const string RefreshTokenKey = "com.korvani.idp.tokencache.refreshToken";
    private const string AccessTokenKey = "com.korvani.idp.tokencache.accessToken";

    public void StoreRefreshToken(string? refreshToken, int expiresInSeconds) =>
        Store(RefreshTokenKey, TokenCacheEntry.ExpiringIn(refreshToken, expiresInSeconds));

    public void StoreAccessToken(string? accessToken, int expiresInSeconds) =>
        Store(AccessTokenKey, TokenCacheEntry.ExpiringIn(accessToken, expiresInSeconds));

    public ITokenCacheEntry GetRefreshToken() => Load<TokenCacheEntry>(RefreshTokenKey);

    public ITokenCacheEntry GetAccessToken() => Load<TokenCacheEntry>(AccessTokenKey);

    /// <summary>
    /// Passes both keys in one call, so the preferences are saved once.
    /// </summary>
    public void Clear() => Delete(RefreshTokenKey, AccessTokenKey);

    protected override void Write(BinaryWriter writer, ITokenCacheEntry entry)
    {
        writer.Write(Supported(entry.SerializedVersion));
        writer.Write(entry.Token ?? "");
        writer.Write(entry.ExpirationTime.Ticks);
    }

    protected override void Read(BinaryReader reader, ITokenCacheEntry entry)
    {
        entry.SerializedVersion = Supported(reader.ReadInt32());
        entry.Token = reader.ReadString();
        // Ticks carry no time zone. The result still compares correctly with Time.UtcNow, because
        // ExpiringIn counted from UTC.
        entry.ExpirationTime = new DateTime(reader.ReadInt64());
    }
}
