namespace Korvani.Common.Gameplay.Paths;

/// <summary>Commands the thing that walks the drawn stroke, and tells how it is doing.</summary>
public sealed class PathFollowerModel
{
    private readonly EventStream<bool> _onCollideAndStop = new();
    private readonly EventStream _onStopMoving = new();
    private readonly EventStream _onReset = new();

    public PathFollowerModel(CancellationToken lifetime) =>
        Disposable.Combine(_onCollideAndStop, _onStopMoving, _onReset, IsFollowingPath, PlayMovingAnimation, Position).AddTo(lifetime);

    public DistinctAsyncReactiveProperty<bool> IsFollowingPath { get; } = new();
    public DistinctAsyncReactiveProperty<bool> PlayMovingAnimation { get; } = new();

    /// <summary>Published at the start of each leg, and on stopping.</summary>
    public DistinctAsyncReactiveProperty<Vector3> Position { get; } = new();

    public Vector3 CollisionNormal { get; set; }

    /// <summary>Carries whether to bounce back.</summary>
    public Observable<bool> OnCollideAndStop => _onCollideAndStop;

    public Observable<Unit> OnStopMovingEvent => _onStopMoving;
    public Observable<Unit> OnResetEvent => _onReset;

    public void StartMoving() => IsFollowingPath.Value = true;

    public void StopMoving() => _onStopMoving.OnNext();

    public void CollideAndStop(Vector3 collisionNormal, bool bounceBack)
    {
        CollisionNormal = collisionNormal;
        _onCollideAndStop.OnNext(bounceBack);
    }

    public void Reset() => _onReset.OnNext();
}
