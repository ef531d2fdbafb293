using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>Finds the shortest way around colliders, over a grid of points between two corners.</summary>
public sealed class AStarPathFinder : Behaviour
{
    private static readonly Vector2Int[] Neighbours =
        [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private const float ClearStep = 0.2f;

    private PathPoint[]? _points;

    public Collider[] ObstacleColliders { get; set; } = [];

    /// <summary>The way keeps this far from the obstacles.</summary>
    public float MinDistance { get; set; }

    public required Transform BotLeft { get; set; }
    public required Transform TopRight { get; set; }

    /// <summary>Columns and rows, at least two of each.</summary>
    public required Vector2Int NmbOfPoints { get; set; }

    public Vector3 BotLefTPosition => BotLeft.Position;
    public Vector3 TopRightPosition => TopRight.Position;
    public Vector3 Center => (BotLefTPosition + TopRightPosition) / 2;
    public Vector3 Range => TopRightPosition - BotLefTPosition;

    private PathPoint[] Points => _points ??= CreateGrid();

    /// <summary>
    /// From the exact start over grid points to the exact goal; straight to the goal from a start that is nearer to it than every free
    /// grid point; empty if there is no way.
    /// </summary>
    public List<Vector3> GetPathToGoal(Vector3 startPosition, Vector3 goalPosition)
    {
        foreach (var point in Points)
        {
            point.ResetPreviousPoint();
            point.Distance = point.IsReachable ? Vector3.Distance(point.Position, goalPosition) : float.MaxValue;
        }
        var direct = Vector3.Distance(startPosition, goalPosition);
        var start = Points.Where(point => point.Distance < direct).MinBy(point => Vector3.Distance(point.Position, startPosition));
        var goal = Points.Where(point => point.IsReachable).MinBy(point => point.Distance);
        if (start is null && goal is not null)
            return [startPosition, goalPosition];
        if (start is null || !Search(start, goal))
        {
            Log.Error("Could not find path from start to goal", this);
            return [];
        }

        List<Vector3> path = [goalPosition];
        for (var point = goal; point is not null; point = point.Previous)
            path.Add(point.Position);
        path.Add(startPosition);
        path.Reverse();
        return path;
    }

    /// <summary>Call it after obstacles were shown, hidden or moved.</summary>
    public void UpdateReachabilityOfPoints()
    {
        foreach (var point in Points)
            point.IsReachable = IsReachable(point.Position.XY());
    }

    /// <summary>Whether a straight walk between the two points keeps clear of the obstacles, leaving out a margin at either end.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float margin = 0)
    {
        var length = Vector2.Distance(from.XY(), to.XY());
        for (var along = margin; along <= length - margin; along += ClearStep)
        {
            if (!IsReachable(Vector2.Lerp(from.XY(), to.XY(), along / length)))
                return false;
        }

        return true;
    }

    /// <summary>The point itself where it lies in the grid and clear of the obstacles, else the nearest such grid
    /// point within reach.</summary>
    public Vector3? NearestReachablePoint(Vector3 position, float maxDistance)
    {
        var (low, high) = (BotLefTPosition.XY(), TopRightPosition.XY());
        var inside = position.X >= low.X && position.X <= high.X && position.Y >= low.Y && position.Y <= high.Y;
        if (inside && IsReachable(position.XY()))
            return position;
        var nearest = Points.Where(point => point.IsReachable).MinBy(point => Vector3.Distance(point.Position, position));
        return nearest is not null && Vector3.Distance(nearest.Position, position) <= maxDistance ? nearest.Position : null;
    }

    public bool IsInGrid(int x, int y) => x >= 0 && x < NmbOfPoints.X && y >= 0 && y < NmbOfPoints.Y;

    protected override void OnStart() => _points ??= CreateGrid();

    private bool Search(PathPoint start, PathPoint? goal)
    {
        var open = new PriorityQueue<PathPoint, float>([(start, 0)]);
        var closed = new HashSet<PathPoint>();
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal)
                return true;
            if (!closed.Add(current))
                continue;
            foreach (var neighbour in NeighboursOf(current))
            {
                if (neighbour.IsReachable && !closed.Contains(neighbour) && neighbour.TryUpdatePrevious(current))
                    open.Enqueue(neighbour, neighbour.CostDistance);
            }
        }
        return false;
    }

    private IEnumerable<PathPoint> NeighboursOf(PathPoint point) => Neighbours
        .Select(offset => point.GridCoordinate + offset)
        .Where(cell => IsInGrid(cell.X, cell.Y))
        .Select(cell => Points[(cell.Y * NmbOfPoints.X) + cell.X]);

    private PathPoint[] CreateGrid()
    {
        var spacing = Range.XY() / (Vector2)(NmbOfPoints - Vector2Int.One);
        return
        [
            .. from y in Enumerable.Range(0, NmbOfPoints.Y)
               from x in Enumerable.Range(0, NmbOfPoints.X)
               let position = BotLefTPosition + (spacing * new Vector2(x, y)).ToVector3()
               select new PathPoint(position, new(x, y), IsReachable(position.XY())),
        ];
    }

    private bool IsReachable(Vector2 position) => !ObstacleColliders.Any(obstacle =>
        obstacle != null && obstacle.SceneObject.ActiveInHierarchy
        && Vector2.Distance(obstacle.ClosestPoint(position), position) < MinDistance);
}
