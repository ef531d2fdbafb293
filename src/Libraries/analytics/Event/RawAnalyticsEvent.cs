/*
 * Gives an event its identity, time and name, and passes properties on to its payload. The plain
 * methods convert names through AnalyticsNamingConvention, while the WithoutConversion ones store
 * them as given. Adding a name again replaces its value.
 */
using Korvani.Analytics.Event.ClassLibraries;

namespace Korvani.Analytics.Event;

/// <summary>An event as it is queued and sent: a name and two lists of texts.</summary>
public sealed class RawAnalyticsEvent(string name = "") : IEquatable<RawAnalyticsEvent>
{
    public Guid ID { get; init; } = Rng.NewGuid();

    public DateTime Timestamp { get; init; } = Time.UtcNow;

    public string Name { get; init; } = AnalyticsNamingConvention.ConvertName(name);

    public EventPayload Payload { get; } = new();

    /// <summary>
    /// The init setter overwrites the name that the constructor has converted, so the text stays
    /// exactly as given.
    /// </summary>
    public static RawAnalyticsEvent CreateWithoutNameConversion(string name) => new() { Name = name };

    public static RawAnalyticsEvent CreateCopyFrom(RawAnalyticsEvent entry)
    {
        // The copy keeps ID and time, so it stands for the same event, but its property lists are
        // its own.
        var copy = new RawAnalyticsEvent { ID = entry.ID, Timestamp = entry.Timestamp, Name = entry.Name };
        copy.Payload.CopyFrom(entry.Payload);
        return copy;
    }

    public void AddProperty(string name, object? value) => Payload.EventProperties.AddWithConversion(name, value);

    public void AddPropertyWithoutConversion(string name, object? value) => Payload.EventProperties.AddWithoutConversion(name, value);

    public void AddUserProperty(string key, object? value) => Payload.UserProperties.AddWithConversion(key, value);

    public void AddUserPropertyWithoutConversion(string key, object? value) => Payload.UserProperties.AddWithoutConversion(key, value);

    /// <summary>
    /// Timestamp takes no part, here or in the hash.
    /// </summary>
    public bool Equals(RawAnalyticsEvent? other) => other is not null && ID == other.ID && Name == other.Name && Payload == other.Payload;

    public override bool Equals(object? obj) => Equals(obj as RawAnalyticsEvent);

    /// <summary>
    /// ID and Name are fixed after construction and the payload's hash ignores its content, so an
    /// event can still be found in a hash set after properties are added.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(ID, Name, Payload);
}
