/*
 * Keeps the index of the waypoint being walked to and publishes its position. A follower walks
 * there and calls OnNextWaypointReached, which reports the arrival and publishes the next
 * position, until the last one is reached.
 */
namespace Korvani.Common.Gameplay.Waypoints;

/// <summary>Sends a follower from waypoint to waypoint, and tells of each arrival.</summary>
public sealed class WaypointFollowerModel : IInjectable
{
    private readonly AsyncReactiveProperty<Vector3> _nextWaypointPosition = new();
    private readonly EventStream<int> _nextWaypointReached = new();
    private readonly EventStream _lastWaypointReached = new();
    private readonly EventStream _onReset = new();

    [Inject] private WaypointViewContainer _waypointViewContainer = null!;

    /// <summary>
    /// Is -1 before the start, so the first step lands on index 0.
    /// </summary>
    private int _waypointIndex = -1;

    public WaypointFollowerModel(CancellationToken lifetime) =>
        Disposable.Combine(_nextWaypointPosition, _nextWaypointReached, _lastWaypointReached, _onReset).AddTo(lifetime);

    public bool HasStarted => _waypointIndex >= 0;
    public IReadOnlyAsyncReactiveProperty<Vector3> NextWaypointPosition => _nextWaypointPosition;
    public Observable<int> NextWaypointReached => _nextWaypointReached;

    /// <summary>Comes before that waypoint's <see cref="NextWaypointReached"/>.</summary>
    public Observable<Unit> LastWaypointReached => _lastWaypointReached;

    public Observable<Unit> OnReset => _onReset;

    /// <summary>
    /// True at once for an empty route, since -1 &gt;= -1, so no position is published.
    /// </summary>
    private bool IsAtLast => _waypointIndex >= _waypointViewContainer.Positions.Count - 1;

    public void Start()
    {
        if (!HasStarted)
            GoToNextWaypoint();
    }

    public void Reset()
    {
        _waypointIndex = -1;
        // Goes out before the first position, so that the follower is back at its origin when its
        // new leg begins.
        _onReset.OnNext();
        GoToNextWaypoint();
    }

    public void OnNextWaypointReached()
    {
        if (IsAtLast)
            _lastWaypointReached.OnNext();
        _nextWaypointReached.OnNext(_waypointIndex);
        GoToNextWaypoint();
    }

    private void GoToNextWaypoint()
    {
        // The index rises before the value is set, so HasStarted is already true when subscribers
        // hear of the first waypoint.
        if (!IsAtLast)
            _nextWaypointPosition.Value = _waypointViewContainer.Positions[++_waypointIndex];
    }
}
