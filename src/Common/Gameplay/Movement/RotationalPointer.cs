/*
 * Recomputes the rotation about Z from the two positions in each frame, through a helper that
 * other movers can call.
 */
namespace Korvani.Common.Gameplay.Movement;

/// <summary>Keeps the top of one object pointed at another.</summary>
public sealed class RotationalPointer : Behaviour
{
    public Transform TransformToRotate { get => field ?? Transform; set; }
    public required Transform TransformToPointAt { get; set; }

    internal static void PointUp(Transform pointer, Vector3 target)
    {
        // With both at the same place there is no direction, so the rotation is kept.
        if (!target.XY().IsNear(pointer.Position.XY()))
            pointer.Rotation = Rotations.AroundZ(Vectors.SignedAngle(Vector2.UnitY, (target - pointer.Position).XY()));
    }

    protected override void OnUpdate() => PointUp(TransformToRotate, TransformToPointAt.Position);
}
