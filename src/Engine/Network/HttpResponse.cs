using System.Collections.ObjectModel;
using System.Text;

namespace Korvani.Engine.Network;

public enum HttpOutcome
{
    InProgress = 0,
    Success = 1,

    /// <summary>No whole answer came: no address, no network, or a time-out.</summary>
    ConnectionError = 2,

    /// <summary>The server answered with a status of 400 or above.</summary>
    ProtocolError = 3,

    /// <summary>The body could not be decoded.</summary>
    DataProcessingError = 4,
}

/// <summary>How a request ended. Failures are answers too: only cancellation throws.</summary>
public sealed record HttpResponse(HttpOutcome Outcome)
{
    /// <summary>0 when no answer arrived.</summary>
    public int StatusCode { get; init; }

    /// <summary>By name, ignoring case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public byte[] Body { get; init; } = [];

    /// <summary>What went wrong; null on success.</summary>
    public string? Error { get; init; }

    public bool TimedOut { get; init; }

    public bool IsSuccess => Outcome == HttpOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    // Bodies and headers carry tokens, which must not reach a log.
    public override string ToString() => Error ?? $"HTTP {StatusCode}";

    internal static HttpResponse NoAnswer(string error) => new(HttpOutcome.ConnectionError) { Error = error };
}
