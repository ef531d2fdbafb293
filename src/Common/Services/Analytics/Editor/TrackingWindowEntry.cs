/*
 * Turns an event's payload into display text when the entry is built, so later changes to the
 * event do not show. The constructor with just a name serves user properties, which have neither
 * ID nor time.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Editor;

/// <summary>One row of the tracking window: an event, or user properties that were set one after the other.</summary>
public sealed record TrackingWindowEntry(string Name)
{
    public TrackingWindowEntry(RawAnalyticsEvent raw)
        : this(raw.Name)
    {
        ID = raw.ID;
        UserProperties = ToLines(raw.Payload.UserProperties);
        EventProperties = ToLines(raw.Payload.EventProperties);
        TimeStamp = raw.Payload.EventProperties.TryGetValue(AnalyticsConstants.CreatedTimestampName, out var time) ? time : null;
    }

    public Guid ID { get; }

    public string UserProperties { get; init; } = "";

    public string EventProperties { get; } = "";

    public string? TimeStamp { get; }

    /// <summary>
    /// Whoever builds an entry from an event must set this, or it counts as a user property.
    /// </summary>
    public TrackingWindowData.EventStatus Status { get; init; }

    public bool IsUserProperty => Status == TrackingWindowData.EventStatus.UserProperty;

    /// <summary>
    /// Strips quotes and backslashes, cuts at the first dot and puts a space for the T, so a time
    /// ending in T10:20:30.5 shows as 10:20:30.
    /// </summary>
    public string CreatedTime => TimeStamp?.Trim('\\', '"').Split('.')[0].Replace('T', ' ') ?? "";

    private static string ToLines(EventPropertyCollection properties) =>
        string.Concat(properties.Select(property => $"{property.Name}: {property.Value}\n"));
}
