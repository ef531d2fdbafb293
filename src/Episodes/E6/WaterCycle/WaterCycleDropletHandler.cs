namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// Lets the drops rise, one every interval, from random places along the lake. Their speed follows the child: a run of catches makes
/// later drops faster, a run of misses slower.
/// </summary>
public sealed class WaterCycleDropletHandler : Behaviour
{
    private CancellationTokenSource? _spawnCts;
    private bool _hasBegun;
    private int _consecutiveMissedDropletCount;
    private int _consecutiveCollectedDropletCount;
    private int _maxSpawnedDropletCount;
    private float _timeBetweenSpawns;
    private EngineEvent? _missDropletEvent;
    private EngineEvent? _collectDropletEvent;

    /// <summary>Inactive templates; each drop copies one at random.</summary>
    public required WaterCycleDroplet[] WaterCycleDroplets { get; set; }

    /// <summary>Drops rise within this far to either side of the handler.</summary>
    public required float SpawnRangeX { get; set; }

    public required int MaxDifficulty { get; set; }

    public required int ConsecutiveCollectThreshold { get; set; }

    public required int ConsecutiveMissThreshold { get; set; }

    /// <summary>World units a second at difficulty 1.</summary>
    public required float BaseDropletSpeed { get; set; }

    public int Difficulty { get; private set; } = 1;

    public int SpawnedDropletCount { get; private set; }

    public bool IsSpawning => _spawnCts is not null;

    /// <summary>Starts the drops. Spawning runs once in a scene: a second call, or one after it ended, changes nothing.</summary>
    public void BeginSpawn(int dropletCount, float secondsBetweenSpawns, EngineEvent collectEvent, EngineEvent missEvent)
    {
        if (_hasBegun)
            return;

        _hasBegun = true;
        Difficulty = 1;
        (_maxSpawnedDropletCount, _timeBetweenSpawns) = (dropletCount, secondsBetweenSpawns);
        (_collectDropletEvent, _missDropletEvent) = (collectEvent, missEvent);
        _spawnCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        AsyncTaskHelper.DoActionInInterval(_timeBetweenSpawns, Spawn, _spawnCts.Token).Forget();
    }

    public void CancelSpawn()
    {
        _hasBegun = true;
        AsyncTaskHelper.CancelAndDispose(ref _spawnCts);
    }

    public void CollectDroplet()
    {
        _consecutiveMissedDropletCount = 0;
        _consecutiveCollectedDropletCount++;
        if (ConsecutiveCollectThreshold > 0 && _consecutiveCollectedDropletCount % ConsecutiveCollectThreshold == 0)
            Difficulty = Math.Min(Difficulty + 1, MaxDifficulty);
    }

    public void MissDroplet()
    {
        _consecutiveCollectedDropletCount = 0;
        _consecutiveMissedDropletCount++;
        if (ConsecutiveMissThreshold > 0 && _consecutiveMissedDropletCount % ConsecutiveMissThreshold == 0)
            Difficulty = Math.Max(Difficulty - 1, 1);
    }

    private void Spawn()
    {
        var template = Rng.Pick(WaterCycleDroplets);
        var at = Transform.Position + new Vector3(Rng.Range(-SpawnRangeX, SpawnRangeX), 0, 0);
        var copy = template.SceneObject.Copy(at, Quaternion.Identity, Transform, active: true);
        copy.Require<WaterCycleDroplet>().Initialize(_collectDropletEvent!, _missDropletEvent!, BaseDropletSpeed * Difficulty);
        if (++SpawnedDropletCount >= _maxSpawnedDropletCount)
            CancelSpawn();
    }
}
