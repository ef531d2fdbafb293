/*
 * Pairs the user's properties with the event's and applies sorting and copying to both. Record
 * equality compares the two collections by content.
 */
using Newtonsoft.Json;

namespace Korvani.Analytics.Event;

/// <summary>The body of an upload.</summary>
public sealed record EventPayload
{
    public EventPropertyCollection UserProperties { get; } = [];

    public EventPropertyCollection EventProperties { get; } = [];

    public void Sort()
    {
        UserProperties.Sort();
        EventProperties.Sort();
    }

    public void CopyFrom(EventPayload other)
    {
        UserProperties.CopyFrom(other.UserProperties);
        EventProperties.CopyFrom(other.EventProperties);
    }

    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>
    /// Both collections hash to 42, so this is 42 ^ 42 = 0 for every payload, and adding properties
    /// does not change it.
    /// </summary>
    public override int GetHashCode() => UserProperties.GetHashCode() ^ EventProperties.GetHashCode();
}
