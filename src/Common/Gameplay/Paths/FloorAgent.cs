namespace Korvani.Common.Gameplay.Paths;

/// <summary>
/// Walks its object over the floor to a destination, around the obstacles of a path finder's grid: straight where the way is clear,
/// else from grid point to grid point. It can be stopped and resumed, its path cleared and its object put on the nearest walkable
/// point. Where two agents come close, the one with the higher priority number gives way by slowing down.
/// </summary>
public sealed class FloorAgent : Behaviour
{
    private const float ArrivalDistance = 0.05f;
    private const float YieldingSpeedFactor = 0.3f;

    private static readonly List<FloorAgent> Walking = [];

    private readonly Queue<Vector3> _path = [];

    public required AStarPathFinder PathFinder { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The lower the number, the more the others make way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>How close another agent may come before one of the two gives way.</summary>
    public float Radius { get; set; } = 0.6f;

    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>Whether the agent stands where it can walk: on the grid and clear of the obstacles.</summary>
    public bool IsOnFloor => PathFinder.NearestReachablePoint(Transform.Position, 0) is not null;

    public void SetDestination(Vector3 destination)
    {
        _path.Clear();
        Destination = destination;
        var from = Transform.Position;
        var way = PathFinder.IsClear(from, destination, Radius) ? [from, destination] : PathFinder.GetPathToGoal(from, destination);
        foreach (var point in way.Skip(1))
            _path.Enqueue(point with { Z = from.Z });
        if (_path.Count == 0)
            _path.Enqueue(destination with { Z = from.Z });
    }

    public void ResetPath()
    {
        _path.Clear();
        Destination = null;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>The nearest walkable point within reach, if there is one.</summary>
    public Vector3? NearestPointOnFloor(float maxDistance) => PathFinder.NearestReachablePoint(Transform.Position, maxDistance);

    protected override void OnEnable() => Walking.Add(this);

    protected override void OnDisable() => Walking.Remove(this);

    protected override void OnUpdate()
    {
        if (IsStopped || !_path.TryPeek(out var next))
            return;
        var step = Speed * Time.DeltaTime * (IsGivingWay(next) ? YieldingSpeedFactor : 1);
        Transform.Position = Vectors.MoveTowards(Transform.Position, next, step);
        if (Vector3.Distance(Transform.Position, next) <= ArrivalDistance)
            _path.Dequeue();
    }

    private bool IsGivingWay(Vector3 next)
    {
        var heading = (next - Transform.Position).XY();
        return Walking.Any(other => other != this && other.AvoidancePriority < AvoidancePriority && !other.IsStopped
            && Vector2.Distance(other.Transform.Position.XY(), Transform.Position.XY()) < Radius + other.Radius
            && Vector2.Dot(other.Transform.Position.XY() - Transform.Position.XY(), heading) > 0);
    }
}
