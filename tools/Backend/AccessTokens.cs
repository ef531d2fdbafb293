using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Korvani.Backend;

/// <summary>The access tokens that are valid right now, and whose they are. All stand-ins share them.</summary>
public sealed class AccessTokens
{
    private readonly ConcurrentDictionary<string, string> _accountsByToken = new();

    public string Issue(string accountId)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        Accept(token, accountId);
        return token;
    }

    /// <summary>Makes a token valid that was made elsewhere.</summary>
    public void Accept(string token, string accountId) => _accountsByToken[token] = accountId;

    public void Revoke(string token) => _accountsByToken.TryRemove(token, out _);

    public string? FindAccount(string token) => _accountsByToken.GetValueOrDefault(token);
}
