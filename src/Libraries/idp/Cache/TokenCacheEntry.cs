/*
 * A token with its expiry in UTC, usable as a writable or a read-only entry.
 */
namespace Korvani.IDP.Cache;

public sealed class TokenCacheEntry : ITokenCacheEntry, IReadOnlyTokenCacheEntry
{
    public int SerializedVersion { get; set; } = 1;
    public string? Token { get; set; }
    public DateTime ExpirationTime { get; set; }

    /// <summary>
    /// Even int.MaxValue seconds, some 68 years, stay within the range of DateTime.
    /// </summary>
    public static TokenCacheEntry ExpiringIn(string? token, int seconds) =>
        new() { Token = token, ExpirationTime = Time.UtcNow.AddSeconds(seconds) };

    public bool IsExpired() => Token is null || Time.UtcNow > ExpirationTime;
}
