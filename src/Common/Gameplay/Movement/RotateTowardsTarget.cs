/*
 * Measures in each frame the signed angle from the object's top to the target and turns by at most
 * the allowed part of it. All turning is about Z, and a missing or destroyed target leaves the
 * rotation as it is.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Turns its object's top towards a target at a limited speed, if need be only one way round.</summary>
public sealed class RotateTowardsTarget : Behaviour
{
    public enum TurnDirection
    {
        None,
        Clockwise,
        CounterClockwise,
    }

    /// <summary>Degrees a second.</summary>
    public FloatReference RotationSpeed { get; set; } = 0f;

    public TransformReference? Target { get; set; }
    public BoolReference UsePredefinedTurnDirection { get; set; } = true;
    public TurnDirection PredefinedTurnDirection { get; set; }
    public FloatReference MinStep { get; set; } = 0f;
    public BoolReference RunInUpdate { get; set; } = true;

    public void SetTarget(Transform? target) => Target = target;

    public void SetTarget(TransformVariable target) => Target = target;

    /// <summary>Unlike the gradual turn, this points the object's right side at the target.</summary>
    public void RotateTowardsTargetImmediately()
    {
        if (Target?.Value is { IsDestroyed: false } target)
            Transform.Rotation = Rotations.AroundZ((target.Position - Transform.Position).XY().Heading());
    }

    protected override void OnUpdate()
    {
        if (!RunInUpdate.Value || Target?.Value is not { IsDestroyed: false } target)
            return;
        var angle = Vectors.SignedAngle(Transform.Up.XY(), (target.Position - Transform.Position).XY());
        // A positive angle calls for a counterclockwise turn, so clockwise is the way that doesn't
        // lead there directly.
        var otherWay = angle > 0 ? TurnDirection.Clockwise : TurnDirection.CounterClockwise;
        // With Clockwise predefined and an angle of 30, the object waits and doesn't take the long
        // way round. None matches neither way and so restricts nothing.
        if ((UsePredefinedTurnDirection.Value && PredefinedTurnDirection == otherWay) || MathF.Abs(angle) <= MinStep.Value)
            return;
        // The step stops at the angle itself: at 90 degrees a second, a frame of 0.1 seconds turns
        // 9 of 30 degrees.
        Transform.Rotation = Rotations.AroundZ(Maths.MoveTowards(0, angle, RotationSpeed.Value * Time.DeltaTime)) * Transform.Rotation;
    }
}
