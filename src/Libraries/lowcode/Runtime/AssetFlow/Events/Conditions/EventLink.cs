/*
 * Tests one candidate against the observed value, announces the outcome on the link's own events,
 * and returns it so that the switch can combine its links.
 */
using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>One case of a switch: a candidate value, and the events that tell whether it matched.</summary>
public class EventLink<T>
{
    public string? Title { get; set; }

    public required BaseReference<T> Value { get; set; }

    public KorEvent TrueEvent { get; } = new();

    public KorEvent FalseEvent { get; } = new();

    public GenericKorEvent<bool> State { get; } = new();

    public GenericKorEvent<bool> InverseState { get; } = new();

    internal bool Try(T? observed)
    {
        // Settled once before anything fires, so a listener that changes the candidate cannot make
        // the later events contradict the earlier ones.
        var matches = ValueEquality.Same(observed, Value.Value);
        (matches ? TrueEvent : FalseEvent).Invoke();
        State.Invoke(matches);
        InverseState.Invoke(!matches);
        return matches;
    }
}

public sealed class SOEventLink : EventLink<DataAsset>;

public sealed class IntEventLink : EventLink<int>;
