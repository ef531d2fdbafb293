/*
 * Reads the observed parent's children afresh on each call and turns the answer into events; it
 * does not notice changes by itself.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.Generic;

/// <summary>Reports on the children of an object when it is asked to.</summary>
public sealed class ChildListener : Behaviour
{
    public required TransformReference ParentToObserve { get; set; }
    public IntReference ChildIndexToObserve { get; set; } = new();
    public GenericKorEvent<int> ChildCountEvent { get; } = new();
    public KorEvent NoChildEvent { get; } = new();
    public GenericKorEvent<Transform> ChildAtIndexEvent { get; } = new();
    public KorEvent NoChildAtIndexEvent { get; } = new();

    /// <summary>
    /// A reference without a value counts as a parent with no children.
    /// </summary>
    private IReadOnlyList<Transform> Children => ParentToObserve.Value?.Children ?? [];

    public void InvokeChildCountEvent()
    {
        var count = Children.Count;
        if (count == 0)
            NoChildEvent.Invoke();

        // Raised for zero as well, after NoChildEvent.
        ChildCountEvent.Invoke(count);
    }

    public void InvokeChildAtIndexEvent()
    {
        // A negative index or one past the end gives null, and so the event for no child.
        if (Children.ElementAtOrDefault(ChildIndexToObserve.Value) is { } child)
            ChildAtIndexEvent.Invoke(child);
        else
            NoChildAtIndexEvent.Invoke();
    }
}
