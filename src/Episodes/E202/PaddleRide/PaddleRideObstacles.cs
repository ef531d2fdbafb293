namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>
/// Sends a wave of rows down the river, one row every interval. The wave is finished once spawning has stopped and its last obstacle
/// has gone, however that happens first.
/// </summary>
public sealed class PaddleRideObstacles : Behaviour
{
    private readonly List<PaddleRideObstacle> _obstacles = [];
    private TimeSpan _spawnInterval;
    private CancellationTokenSource? _spawningCts;

    public required PaddleRideSpawnStrategy SpawnStrategy { get; set; }

    /// <summary>Rows in a wave.</summary>
    public int SpawnAmount { get; set; } = 4;

    public float SpawnIntervalSeconds { get; set; } = 5;

    public EngineEvent OnWaveFinished { get; } = new();

    public bool IsSpawning => _spawningCts is { IsCancellationRequested: false };

    public IReadOnlyList<PaddleRideObstacle> Obstacles => _obstacles;

    public void StartSpawning()
    {
        StopSpawning();
        _spawningCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _ = Wave(_spawningCts.Token);
    }

    public void StopSpawning()
    {
        AsyncTaskHelper.CancelAndDispose(ref _spawningCts);
    }

    protected override void OnCreate() => _spawnInterval = TimeSpan.FromSeconds(SpawnIntervalSeconds);

    protected override void OnDestroy() => StopSpawning();

    private async Task Wave(CancellationToken token)
    {
        for (var row = 0; row < SpawnAmount; row++)
        {
            foreach (var obstacle in SpawnStrategy.Spawn())
            {
                obstacle.OnDestroyed.AddListener(() => RemoveObstacle(obstacle));
                _obstacles.Add(obstacle);
            }

            if (await Wait.Seconds(_spawnInterval.TotalSeconds, token).SuppressCancellation())
                return;
        }

        StopSpawning();
        // The last row may be gone before the final wait has ended; then no removal follows, and the wave ends here.
        if (_obstacles.Count == 0)
            OnWaveFinished.Invoke();
    }

    private void RemoveObstacle(PaddleRideObstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        if (_obstacles.Count == 0 && !IsSpawning)
            OnWaveFinished.Invoke();
    }
}
