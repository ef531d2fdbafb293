namespace Korvani.Common.Gameplay.Paths;

/// <summary>A point of the <see cref="AStarPathFinder"/>'s grid, with the cheapest known way to it.</summary>
public sealed class PathPoint(Vector3 position, Vector2Int gridCoordinate, bool isReachable)
{
    private float _cost;

    public Vector3 Position => position;
    public Vector2Int GridCoordinate => gridCoordinate;
    public bool IsReachable { get; set; } = isReachable;

    /// <summary>To the goal, as the crow flies.</summary>
    public float Distance { get; set; }

    public PathPoint? Previous { get; private set; }
    public float CostDistance => _cost + Distance;

    public bool TryUpdatePrevious(PathPoint previous)
    {
        var cost = previous._cost + Vector3.Distance(previous.Position, Position);
        if (Previous is not null && cost >= _cost)
            return false;
        (Previous, _cost) = (previous, cost);
        return true;
    }

    public void ResetPreviousPoint() => (Previous, _cost) = (null, 0);
}
