using System.Diagnostics.CodeAnalysis;
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>The events that wait for upload, and the history of the user properties that go with them.</summary>
public interface IAnalyticsEventCache : IDisposable
{
    /// <summary>Those held in memory, head first and without user properties.</summary>
    IReadOnlyCollection<RawAnalyticsEvent> CachedEvents { get; }

    IReadOnlyList<EventProperty> CachedUserProperties { get; }

    /// <summary>A copy of the head, with the user properties that were in force when it was created. The head stays queued.</summary>
    bool TryGetEntry([NotNullWhen(true)] out RawAnalyticsEvent? entry);

    void StoreEntry(RawAnalyticsEvent entry);

    /// <summary>Removes the head, if it is still that entry.</summary>
    void RemoveEntry(RawAnalyticsEvent entry);

    void SetUserProperty(string name, string? value);

    void ClearCache();
}
