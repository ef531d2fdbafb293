/*
 * Turns RotatorBlock about z in two phases. While a gesture runs, RotationRequested shows its turn
 * on top of CurrentRotationAngle, which stays at the last committed step. SnapToClosestAngle then
 * rounds the sum to a step, commits it and tweens the block there. IsMoving is true from the first
 * request until the snap completes, or until a snap finds nothing left to turn.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Rails;

/// <summary>A block that a gesture turns, and that then snaps to the nearest step.</summary>
public sealed class RailRotator : Behaviour
{
    private readonly DistinctAsyncReactiveProperty<bool> _isMoving = new();

    private Tween? _snap;
    private float _requestedRotation;

    /// <summary>In steps.</summary>
    public int InitialRotation { get; set; }

    public required SceneObject RotatorBlock { get; set; }

    /// <summary>The degrees of one step.</summary>
    public float RotationAngles { get; set; } = 45;

    public float RotationStepDuration { get; set; }
    public float CurrentRotationAngle { get; private set; }
    public IReadOnlyAsyncReactiveProperty<bool> IsMoving => _isMoving;

    public static Vector3 EulerAngles(float angle) => new(0, 0, angle);

    public Vector3 CurrentEulerAngles(float added = 0) => EulerAngles(CurrentRotationAngle + added);

    /// <summary>Takes the whole turn that the gesture has made so far.</summary>
    public void RotationRequested(float angle)
    {
        StopSnapping();
        // Replaced, not summed, because each call carries the whole turn.
        _requestedRotation = angle;
        _isMoving.Value = true;
        RotatorBlock.Transform.EulerAngles = CurrentEulerAngles(angle);
    }

    public void SnapToClosestAngle()
    {
        // With steps of 45, a block at 45 that was turned by 30 gives 75 / 45 = 1.67, which rounds
        // to 2 and commits 90. An exact half goes to the even step, so 22.5 falls back to 0.
        CurrentRotationAngle = GetClosestRotationAngleIndex(CurrentRotationAngle + _requestedRotation);
        _requestedRotation = 0;
        RotateAndSnap();
    }

    public void RotateAndSnap()
    {
        StopSnapping();
        var block = RotatorBlock.Transform;
        // Compared as a difference of angles, so that a block already in place starts no tween.
        _isMoving.Value = !Maths.Approximately(Maths.DeltaAngle(block.EulerAngles.Z, CurrentRotationAngle), 0);
        if (_isMoving.Value)
            _snap = block.TweenRotation(CurrentEulerAngles(), RotationStepDuration)
                .KillWith(this).OnComplete(() => _isMoving.Value = false);
    }

    public void StopSnapping() => _snap?.Kill();

    /// <summary>The angle of the nearest step, in degrees.</summary>
    public float GetClosestRotationAngleIndex(float requestTargetAngle) =>
        RotationAngles * MathF.Round(requestTargetAngle / RotationAngles);

    protected override void OnCreate() => _isMoving.AddTo(Lifetime);

    protected override void OnStart()
    {
        CurrentRotationAngle = RotationAngles * InitialRotation;
        RotatorBlock.Transform.EulerAngles = CurrentEulerAngles();
    }
}
