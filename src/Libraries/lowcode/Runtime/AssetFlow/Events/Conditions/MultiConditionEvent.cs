/*
 * Offers the watched value to each link in list order, letting the link fire its own events, and
 * then fires the summary events. An empty list counts as no match.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>A switch on a watched value: every link tells whether it matches, then the switch tells whether any did.</summary>
public abstract class MultiConditionEvent<T, TLink> : TypedEventListener<T> where TLink : EventLink<T>
{
    public List<TLink> EventLinks { get; set; } = [];

    public KorEvent SomeMatchTrueEvent { get; } = new();

    public KorEvent SomeMatchFalseEvent { get; } = new();

    public GenericKorEvent<bool> SomeMatchDynamic { get; } = new();

    public GenericKorEvent<bool> SomeMatchDynamicInverse { get; } = new();

    public override void CheckAndFire()
    {
        base.CheckAndFire();
        var someMatch = false;
        // The |= operator does not short-circuit, so links after a match are still tried and fire
        // too; with || they would stay silent. The value is read afresh for each link, so a
        // listener that changes it affects the links that follow. Listeners must not add or remove
        // links during the loop, which would make it throw.
        foreach (var link in EventLinks)
            someMatch |= link.Try(Reference.Value);

        (someMatch ? SomeMatchTrueEvent : SomeMatchFalseEvent).Invoke();
        SomeMatchDynamic.Invoke(someMatch);
        SomeMatchDynamicInverse.Invoke(!someMatch);
    }
}

public sealed class SOMultiConditionEvent : MultiConditionEvent<DataAsset, SOEventLink>;

public sealed class IntMultiConditionEvent : MultiConditionEvent<int, IntEventLink>;
