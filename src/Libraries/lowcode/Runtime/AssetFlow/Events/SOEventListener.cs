/*
 * Links one event asset to Event: enabling registers this component, and a raise then calls
 * CheckAndFire, which logs and invokes the output.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>Fires its output when an event asset is raised.</summary>
public class SOEventListener : SOEventListenerBase
{
    public KorEvent Event { get; } = new();

    /// <summary>
    /// Assigning it moves no registration; while enabled, call Unregister before the change and
    /// Register after it.
    /// </summary>
    public SOEvent? EventToSubscribe { get; set; }

    public void Register() => EventToSubscribe?.RegisterListener(this);

    public void Unregister() => EventToSubscribe?.UnregisterListener(this);

    public override void CheckAndFire()
    {
        Log.Info($"[AssetEventListener] Listener listening to event {EventToSubscribe?.Name} invokes event.", this);
        Event.Invoke();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();
}
