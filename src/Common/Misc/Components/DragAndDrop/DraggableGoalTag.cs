/*
 * Listens to the draggable's OnDragEnd while enabled, then filters the colliders it is touching by
 * GoalTag and raises one event for each match.
 */
namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Reports each tagged trigger that a draggable is dropped on.</summary>
public sealed class DraggableGoalTag : Behaviour
{
    public required string GoalTag { get; set; }
    public DraggableComponent DraggableComponent { get => field ?? Require<DraggableComponent>(); set; }
    public EngineEvent<Transform> DropedOnTaggedOject { get; } = new();

    protected override void OnEnable() => DraggableComponent.OnDragEnd.AddListener(ReportDrop);

    protected override void OnDisable() => DraggableComponent.OnDragEnd.RemoveListener(ReportDrop);

    private void ReportDrop()
    {
        // ToList takes a copy, because a handler that changes the live contact list would
        // otherwise break the loop.
        foreach (var collider in DraggableComponent.CollidersUnderDraggable.Where(collider => collider.HasTag(GoalTag)).ToList())
            DropedOnTaggedOject.Invoke(collider.Transform);
    }
}
