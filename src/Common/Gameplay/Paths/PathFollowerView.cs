/*
 * Carries out the model's commands with the walking of StrokeWalker and writes position and state
 * back to the model. A change of IsFollowingPath arrives in SetFollowing, which starts or abandons
 * the walk. StopMoving ends walk and animation together, whereas a bounce ends only the following.
 */
namespace Korvani.Common.Gameplay.Paths;

/// <summary>Walks the drawn stroke as the <see cref="PathFollowerModel"/> commands.</summary>
public sealed class PathFollowerView : StrokeWalker
{
    [Inject] private PathFollowerModel _model = null!;

    /// <summary>Tilts along the way. The unmirrored picture then faces left, at a scale of one.</summary>
    public bool FollowMovementOrientation { get; set; }

    /// <summary>
    /// Notifies even if the value is already true, so that a new stroke restarts the walk.
    /// </summary>
    public void FollowPath() => _model.IsFollowingPath.SetValueAndForceNotify(true);

    public override void StopMoving()
    {
        AbandonLeg();
        _model.Position.Value = Position;
        _model.IsFollowingPath.Value = false;
        _model.PlayMovingAnimation.Value = false;
    }

    protected override void OnStart()
    {
        RememberStart();
        _model.IsFollowingPath.Subscribe(SetFollowing, CancellationToken);
        _model.OnCollideAndStop.Subscribe(Collide, CancellationToken);
        _model.OnStopMovingEvent.Subscribe(_ => StopMoving(), CancellationToken);
        _model.OnResetEvent.Subscribe(_ => ResetPosition(), CancellationToken);
    }

    protected override void TurnTo(Vector3 target)
    {
        _model.Position.Value = Position;
        if (!FollowMovementOrientation)
        {
            base.TurnTo(target);
            return;
        }
        // The angle is that of the reversed heading, so a target straight to the left gives 0. One
        // up and to the right gives -135, which becomes -315, a tilt of 45 degrees on the mirrored
        // picture.
        var angle = Vectors.SignedAngle(Vector2.UnitX, (Position - target).XY());
        var goesLeft = MathF.Abs(angle) <= 90;
        MovedTransform.Rotation = Rotations.AroundZ(goesLeft ? angle : angle - 180);
        MovedTransform.LocalScale = new(goesLeft ? 1 : -1, 1, 1);
    }

    private void SetFollowing(bool isFollowing)
    {
        AbandonLeg();
        if (!isFollowing)
            return;
        _model.PlayMovingAnimation.Value = true;
        WalkStroke();
    }

    private void Collide(bool bounceBack)
    {
        if (!bounceBack)
        {
            StopMoving();
            return;
        }
        // This must come before the bounce, because SetFollowing answers it by abandoning the
        // current leg.
        _model.IsFollowingPath.Value = false;
        BounceBack(_model.CollisionNormal.XY());
    }
}
