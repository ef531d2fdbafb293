/*
 * Looks up the event under the signal's name on each receiver and invokes it directly, in list
 * order.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Components;

/// <summary>Sends a timeline signal without a timeline.</summary>
public sealed class SignalEmitter : Component
{
    public Signal? Signal { get; set; }

    public List<SignalListener> Receivers { get; set; } = [];

    public void Emit()
    {
        if (Signal == null || Receivers.Count == 0)
        {
            KorLogger.LogWarning(this, "Both signal and receiver must be set to emit a signal");
            return;
        }

        // Null entries are skipped, so an empty slot does not keep later receivers from being
        // reached.
        foreach (var receiver in Receivers.Where(receiver => receiver != null))
            receiver.On(Signal.Name).Invoke();
    }
}
