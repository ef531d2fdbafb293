/*
 * Switches an item's collider off when its glide begins and on again when it ends, by listening to
 * the move events of a ReorderableDraggablesComponent.
 */
namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

/// <summary>Keeps the child from catching an item of a row while it glides.</summary>
public sealed class ReorderableDraggablesComponentExtension : Behaviour
{
    public ReorderableDraggablesComponent ReorderableDraggablesComponent { get => field ?? Require<ReorderableDraggablesComponent>(); set; }
    public bool DisableColliderWhileDragging { get; set; }

    protected override void OnEnable()
    {
        // The flag is read only here, so a change to it takes effect at the next enabling.
        if (!DisableColliderWhileDragging)
            return;
        ReorderableDraggablesComponent.OnDraggableMoveStart.AddListener(DisableCollider);
        ReorderableDraggablesComponent.OnDraggableMoveEnd.AddListener(EnableCollider);
    }

    protected override void OnDisable()
    {
        // Removed whatever the flag says, since it may have been cleared after the listeners were
        // added.
        ReorderableDraggablesComponent.OnDraggableMoveStart.RemoveListener(DisableCollider);
        ReorderableDraggablesComponent.OnDraggableMoveEnd.RemoveListener(EnableCollider);
    }

    private static void DisableCollider(DraggableEventProvider item) => item.Collider.Enabled = false;

    private static void EnableCollider(DraggableEventProvider item) => item.Collider.Enabled = true;
}
