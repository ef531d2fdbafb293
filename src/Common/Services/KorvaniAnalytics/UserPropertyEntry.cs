namespace Korvani.Common.Services.KorvaniAnalytics;

public interface IReadOnlyUserPropertyEntry
{
    Guid Id { get; }
    string Key { get; }
    string? Value { get; }
    DateTime Timestamp { get; }
}

/// <summary>The value that a user property had from a certain time on.</summary>
public sealed record UserPropertyEntry(Guid Id, DateTime Timestamp, string Key, string? Value) : IReadOnlyUserPropertyEntry;
