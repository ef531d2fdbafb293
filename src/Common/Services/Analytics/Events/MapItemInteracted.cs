/*
 * Carries the name and the two-dimensional position of a map item that was interacted with.
 */
using Korvani.Analytics.Event;
using Korvani.Savegames.Values;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class MapItemInteracted : AnalyticsEvent
{
    public SerializableVector2 Position;
    public string? Name;
}
