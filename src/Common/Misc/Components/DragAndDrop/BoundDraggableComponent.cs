/*
 * Keeps the base class's position if its XY lies inside the collider; otherwise takes the closest
 * point, with the depth that ToVector3 gives it.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>A draggable whose pivot cannot leave a collider.</summary>
public class BoundDraggableComponent : DraggableComponent
{
    public required Collider BoundingBox { get; set; }

    protected override Vector3 GetNewPosition(Vector3 pointerPosition)
    {
        var position = base.GetNewPosition(pointerPosition);
        return BoundingBox.Contains(position.XY()) ? position : BoundingBox.ClosestPoint(position.XY()).ToVector3();
    }
}
