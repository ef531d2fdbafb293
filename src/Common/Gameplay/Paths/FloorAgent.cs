namespace Korvani.Common.Gameplay.Paths;

/// <summary>
/// Walks its object over the floor to a destination, around the obstacles of a path finder's grid: straight where the way is clear,
/// else from grid point to grid point. It can be stopped and resumed, its path cleared and its object put on the nearest walkable
/// point. Where two agents come close, the one with the higher priority number gives way by slowing down, and one that walks steps
/// round any other, walking or standing, in depth, to pass in front of it or behind it rather than through it.
/// </summary>
public sealed class FloorAgent : Behaviour
{
    private const float ArrivalDistance = 0.05f;
    private const float YieldingSpeedFactor = 0.3f;

    // How fast, against its speed, an agent steps aside in depth from one that it comes too near.
    private const float SideStepFactor = 2;

    // Near the end of its way an agent walks on to its destination even where another stands on it.
    private const float ArrivingDistance = 1;

    private static readonly List<FloorAgent> Walking = [];

    private readonly Queue<Vector3> _path = [];

    // How far in depth the agent stands aside from its way, to let another pass.
    private float _aside;

    public required AStarPathFinder PathFinder { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The lower the number, the more the others make way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>How close another agent may come before one of the two gives way.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>
    /// How near another agent may come, across and in depth, before this one steps aside in depth: figures that stand on the floor
    /// one in front of the other are seen whole only as far apart as they are tall.
    /// </summary>
    public Vector2 Room { get; set; } = new(2, 1.1f);

    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>Whether the agent stands where it can walk: on the grid and clear of the obstacles.</summary>
    public bool IsOnFloor => PathFinder.NearestReachablePoint(Transform.Position, 0) is not null;

    public void SetDestination(Vector3 destination)
    {
        _path.Clear();
        _aside = 0;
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
        _aside = 0;
        Destination = null;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>The nearest walkable point within reach, if there is one.</summary>
    public Vector3? NearestPointOnFloor(float maxDistance) => PathFinder.NearestReachablePoint(Transform.Position, maxDistance);

    protected override void OnEnable()
    {
        _aside = 0;
        Walking.Add(this);
    }

    protected override void OnDisable() => Walking.Remove(this);

    protected override void OnUpdate()
    {
        if (IsStopped || !_path.TryPeek(out var next))
            return;
        var step = Speed * Time.DeltaTime * (IsGivingWay(next) ? YieldingSpeedFactor : 1);
        var along = Vectors.MoveTowards(Transform.Position - new Vector3(0, _aside, 0), next, step);
        var isArriving = Destination is not { } end || Vector2.Distance(along.XY(), end.XY()) <= ArrivingDistance;
        var most = Speed * Time.DeltaTime * SideStepFactor;
        var push = isArriving ? 0 : AsideFromOthers(along + new Vector3(0, _aside, 0), most);
        _aside = push != 0 ? _aside + push : Maths.MoveTowards(_aside, 0, most);
        var (low, high) = (PathFinder.BotLefTPosition.Y, PathFinder.TopRightPosition.Y);
        // It steps aside only as far as the floor reaches, and not at all while it is off the floor, where it was put.
        _aside = along.Y < low || along.Y > high ? 0 : Math.Clamp(along.Y + _aside, low, high) - along.Y;
        Transform.Position = along + new Vector3(0, _aside, 0);

        // It stops only once it is back on its way, on its destination, however far it had stepped aside.
        if (Vector3.Distance(along, next) <= ArrivalDistance && (_path.Count > 1 || MathF.Abs(_aside) <= ArrivalDistance))
            _path.Dequeue();
    }

    /// <summary>
    /// How far to step aside in depth from the other agents within its room, the more the nearer: the agent goes round in front of one
    /// that stands higher on the floor and behind one lower, and of two at one depth the later gives way. It keeps to its way meanwhile,
    /// and comes back onto it once it is clear, so that it passes every point of its way.
    /// </summary>
    private float AsideFromOthers(Vector3 at, float most)
    {
        var (low, high) = (PathFinder.BotLefTPosition.Y, PathFinder.TopRightPosition.Y);
        var push = 0f;
        foreach (var other in Walking)
        {
            if (other == this)
                continue;

            var apart = (at.XY() - other.Transform.Position.XY()) / Room;
            var nearness = 1 - apart.Length();
            if (nearness <= 0)
                continue;

            var side = apart.Y != 0 ? MathF.Sign(apart.Y) : AvoidancePriority > other.AvoidancePriority ? 1 : -1;
            // At the edge of the floor it passes on the side where there is room.
            if ((side > 0 && at.Y >= high) || (side < 0 && at.Y <= low))
                side = -side;
            push += side * most * nearness;
        }

        return push;
    }

    private bool IsGivingWay(Vector3 next)
    {
        var heading = (next - Transform.Position).XY();
        return Walking.Any(other => other != this && other.AvoidancePriority < AvoidancePriority && !other.IsStopped
            && Vector2.Distance(other.Transform.Position.XY(), Transform.Position.XY()) < Radius + other.Radius
            && Vector2.Dot(other.Transform.Position.XY() - Transform.Position.XY(), heading) > 0);
    }
}
