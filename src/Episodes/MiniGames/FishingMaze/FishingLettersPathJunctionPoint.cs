namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>A junction of a fishing maze. A line runs only from a junction to one of its neighbours.</summary>
public sealed class FishingLettersPathJunctionPoint : Behaviour
{
    /// <summary>Where a finger is on the junction.</summary>
    public List<Collider> JunctionPointColliders { get; set; } = [];

    /// <summary>The maze's ways out of here, in the order in which they are tried.</summary>
    public List<FishingLettersPathJunctionPoint> AdjacentJunctionPoints { get; set; } = [];

    /// <summary>The junction is part of the line as it stands.</summary>
    public bool IsVisited { get; set; }

    public Vector3 Position => Transform.Position;

    public void ResetVisitState() => IsVisited = false;

    /// <summary>The junctions along the maze's ways from this one to another, both included; empty when there is no way.</summary>
    public List<FishingLettersPathJunctionPoint> WayTo(FishingLettersPathJunctionPoint goal)
    {
        var cameFrom = new Dictionary<FishingLettersPathJunctionPoint, FishingLettersPathJunctionPoint?> { [this] = null };
        var open = new Queue<FishingLettersPathJunctionPoint>([this]);
        while (open.TryDequeue(out var at) && at != goal)
        {
            foreach (var next in at.AdjacentJunctionPoints.Where(next => !cameFrom.ContainsKey(next)))
            {
                cameFrom[next] = at;
                open.Enqueue(next);
            }
        }

        List<FishingLettersPathJunctionPoint> way = [];
        for (var at = cameFrom.ContainsKey(goal) ? goal : null; at is not null; at = cameFrom[at])
            way.Insert(0, at);
        return way;
    }

    /// <summary>Joins two junctions both ways.</summary>
    public void Connect(FishingLettersPathJunctionPoint other)
    {
        if (!AdjacentJunctionPoints.Contains(other))
            AdjacentJunctionPoints.Add(other);
        if (!other.AdjacentJunctionPoints.Contains(this))
            other.AdjacentJunctionPoints.Add(this);
    }
}
