using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Drifts a target, by default its own object, as values that others may change tell it to.</summary>
public sealed class DirectionMove : Behaviour
{
    public TransformReference? TargetTransform { get; set; }
    public Vector3Reference Direction { get; set; } = -Vector3.UnitY;
    public FloatReference Speed { get; set; } = 1f;
    public BoolReference IsMoving { get; set; } = true;

    public void StartMoving() => SetMoveState(true);

    public void StopMoving() => SetMoveState(false);

    public void SetMoveState(bool moveState) => IsMoving.Value = moveState;

    protected override void OnUpdate()
    {
        if (IsMoving.Value)
            (TargetTransform?.Value ?? Transform).Position += Direction.Value * Speed.Value * Time.DeltaTime;
    }
}
