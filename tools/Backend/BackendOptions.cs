using System.Security.Cryptography;

namespace Korvani.Backend;

/// <summary>How to run the local backend. The defaults suit a test: any free port, and nothing on disk.</summary>
public sealed record BackendOptions
{
    public int Port { get; init; }

    /// <summary>Where the servers keep what they are sent. Without one it is kept in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The key that clients must send as "X-API-KEY".</summary>
    public string ApiKey { get; init; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public bool LogRequests { get; init; }

    public bool HasApiKey(HttpRequest request) => request.Headers["X-API-KEY"] == ApiKey;
}
