/*
 * Turns a delay into an obstacle placed so far back that the scroll brings it to the origin when
 * the delay ends. SpawnOrQueueObstacle places it at once if its chunk is in the ring, or else
 * queues it, and MoveChunkToBack steps the queue down with each recycled chunk. Obstacles come
 * from a fixed pool, and go back to it when their chunk is recycled while they are unseen.
 */
namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A chunk scroller that brings pooled obstacles to the origin after given delays.</summary>
public class ObstacleChunkScroller : BaseChunkScroller
{
    /// <summary>
    /// Countdown is the number of chunks still to be recycled, Delay the seconds that will remain
    /// then. With 4 s per chunk, 4 s left of the current one and a MaxOffset of 3, a delay of 18
    /// gives offset 4 and the entry (1, 14).
    /// </summary>
    private readonly List<(int Countdown, float Delay)> _queue = [];

    public Obstacle[] Obstacles { get; set; } = [];
    public float SlowMovingSpeed { get; set; } = 5;

    /// <summary>While set, queued obstacles come no nearer.</summary>
    public bool ObstacleSpawningPaused { get; set; }

    /// <summary>The offset of the chunk that is last in line.</summary>
    protected int MaxOffset => ChunkDestructionOffset + ChunkCount;

    public void SetSlowMovingSpeed(float speed) => SlowMovingSpeed = speed;

    public void SpawnOrQueueObstacle(float delay)
    {
        var offset = GetChunkOffset(delay);
        if (offset <= MaxOffset)
            SpawnObstacle(delay, offset);
        else
            _queue.Add((offset - MaxOffset, delay - SecondsUntilChunk(offset - MaxOffset)));
    }

    public void Slowdown(float duration)
    {
        MovingSpeed = SlowMovingSpeed;
        // The original speed is read when the wait ends, so one set during the slowdown is the one
        // that comes back.
        Wait.Then(duration, () => MovingSpeed = OriginalMovingSpeed, Lifetime);
    }

    /// <summary>The nearest obstacle ahead; a pooled one only when none rides.</summary>
    public Obstacle GetNextActiveObstacle() => Obstacles
        .OrderBy(obstacle => obstacle.Id == Obstacle.Free ? int.MaxValue : Maths.Wrap(obstacle.Id - CurrentChunkIndex, ChunkCount))
        .First();

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        // Comes before the queue, which spawns on this same index: the other way round, a new
        // obstacle could be despawned at once.
        DespawnObstacles(chunkIndex);
        if (!ObstacleSpawningPaused)
            AdvanceQueue();
    }

    protected virtual void DespawnObstacles(int chunkIndex)
    {
        foreach (var obstacle in Obstacles.Where(obstacle => obstacle.Id == chunkIndex))
            ConditionalDespawn(obstacle);
    }

    protected virtual void ConditionalDespawn(Obstacle obstacle)
    {
        if (obstacle.Renderers.Length > 0 && !obstacle.Renderers.Any(renderer => renderer.IsVisible))
            obstacle.Despawn();
    }

    protected virtual void SpawnObstacle(float delay, int chunkOffset)
    {
        var index = IndexAhead(chunkOffset);
        PickFreeObstacle(Log.Error)?.Spawn(index, Transform.Position - (MoveDirection * MovingSpeed * delay), Chunks[index].Transform);
    }

    protected Obstacle? PickFreeObstacle(Action<string, EngineObject?> complain)
    {
        var free = Obstacles.Where(obstacle => obstacle.Id == Obstacle.Free).ToList();
        if (free.Count > 0)
            return free.GetRandom();
        complain(
            Obstacles.Length == 0
                ? "Obstacle array in ObstacleChunkScroller is empty!"
                : "Tried to spawn obstacles, while non are available!",
            this);
        return null;
    }

    private void AdvanceQueue()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var index = _queue.Count - 1; index >= 0; index--)
        {
            var (countdown, delay) = _queue[index];
            if (countdown > 1)
            {
                _queue[index] = (countdown - 1, delay);
                continue;
            }
            _queue.RemoveAt(index);
            SpawnObstacle(delay, MaxOffset);
        }
    }
}
