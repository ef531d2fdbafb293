/*
 * Swaps the target's parent on the events of a drag provider, to which it listens from its
 * creation on. The start of a drag stores the current parent and applies the one held by the
 * variable; the end of the drag applies the stored one.
 */
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Moves a transform under another parent for as long as a draggable is dragged.</summary>
public sealed class DraggableReParentWhileDragging : Behaviour
{
    private Transform? _oldParent;

    public required Transform TargetTransform { get; set; }

    /// <summary>Without one, the provider beside this component.</summary>
    public DraggableEventProvider? Target { get; set; }

    public required TransformVariable NewParent { get; set; }

    /// <summary>
    /// Read once, in OnCreate; changing it later adds or removes no listener.
    /// </summary>
    public bool OnDragStart { get; set; } = true;

    public bool OnDragStop { get; set; } = true;

    protected override void OnCreate()
    {
        var provider = Target ?? Require<DraggableEventProvider>();
        if (OnDragStart)
            provider.OnDragStart.AddListener(ReParent, Lifetime);
        if (OnDragStop)
            provider.OnDragEnd.AddListener(Return, Lifetime);
    }

    private void ReParent()
    {
        // Must be read before SetParent replaces it.
        _oldParent = TargetTransform.Parent;
        TargetTransform.SetParent(NewParent.RuntimeValue);
    }

    private void Return() => TargetTransform.SetParent(_oldParent);
}
