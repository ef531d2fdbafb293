namespace Korvani.Common.Gameplay.Movement;

/// <summary>Mirrors its object to face the way it moves, or a target. The unmirrored picture faces right.</summary>
public sealed class SceneObjectFaceTowards : Behaviour
{
    private Vector3 _lastPosition;

    public enum CheckingBehaviourType
    {
        TowardsMovementDirection,
        TowardsTarget,
    }

    public CheckingBehaviourType TypeOfCheckingForMovement { get; set; }

    /// <summary>The least distance that turns it: to the target, or moved in one frame.</summary>
    public float Threshold { get; set; } = 0.5f;

    public Transform? Target { get; set; }

    public void AssignTarget(Transform? target) => Target = target;

    public void PointTowards(Vector3 direction)
    {
        if (MathF.Abs(direction.X) > Threshold)
            Transform.LocalScale = Transform.LocalScale.WithX(MathF.CopySign(Transform.LocalScale.X, direction.X));
    }

    public void Flip() => Transform.LocalScale *= new Vector3(-1, 1, 1);

    public void CheckTargetPositionAndFlip()
    {
        if (Target != null)
            PointTowards(Target.Position - Transform.Position);
    }

    public void FlipBasedOnMovementDirection()
    {
        PointTowards(Transform.Position - _lastPosition);
        _lastPosition = Transform.Position;
    }

    protected override void OnStart() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (TypeOfCheckingForMovement == CheckingBehaviourType.TowardsMovementDirection)
            FlipBasedOnMovementDirection();
    }
}
