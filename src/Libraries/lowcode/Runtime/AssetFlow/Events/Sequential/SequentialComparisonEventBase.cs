/*
 * Compares a watched value with a list of links and reports whether one matched. The inherited
 * listening calls CheckAndFire on a change; it sends the value through the inherited Event, tries
 * the links in list order, then raises the summary events.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Sequential;

/// <summary>
/// ContinueAll is the default, being the first value.
/// </summary>
public enum CheckOrderType
{
    ContinueAll,
    ExitFirstMatch,
}

/// <summary>A switch on a watched value that tries its links in order, all of them or up to the first match.</summary>
public abstract class SequentialComparisonEventBase<T> : TypedEventListener<T>
{
    public CheckOrderType CheckOrderType { get; set; }

    public List<ComparisonEventLink> Links { get; set; } = [];

    public KorEvent AtLeastOneMatchEvent { get; } = new();

    public KorEvent ZeroMatchEvent { get; } = new();

    public GenericKorEvent<bool> DynamicMatchEvent { get; } = new();

    public GenericKorEvent<bool> DynamicMatchInverseEvent { get; } = new();

    /// <summary>Appends a link, ready to be wired: <c>rounds.Case(2).TrueEvent.Starts(finale)</c>.</summary>
    public ComparisonEventLink Case(BaseReference<T> candidate)
    {
        // A later case goes behind the earlier ones, so with ExitFirstMatch the order of the calls
        // sets the priority.
        Links.Add(new ComparisonEventLink { Value = candidate });
        return Links[^1];
    }

    public override void CheckAndFire()
    {
        base.CheckAndFire();
        var anyMatch = false;
        // Handlers that run during this loop must not add or remove links, since changing a List
        // while it is enumerated throws.
        foreach (var link in Links)
        {
            // The |= calls Try even after a match, where || would skip it; ContinueAll depends on
            // that.
            anyMatch |= link.Try(Reference.Value);
            // With value 2 and links 2, 2 and 3, ExitFirstMatch stops after the first link, while
            // ContinueAll tries all three.
            if (anyMatch && CheckOrderType == CheckOrderType.ExitFirstMatch)
                break;
        }

        (anyMatch ? AtLeastOneMatchEvent : ZeroMatchEvent).Invoke();
        DynamicMatchEvent.Invoke(anyMatch);
        DynamicMatchInverseEvent.Invoke(!anyMatch);
    }

    public sealed class ComparisonEventLink : EventLink<T>;
}

public sealed class IntSequentialComparisonEvent : SequentialComparisonEventBase<int>;

public sealed class SOSequentialComparisonEvent : SequentialComparisonEventBase<DataAsset>;
