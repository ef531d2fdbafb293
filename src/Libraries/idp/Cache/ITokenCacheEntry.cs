/*
 * The writable form of a stored token, filled on loading.
 */
namespace Korvani.IDP.Cache;

public interface ITokenCacheEntry
{
    string? Token { get; set; }
    DateTime ExpirationTime { get; set; }
    int SerializedVersion { get; set; }

    bool IsExpired();
}
