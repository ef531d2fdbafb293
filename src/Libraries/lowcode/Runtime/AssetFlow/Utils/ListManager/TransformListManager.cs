/*
 * Fills a list asset with the starting transforms and reports the count after each Add or Remove.
 * Filter does nothing here; an override can call KeepOnly with its own condition.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListManager;

/// <summary>Keeps a list asset of transforms free of duplicates, and reports its count. Subclasses decide what may stay in it.</summary>
public class TransformListManager : Behaviour
{
    public Transform[] StartingTransforms { get; set; } = [];

    public required TransformListContainer TransformListContainer { get; set; }

    public bool AutoFilter { get; set; } = true;

    public GenericKorEvent<int> CurrentCount { get; } = new();

    public void Add(Transform newTransform)
    {
        TransformListContainer.AddDistinct(newTransform);
        if (AutoFilter)
            Filter();

        // Comes after the filter, so a transform that was added and dropped at once is not
        // counted.
        UpdateCurrentCount();
    }

    public void Remove(Transform transform)
    {
        TransformListContainer.Remove(transform);
        UpdateCurrentCount();
    }

    public void UpdateCurrentCount() => CurrentCount.Invoke(TransformListContainer.RuntimeItems.Count);

    /// <summary>
    /// Each transform goes through Add, so three of them give three count events.
    /// </summary>
    public void ReAddStartingTransforms() => Array.ForEach(StartingTransforms, Add);

    public virtual void Filter()
    {
    }

    /// <summary>
    /// Assigns a new list, in the same order, instead of removing entries one by one.
    /// </summary>
    protected void KeepOnly(Predicate<Transform> stays) =>
        TransformListContainer.RuntimeItems = TransformListContainer.RuntimeItems.FindAll(stays);

    protected override void OnStart() => ReAddStartingTransforms();
}
