/*
 * Holds two list operands and passes them to a subclass for the actual work. CheckAndFire resolves
 * both references and calls CheckAndFireInternal only if neither list is null. The setters start
 * nothing, so call CheckAndFire after them.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.SetOperations;

/// <summary>Computes something over two lists when it is asked to.</summary>
public abstract class BaseSetOperation<TValue> : Behaviour
{
    public BaseListReference<TValue> ListA { get; set; } = new();

    public BaseListReference<TValue> ListB { get; set; } = new();

    public void SetListA(BaseListReference<TValue> value) => ListA = value;

    public void SetListB(BaseListReference<TValue> value) => ListB = value;

    /// <summary>
    /// Installs a new reference instead of changing the current one, which others may share.
    /// </summary>
    public void SetListContainerA(List<TValue> list) => ListA = Holding(list);

    public void SetListContainerB(List<TValue> list) => ListB = Holding(list);

    /// <summary>
    /// Relies on the implicit conversion from a container to a list reference.
    /// </summary>
    public void SetListContainerA(ListContainer<TValue> list) => ListA = list;

    public void SetListContainerB(ListContainer<TValue> list) => ListB = list;

    public virtual void CheckAndFire()
    {
        // The patterns test for null and keep the lists in locals, so the subclass never receives
        // null; empty lists pass.
        if (ListA.List is { } first && ListB.List is { } second)
            CheckAndFireInternal(first, second);
        else
            Log.Error("One or both used lists are null.", this);
    }

    protected abstract void CheckAndFireInternal(List<TValue> first, List<TValue> second);

    private static BaseListReference<TValue> Holding(List<TValue> list) =>
        new() { ReferenceType = ReferenceType.CONSTANT, ConstantList = list };
}
