/*
 * Passes a list asset's change notice on to its own event while the component is enabled. The
 * count is not sent along with a change; PublishListCount has to be called for it.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.ListContainerListener;

/// <summary>Relays the changes of a list asset, and tells its count on request.</summary>
public abstract class ListContainerListener<TItem> : Behaviour
{
    public required ListContainer<TItem> ListContainer { get; set; }

    public KorEvent OnValueChanged { get; } = new();

    public GenericKorEvent<int> UpdateListCount { get; } = new();

    public void PublishListCount() => UpdateListCount.Invoke(ListContainer.RuntimeItems.Count);

    protected override void OnEnable() => ListContainer.OnValueChanged += OnValueChanged.Invoke;

    /// <summary>
    /// Delegates for the same method on the same object are equal, so this removes the one OnEnable
    /// added.
    /// </summary>
    protected override void OnDisable() => ListContainer.OnValueChanged -= OnValueChanged.Invoke;
}

public sealed class SceneObjectListContainerListener : ListContainerListener<SceneObject>;
