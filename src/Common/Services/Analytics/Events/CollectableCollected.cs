/*
 * Carries a collectable's name, the number found and the number to reach.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class CollectableCollected : AnalyticsEvent
{
    public string? Collectable_item;
    public int Num_items_found;
    public int Num_items_Goal;
}
