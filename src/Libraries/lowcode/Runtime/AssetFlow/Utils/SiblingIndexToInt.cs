/*
 * Reads and writes the sibling index of Subject directly, so there is no stored copy to go stale;
 * SetIntVariable pushes the current index out on request.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Makes an object's place among its siblings a value. Writing the value moves the object.</summary>
public class SiblingIndexToInt : Behaviour, IValueComponent<int>
{
    public IntVariable? IntVariable { get; set; }

    public GenericKorEvent<int> SiblingIndex { get; } = new();

    [NotCopied]
    public int Value
    {
        get => Subject.SiblingIndex;
        set => Subject.SiblingIndex = value;
    }

    [NotCopied]
    public Action? OnValueChanged { get; set; }

    /// <summary>
    /// Overriding this redirects both the getter and the setter of Value to another transform.
    /// </summary>
    protected virtual Transform Subject => Transform;

    public void SetIntVariable()
    {
        // Read once, so the event and the variable get the same number even if a handler moves the
        // object.
        var index = Value;
        SiblingIndex.Invoke(index);
        IntVariable?.RuntimeValue = index;
    }
}

public sealed class ParentSiblingIndexToInt : SiblingIndexToInt
{
    /// <summary>
    /// Looked up on each access, so it follows a change of parent.
    /// </summary>
    protected override Transform Subject => Transform.Parent ?? throw new InvalidOperationException($"{this} has no parent.");
}
