/*
 * Registers with the listed event assets while enabled, so that raising one calls CheckAndFire,
 * which invokes Event; null entries are skipped.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>Fires its output when any of several event assets is raised.</summary>
public class MultiSOEventListener : SOEventListenerBase
{
    public KorEvent Event { get; } = new();

    public SOEvent?[] EventsToSubscribe { get; set; } = [];

    public override void CheckAndFire() => Event.Invoke();

    protected override void OnEnable() => EventsToSubscribe.ForEach(soEvent => soEvent?.RegisterListener(this));

    /// <summary>
    /// Goes through the array as it is now, so replace it only while disabled.
    /// </summary>
    protected override void OnDisable() => EventsToSubscribe.ForEach(soEvent => soEvent?.UnregisterListener(this));
}
