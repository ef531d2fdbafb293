namespace Korvani.Common.Services.KorvaniAccount.Backend;

/// <summary>An error, or those members that the request asked for.</summary>
public sealed class BackendAnswer
{
    public BackendError? Error { get; init; }
    public string? PlayerId { get; init; }
    public string? SessionTicket { get; init; }
    public bool NewlyCreated { get; init; }

    /// <summary>The account's own address, which need not be among the profile's contact addresses.</summary>
    public string? PrivateEmail { get; init; }

    public PlayerProfile? Profile { get; init; }
    public Dictionary<string, string>? Data { get; init; }

    /// <summary>Why a server function that was called did not succeed.</summary>
    public string? FunctionError { get; init; }
}
