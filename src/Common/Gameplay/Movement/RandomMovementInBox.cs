/*
 * Picks a random point within the bounds of the box, moves towards it at a steady speed and picks
 * another on arrival. Initialize must run first, as it chooses the first target and then allows
 * movement.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Wanders between random points of a box.</summary>
public sealed class RandomMovementInBox : Behaviour
{
    /// <summary>
    /// Counts as arrival, so the exact point need not be met.
    /// </summary>
    private const float ArrivalDistance = 0.1f;

    private Vector3 _targetPosition;

    public Transform MovedTransform { get => field ?? Transform; set; }
    public BoxCollider? BoxCollider { get; set; }
    public float Speed { get; set; } = 5;
    public bool CanMove { get; set; }
    public bool RotateTowardsTarget { get; set; }

    public void Initialize()
    {
        PickTarget();
        CanMove = true;
    }

    public void InitializeWithRotation()
    {
        Initialize();
        RotateTowardsTarget = true;
    }

    /// <summary>
    /// The current target stays, so the new box counts from the next pick.
    /// </summary>
    public void SetBound(BoxCollider? boxCollider) => BoxCollider = boxCollider;

    public void SetCanMove(bool canMove) => CanMove = canMove;

    protected override void OnUpdate()
    {
        if (!CanMove || BoxCollider == null)
            return;
        MovedTransform.Position = Vectors.MoveTowards(MovedTransform.Position, _targetPosition, Speed * Time.DeltaTime);
        // Points the object's top along its way, after the move.
        if (RotateTowardsTarget)
            RotationalPointer.PointUp(MovedTransform, _targetPosition);
        if (MovedTransform.Position.IsNear(_targetPosition, ArrivalDistance))
            PickTarget();
    }

    private void PickTarget()
    {
        // Without a box the former target is kept, and OnUpdate stands still meanwhile.
        if (BoxCollider?.Bounds is { Min: var min, Max: var max })
            _targetPosition = Vector3Extensions.GetRandomVector(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
    }
}
