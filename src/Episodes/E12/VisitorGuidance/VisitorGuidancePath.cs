using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>
/// The visitor's way: along its walkway from left to right through the waypoints, across a link where one starts, and on to the last
/// point on the right. It is rebuilt whenever a link ahead of the visitor comes or goes.
/// </summary>
public sealed class VisitorGuidancePath : Behaviour
{
    private static readonly Vector3 None = new(float.PositiveInfinity);

    private Dictionary<Vector3, Vector3> _roundSetupConnections = [];
    private Dictionary<Vector3, Vector3> _drawnConnections = [];

    // The ends of every drawn link among the waypoints, as many times as they were added: links drawn twice in one place share a
    // key of the connections, and each leaves a pair of waypoints to take away.
    private readonly List<Vector3> _drawnEnds = [];
    private List<Vector3> _sortedWaypoints = [];
    private Dictionary<Collider, List<Vector3>> _pointsPerBound = [];
    private readonly List<Vector3> _passedPoints = [];
    private Vector3 _cachedNextPoint = None;

    /// <summary>The path of the scene that is running; set while it lives, so that no scene finds the path of one that is gone.</summary>
    public static VisitorGuidancePath? Instance { get; private set; }

    public required Vector3ListContainer WayPoints { get; set; }

    public required Vector3ListContainer Path { get; set; }

    public required IReadOnlyList<Collider> PathBounds { get; set; }

    public required SceneObject WayPointTemplate { get; set; }

    /// <summary>The path collider of the walking visitor.</summary>
    [NotCopied]
    public Transform? CurrentVisitor { get; set; }

    public Vector3 Next => _cachedNextPoint;

    public bool HasNext => !float.IsPositiveInfinity(_cachedNextPoint.X);

    public void RefreshPathIfNecessary(ConnectedTransforms connection, bool isStaticConnection)
    {
        if (isStaticConnection)
            AddStaticConnection(connection);
        else
            AddDrawnConnection(connection);
        if (CurrentVisitor is { } visitor && !(visitor.Position.X > connection.PointA.Position.X
            && visitor.Position.X > connection.PointB.Position.X))
            CreatePath();
    }

    public void AddStaticConnection(ConnectedTransforms connection) => Link(_roundSetupConnections, connection);

    public void AddDrawnConnection(ConnectedTransforms connection)
    {
        Link(_drawnConnections, connection);
        _drawnEnds.AddRange([connection.PointA.Position, connection.PointB.Position]);
    }

    /// <summary>A drawn link taken away again: both its ends leave the waypoints, and the way is found anew.</summary>
    public void RemoveDrawnConnection(ConnectedTransforms connection)
    {
        var (a, b) = (connection.PointA.Position, connection.PointB.Position);
        if (_drawnConnections.TryGetValue(a, out var partner) && partner == b)
            _drawnConnections.Remove(a);
        if (_drawnConnections.TryGetValue(b, out partner) && partner == a)
            _drawnConnections.Remove(b);
        foreach (var end in (ReadOnlySpan<Vector3>)[a, b])
        {
            if (_drawnEnds.Remove(end))
                WayPoints.RuntimeItems.Remove(end);
        }

        if (CurrentVisitor is not null)
            CreatePath();
    }

    public void CreatePath()
    {
        RemovePreviousWaypoints();
        Path.Reset();
        CalculatePath();
        InstantiateWaypointObjects();
        UpdateCachedNextPoint();
    }

    /// <summary>The visitor reached the first point of its way: the next one becomes its target. The last point stays.</summary>
    public void GoToNext()
    {
        if (Path.RuntimeItems.Count > 1)
        {
            _passedPoints.Add(Path.RuntimeItems[0]);
            Path.RuntimeItems.RemoveAt(0);
        }

        UpdateCachedNextPoint();
    }

    public void ResetStaticConnections() => _roundSetupConnections = [];

    public void ResetDrawnConnections()
    {
        foreach (var end in _drawnEnds)
            WayPoints.Remove(end);
        _drawnEnds.Clear();
        _drawnConnections = [];
    }

    public void ResetCache() => _cachedNextPoint = None;

    public void ResetPassedPoints() => _passedPoints.Clear();

    public void UpdateCachedNextPoint()
    {
        if (Path.RuntimeItems.Count > 0)
            _cachedNextPoint = Path.RuntimeItems[0];
    }

    public IReadOnlyList<Vector3> Points => Path.RuntimeItems;

    public Collider? GetCurrentColliderForPoint(Vector3 point) => PathBounds.FirstOrDefault(bounds => Contains(bounds, point));

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static bool Contains(Collider bounds, Vector3 point)
    {
        var box = bounds.Bounds;
        return MathF.Abs(point.X - box.Center.X) <= box.Extents.X && MathF.Abs(point.Y - box.Center.Y) <= box.Extents.Y;
    }

    private static void Link(Dictionary<Vector3, Vector3> connections, ConnectedTransforms connection)
    {
        var (a, b) = (Flat(connection.PointA.Position), Flat(connection.PointB.Position));
        connections.TryAdd(a, b);
        connections.TryAdd(b, a);
    }

    private static Vector3 Flat(Vector3 point) => point with { Z = 0 };

    private void CalculatePath()
    {
        _sortedWaypoints = SortAlongXAxis(WayPoints.RuntimeItems);
        _pointsPerBound = GetPointsPerBoundDictionary(_sortedWaypoints);
        if (CurrentVisitor is null)
            return;
        var reference = Flat(CurrentVisitor.Position);
        Path.RuntimeItems.Add(reference);
        if (GetCurrentColliderForPoint(reference) is null && HasNext)
        {
            Path.RuntimeItems.Add(_cachedNextPoint);
            reference = _cachedNextPoint;
        }

        while (GetNextPoint(reference, out var next))
        {
            Path.RuntimeItems.Add(next);
            reference = next;
        }
    }

    private static List<Vector3> SortAlongXAxis(IEnumerable<Vector3> points) => [.. points.OrderBy(point => point.X)];

    private bool GetNextPoint(Vector3 reference, out Vector3 next)
    {
        next = Vector3.Zero;
        if (GetCurrentColliderForPoint(reference) is not { } walkway)
            return false;
        if (IsNextPointConnectedPoint(reference, out next, _roundSetupConnections)
            || IsNextPointConnectedPoint(reference, out next, _drawnConnections))
            return true;
        foreach (var point in _pointsPerBound[walkway])
        {
            if (reference.X < point.X)
            {
                next = point;
                return true;
            }
        }

        return false;
    }

    private bool IsNextPointConnectedPoint(Vector3 reference, out Vector3 next, Dictionary<Vector3, Vector3> connections) =>
        connections.TryGetValue(reference, out next) && !Path.RuntimeItems.Contains(next) && !_passedPoints.Contains(next);

    private Dictionary<Collider, List<Vector3>> GetPointsPerBoundDictionary(List<Vector3> sortedWaypoints)
    {
        var perBound = PathBounds.ToDictionary(bounds => bounds, _ => new List<Vector3>());
        foreach (var point in sortedWaypoints)
        {
            if (GetCurrentColliderForPoint(point) is { } bounds)
                perBound[bounds].Add(point);
        }

        return perBound;
    }

    private void RemovePreviousWaypoints()
    {
        foreach (var child in Transform.Children.ToList())
            child.SceneObject.Destroy();
    }

    private void InstantiateWaypointObjects()
    {
        foreach (var (index, point) in Path.RuntimeItems.Index())
        {
            var marker = WayPointTemplate.Copy(Transform, active: true);
            marker.Name = $"Waypoint_{index:00}";
            marker.Transform.Position = point;
        }
    }
}
