/*
 * Turns the engine's life-cycle calls into one abstract Invoke: each override passes its moment to
 * InvokeAt, which calls Invoke only if Timing holds that moment, and the two sealed classes answer
 * with a single event or a list of them.
 */
namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>Fires at chosen moments of its own life.</summary>
public abstract class EventCallbackBase : Behaviour
{
    public CallbackTiming Timing { get; set; }

    protected abstract void Invoke();

    protected override void OnCreate() => InvokeAt(CallbackTiming.Created);

    protected override void OnEnable() => InvokeAt(CallbackTiming.Enabled);

    protected override void OnDisable() => InvokeAt(CallbackTiming.Disabled);

    protected override void OnStart() => InvokeAt(CallbackTiming.Started);

    protected override void OnUpdate() => InvokeAt(CallbackTiming.EveryFrame);

    protected override void OnFixedUpdate() => InvokeAt(CallbackTiming.EveryPhysicsStep);

    protected override void OnLateUpdate() => InvokeAt(CallbackTiming.AfterEveryFrame);

    protected override void OnDestroy() => InvokeAt(CallbackTiming.Destroyed);

    private void InvokeAt(CallbackTiming moment)
    {
        // Timing may combine moments: 9 is Created plus Started, so this passes for 1 and 8 but
        // not for 2. None matches no moment.
        if (Timing.HasFlag(moment))
            Invoke();
    }
}

public sealed class KorEventCallback : EventCallbackBase
{
    public KorEvent CallbackEvent { get; } = new();

    protected override void Invoke() => CallbackEvent.Invoke();
}

public sealed class KorEventListCallback : EventCallbackBase
{
    public KorEventList CallbackEventList { get; set; } = new();

    protected override void Invoke() => CallbackEventList.Invoke();
}
