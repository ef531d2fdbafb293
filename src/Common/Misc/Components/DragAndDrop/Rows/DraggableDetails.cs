/*
 * Converts between an item's pivot, which is what moves, and its collider's centre and edges,
 * which are what a row packs. Size and offset are measured once, in the constructor, so a later
 * change of the collider goes unnoticed.
 */
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

/// <summary>An item of a packed row, measured by its collider along the row's axis.</summary>
internal sealed class DraggableDetails
{
    private readonly Axis _axis;

    public DraggableDetails(DraggableComponent target, Axis axis)
    {
        _axis = axis;
        // Must be set before Collider is read below, which goes through Target.
        Target = target;
        TransformTargetPosition = target.TransformToMove.Position;
        var bounds = Collider.Bounds;
        Size = bounds.Size.XY().Along(axis);
        OffsetToCollisionCenter = (bounds.Center - TransformTargetPosition).XY().Along(axis);
    }

    public DraggableComponent Target { get; }
    public Collider Collider => Target.DraggableEventProvider.Collider;
    public float Size { get; }
    public float OffsetToCollisionCenter { get; }
    public int Index { get; set; }

    /// <summary>Where the item belongs, whatever finger or glide it is following.</summary>
    public Vector3 TransformTargetPosition { get; set; }

    public float TargetCenter => TransformTargetPosition.XY().Along(_axis) + OffsetToCollisionCenter;
    public float TargetMinEdge => TargetCenter - Size / 2;
    public float CurrentCenter => Target.TransformToMove.Position.XY().Along(_axis) + OffsetToCollisionCenter;

    /// <summary>
    /// Gives the pivot position. With the pivot at 2 and bounds from 1 to 5, size is 4 and offset
    /// 1, so edge 10 gives 10 + 2 - 1 = 11.
    /// </summary>
    public Vector3 WithMinEdgeAt(float edge) => At(edge + Size / 2 - OffsetToCollisionCenter);

    /// <summary>
    /// Replaces the coordinate on the row's axis alone; the other axis and Z come from
    /// TransformTargetPosition, not from where a drag has taken the item.
    /// </summary>
    public Vector3 At(float coordinate) => TransformTargetPosition.XY().With(_axis, coordinate).ToVector3(TransformTargetPosition.Z);
}
