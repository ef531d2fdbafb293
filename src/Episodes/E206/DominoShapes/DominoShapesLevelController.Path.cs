using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>The way from the start to the finish over the dominoes on the board, and the walk along it.</summary>
public sealed partial class DominoShapesLevelController
{
    private List<DominoShapesLevelPlatform> _usedPath = [];

    /// <summary>The platforms of the last walk in walking order, without the start.</summary>
    public IReadOnlyList<DominoShapesLevelPlatform> UsedPath => _usedPath;

    public void StartCharacterWalkingToFinish()
    {
        var (found, path) = CreatePathToFinish();
        if (path is null)
            KorLogger.LogError(this, "Failed to create path to finish!");
        else if (found)
            KorLogger.LogMessage(this, string.Join(",", path));
        else
            KorLogger.LogMessage(this, "Failed path returned: " + string.Join(",", path));

        _usedPath = [.. (path ?? []).Skip(1).Select(index => Platforms[index]).OfType<DominoShapesLevelPlatform>()];
        PlayerCharacter?.StartMovement(found, _usedPath);
    }

    public void CheckAndRaisePathToFinish()
    {
        if (CreatePathToFinish().Found)
            OnPathToFinishFound.Invoke();
    }

    /// <summary>Whether the board as it lies has a way from the start to the finish.</summary>
    public bool HasPathToFinish => CreatePathToFinish().Found;

    public void OnReachedPathEndAndGotStuck()
    {
        if (_usedPath.Count > 0)
            _usedPath[^1].TriggerPlatformChaosEffect();
    }

    /// <summary>
    /// A breadth-first search over the platforms that dominoes join, never onto a blocked one. Without a way to the finish it gives the
    /// path of the dead end farthest from the start, the first found of equal ones.
    /// </summary>
    private (bool Found, List<int>? Path) CreatePathToFinish()
    {
        var start = Array.Find(Platforms, platform => platform?.PlatformState == PlatformState.PlayerStart);
        var finish = Array.Find(Platforms, platform => platform?.PlatformState == PlatformState.Finish);
        if (start is null || finish is null)
            return (false, null);

        if (_platformConnections.Length == 0)
            RebuildPlatformConnections();
        var visited = new bool[_platformConnections.Length];
        var queue = new Queue<PathFindingNode>();
        var deadEnds = new List<PathFindingNode>();
        queue.Enqueue(new PathFindingNode(start.GridIndex, 0, []));
        visited[start.GridIndex] = true;
        while (queue.TryDequeue(out var node))
        {
            if (node.GridIndex == finish.GridIndex)
                return (true, node.Path);

            var record = _platformConnections[node.GridIndex];
            var queued = false;
            foreach (var candidate in Neighbours(record))
            {
                if (candidate < 0 || candidate >= _platformConnections.Length || visited[candidate]
                    || PlatformAt(candidate)?.PlatformState == PlatformState.Blocked)
                    continue;
                visited[candidate] = true;
                queue.Enqueue(new PathFindingNode(candidate, node.Distance + 1, node.Path));
                queued = true;
            }

            if (!queued)
                deadEnds.Add(node);
        }

        var farthest = deadEnds.Count == 0 ? null : deadEnds.Aggregate((best, each) => each.Distance > best.Distance ? each : best);
        return (false, farthest?.Path);
    }

    private static IEnumerable<int> Neighbours(PlatformConnections record)
    {
        var index = record.PlatformIndex;
        if (record.ConnectionLeft is not null)
            yield return index - 1;
        if (record.ConnectionRight is not null)
            yield return index + 1;
        if (record.ConnectionTop is not null)
            yield return index + GRID_SIZE;
        if (record.ConnectionBottom is not null)
            yield return index - GRID_SIZE;
    }

    /// <summary>One visited platform of the search: how far it is from the start and the way there, both ends included.</summary>
    public sealed class PathFindingNode(int gridIndex, int distance, List<int> path)
    {
        public int GridIndex { get; } = gridIndex;
        public int Distance { get; } = distance;
        public List<int> Path { get; } = [.. path, gridIndex];
    }
}
