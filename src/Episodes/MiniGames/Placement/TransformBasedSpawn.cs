namespace Korvani.Episodes.MiniGames.Placement;

/// <summary>Puts copies of templates on a fixed list of spawn points, one point each, in order, until they are cleared.</summary>
public sealed class TransformBasedSpawn : Behaviour
{
    private readonly List<SceneObject> _currentSpawned = [];
    private int _currentPosition;

    public required IReadOnlyList<Transform> SpawnLinks { get; set; }

    public IReadOnlyList<SceneObject> CurrentSpawned => _currentSpawned;

    public int FreeSpawns => Math.Max(0, SpawnLinks.Count - _currentPosition);

    /// <returns>Null, with an error in the log, when every spawn point is taken.</returns>
    public SceneObject? SpawnNextPrefab(SceneObject template)
    {
        if (_currentPosition >= SpawnLinks.Count)
        {
            Log.Error($"Could not spawn {template.Name}, no more free Spawns available", SceneObject);
            return null;
        }

        var spawned = template.Copy(SpawnLinks[_currentPosition++], active: true);
        _currentSpawned.Add(spawned);
        return spawned;
    }

    public void SpawnSceneObject(SceneObject template) => SpawnNextPrefab(template);

    public void Clear()
    {
        foreach (var spawned in _currentSpawned)
            spawned.Destroy();
        _currentSpawned.Clear();
        _currentPosition = 0;
    }
}
