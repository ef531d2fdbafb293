using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>A marked place that takes one item of certain kinds, which snaps to the box's point for its kind.</summary>
public sealed class HuddleCuddleGhostBox : Behaviour
{
    public SceneObject? Visuals { get; set; }

    public DraggableGoalBox? DraggableGoalBox { get; set; }

    public bool UseSingleSnappingPoint { get; set; } = true;

    public Transform? SnappingPoint { get; set; }

    public List<ItemTypesToSnappingPoint> ItemTypeToSnappingPoint { get; set; } = [];

    public HuddleCuddleDraggableItemTypes AcceptedItemTypes { get; set; }

    public Collider? Collider => DraggableGoalBox?.GoalCollider;

    /// <summary>Whether every kind of the item is one that the box takes.</summary>
    public bool IsGhostBoxAbleToOccupyDragItem(HuddleCuddleDraggableItem? item) =>
        item is not null && item.ItemType != 0 && (item.ItemType & AcceptedItemTypes) == item.ItemType;

    /// <summary>Makes the box a goal for this item alone.</summary>
    public void ActivateGhostBoxForItem(HuddleCuddleDraggableItem? item)
    {
        if (item is null || DraggableGoalBox is not { } goal)
            return;
        goal.IsGoalActive = true;
        goal.AddScoringCollider(item.ScoreCollider);
    }

    public void ClearScoreGoalTargets()
    {
        if (DraggableGoalBox is not { } goal)
            return;
        goal.IsGoalActive = false;
        goal.ClearScoringColliders();
    }

    public void SnapToGhostBoxPoint(Component? target, HuddleCuddleDraggableItemTypes kinds)
    {
        if (target is null)
            return;
        var point = UseSingleSnappingPoint
            ? SnappingPoint
            : ItemTypeToSnappingPoint.FirstOrDefault(entry => (entry.ItemType & kinds) == kinds)?.SnappingPoint;
        if (point is not null)
            target.Transform.Position = point.Position.WithZ(target.Transform.Position.Z);
    }

    /// <summary>The point that items of a set of kinds snap to.</summary>
    public sealed record ItemTypesToSnappingPoint(HuddleCuddleDraggableItemTypes ItemType, Transform SnappingPoint);
}
