/*
 * Adds the record's format version to the read-only token.
 */
namespace Korvani.IDP.Cache;

public interface IReadOnlyTokenCacheEntry : IReadOnlyToken
{
    int SerializedVersion { get; }
}
