/*
 * Drives the chunk scroller's speed and pause, and runs a loop that asks it for obstacles. The
 * speed found at creation is the normal one: StartRunning and SpeedUpForSeconds go back to it, and
 * obstacle delays are scaled by it. Stop pauses the world and ends the loop, which SpawnObstacles
 * may start again until StopSpawningObstacles has taken effect.
 */
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>Starts, stops and paces the world of a runner game, and feeds it obstacles.</summary>
public sealed class ObstacleAutoRunnerController : Behaviour
{
    /// <summary>
    /// Above zero, because SpawnAsync divides by the moving speed while a gradual stop is under
    /// way.
    /// </summary>
    private const float CrawlingSpeed = 0.1f;

    private CancellationTokenSource? _obstacleSpawnCts;
    private Tween? _gradualStop;
    private float _originalMovingSpeed;
    /// <summary>
    /// True while a loop runs, so that a second request doesn't start another beside it.
    /// </summary>
    private bool _spawning;
    /// <summary>
    /// Lets the very first obstacle skip SpawningDelay. It stays true after a stop, so a restarted
    /// loop waits first.
    /// </summary>
    private bool _firstChunkSpawned;
    private bool _slowDownInProcess;
    private bool _finalStopSpawning;

    public required ObstacleChunkScroller ChunkScroller { get; set; }

    /// <summary>The least and the most seconds from a request until the obstacle reaches the runner.</summary>
    public Vector2 ObstacleSpawnDelayRange { get; set; } = new(2, 5);

    public float SpawningDelay { get; set; } = 2;
    public float ChaosMonsterSlowdownDuration { get; set; } = 3;
    public float FasterMovementSpeed { get; set; } = 10;
    public EngineEvent OnStopSpawning { get; } = new();

    public void StartRunning()
    {
        if (_slowDownInProcess)
            return;
        // A gradual stop left alive would go on lowering the speed and then pause the world again.
        _gradualStop?.Kill();
        ChunkScroller.MovingSpeed = _originalMovingSpeed;
        ChunkScroller.SetPaused(false);
    }

    public void SpawnObstacles()
    {
        if (!_spawning && !_finalStopSpawning)
            SpawnAsync(AsyncTaskHelper.RefreshTokenSource(ref _obstacleSpawnCts, Lifetime)).Forget();
    }

    public void Stop()
    {
        ChunkScroller.SetPaused(true);
        ResetSpawning();
    }

    /// <summary>Ends the obstacles for good.</summary>
    public void StopSpawningObstacles(float delay) => Wait.Then(delay, StopForGood, Lifetime);

    public void SlowDownForChaosMonster() => SlowDownForSeconds(ChaosMonsterSlowdownDuration);

    public void SlowDownForSeconds(float duration)
    {
        _slowDownInProcess = true;
        ChunkScroller.Slowdown(duration);
        Wait.Then(duration, () => _slowDownInProcess = false, Lifetime);
    }

    public void SpeedUpForSeconds(float duration)
    {
        ChunkScroller.MovingSpeed = FasterMovementSpeed;
        Wait.Then(duration, () => ChunkScroller.MovingSpeed = _originalMovingSpeed, Lifetime);
    }

    public void SlowDownAndStop(float slowDownDuration)
    {
        _gradualStop?.Kill();
        _gradualStop = Tweens
            .Between(this, ChunkScroller.MovingSpeed, CrawlingSpeed, slowDownDuration, speed => ChunkScroller.MovingSpeed = speed)
            .OnComplete(Stop);
    }

    // Remembered early, so that another behaviour's start may already set the world running.
    protected override void OnCreate() => _originalMovingSpeed = ChunkScroller.MovingSpeed;

    private async Task SpawnAsync(CancellationToken token)
    {
        _spawning = true;
        while (!token.IsCancellationRequested)
        {
            // A slower world gets a longer delay, so the obstacle has the same distance to cover:
            // a draw of 3 seconds at half the normal speed becomes 6.
            var delay = Rng.Range(ObstacleSpawnDelayRange.X, ObstacleSpawnDelayRange.Y) * _originalMovingSpeed / ChunkScroller.MovingSpeed;
            if (_firstChunkSpawned)
                await Wait.Seconds(SpawningDelay, token);
            ChunkScroller.SpawnOrQueueObstacle(delay);
            _firstChunkSpawned = true;
        }
    }

    private void ResetSpawning()
    {
        // Replacing the source cancels the loop's token. The loop doesn't clear its flag itself,
        // so that is done here.
        AsyncTaskHelper.RefreshTokenSource(ref _obstacleSpawnCts, Lifetime);
        _spawning = false;
    }

    private void StopForGood()
    {
        ResetSpawning();
        _finalStopSpawning = true;
        OnStopSpawning.Invoke();
    }
}
