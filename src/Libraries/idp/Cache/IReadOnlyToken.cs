/*
 * Lets callers read a token and its expiry without setting them.
 */
namespace Korvani.IDP.Cache;

public interface IReadOnlyToken
{
    string? Token { get; }

    /// <summary>In UTC.</summary>
    DateTime ExpirationTime { get; }

    bool IsExpired();
}
