using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>Walks a body along the drawn stroke, a leg from each point to the next, facing the way it goes.</summary>
public abstract class StrokeWalker : BaseBehaviour
{
    [Inject] private PathModel _pathModel = null!;

    private Tween? _leg;
    private Vector3 _startingPosition;
    private Vector3 _initialScale;
    private Vector3 _end;

    public Transform MovedTransform { get => field ?? Transform; set; }
    public Vector3 PathOffset { get; set; }
    public required float MoveSpeed { get; set; }
    public required Body Rigidbody { get; set; }

    /// <summary>Where the walker may go, where not everywhere: a point of the stroke outside it is walked to its
    /// nearest point inside.</summary>
    public Rect? Walkable { get; set; }

    /// <summary>Set it if the unmirrored picture faces right.</summary>
    public bool FlipOrientation { get; set; }

    public Vector3 Position => MovedTransform.Position;

    public void ResetPosition() => MovedTransform.Position = _startingPosition;

    public abstract void StopMoving();

    protected void RememberStart() => (_startingPosition, _initialScale) = (Position, MovedTransform.LocalScale);

    /// <summary>Walks the stroke from its first point, and then on to where the finger lifted, which lies up to a
    /// unit beyond the last.</summary>
    protected void WalkStroke()
    {
        _end = _pathModel.End;
        _pathModel.ResetPath();
        WalkTo(0, Position);
    }

    protected void BounceBack(Vector2 normal) => StartLeg(Position, Position + normal.ToVector3() + PathOffset, StopMoving);

    protected void AbandonLeg() => _leg?.Kill();

    protected virtual void TurnTo(Vector3 target)
    {
        var ahead = (target.X - Position.X) * (FlipOrientation ? 1 : -1);
        if (ahead < 0 && MovedTransform.LocalScale.X > 0)
            MovedTransform.LocalScale = _initialScale.WithX(-_initialScale.X);
        else if (ahead > 0 && MovedTransform.LocalScale.X < 0)
            MovedTransform.LocalScale = _initialScale;
    }

    private void WalkTo(int index, Vector3 from)
    {
        var path = _pathModel.Path;
        if (index < path.Count)
        {
            var target = Within(path[index] + PathOffset);
            StartLeg(from, target, () => WalkTo(index + 1, target));
        }
        else if (index == path.Count && path.Count > 0 && _end != path[^1])
            StartLeg(from, Within(_end + PathOffset), StopMoving);
        else
            StopMoving();
    }

    private Vector3 Within(Vector3 point) => Walkable is { } area ? area.ClosestPoint(point.XY()).ToVector3(point.Z) : point;

    private void StartLeg(Vector3 from, Vector3 target, Action arrived)
    {
        AbandonLeg();
        _leg = Tweens.To(this, () => Rigidbody.Position, Rigidbody.MoveTo, target.XY(), Vector3.Distance(from, target) / MoveSpeed)
            .WithEase(Easing.Linear)
            .InPhysicsStep()
            .OnComplete(arrived);
        TurnTo(target);
    }
}
