using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.ConfidenceX;

/// <summary>
/// The endless landscape of Leo's run. The scrolling pieces line up behind a start piece that scrolls away with them; obstacles ride on
/// the piece after the current one, and at the end a closing piece scrolls in and the end event follows after a delay.
/// </summary>
public sealed class ConfidenceXChunkScroller : BaseChunkScroller
{
    private readonly List<Obstacle> _spawnedObstacles = [];
    private bool _isEndActive;

    public required SceneObject StartChunk { get; set; }

    public required SceneObject EndChunk { get; set; }

    public float EndChunkEventDelay { get; set; }

    public required SceneObject LeoSceneObject { get; set; }

    /// <summary>Where an obstacle appears, from Leo; its own height is kept.</summary>
    public Vector3 ObstacleSpawnOffset { get; set; }

    public Vector3 EndChunkSpawnPosition { get; set; }

    public KorEvent EndChunkAction { get; } = new();

    /// <summary>The obstacles spawned so far that are still on the way.</summary>
    public IReadOnlyList<Obstacle> SpawnedObstacles => _spawnedObstacles;

    /// <summary>Brings the closing piece in; the end event follows once, however often this is asked.</summary>
    public void SpawnOrQueueEnd(float delay)
    {
        EndChunk.Transform.Position = EndChunkSpawnPosition;
        EndChunk.SetActive(true);
        if (_isEndActive)
            return;
        _isEndActive = true;
        Wait.Then(EndChunkEventDelay, EndChunkAction.Invoke, Lifetime);
    }

    /// <summary>Puts a copy of the obstacle on the piece after the current one, ahead of Leo.</summary>
    public void SpawnObstacle(SceneObject template)
    {
        var copy = template.Copy();
        if (copy.Get<Obstacle>() is not { } obstacle)
        {
            Log.Error($"{template.Name} has no obstacle to spawn", this);
            copy.Destroy();
            return;
        }

        var chunk = (CurrentChunkIndex + 1) % ChunkCount;
        obstacle.Spawn(chunk, LeoSceneObject.Transform.Position + ObstacleSpawnOffset, Chunks[chunk].Transform, keepYPosition: true,
            inheritScale: false);
        _spawnedObstacles.Add(obstacle);
    }

    /// <summary>Takes an obstacle that has been passed off the way.</summary>
    public void RemoveObstacle(Obstacle obstacle)
    {
        if (_spawnedObstacles.Remove(obstacle))
            obstacle.SceneObject.Destroy();
    }

    protected override void InitializeBaseValues()
    {
        ChunkCount = Chunks.Length;
        SetOriginalMovingSpeed(MovingSpeed);
        ChunkVisibilityOffset = Maths.CeilToInt(PartialChunkVisibilityOffset);
        var needed = ChunkVisibilityOffset - ChunkDestructionOffset;
        if (ChunkCount < needed)
            Log.Error($"ChunkScrollerView requires at least {needed} chunks, but currently only has {ChunkCount}", this);
    }

    protected override void InitializeChunks()
    {
        foreach (var (index, chunk) in Chunks.Index())
        {
            chunk.SetActive(true);
            chunk.Transform.LocalPosition = -MoveDirection * ChunkSize * (index + 1);
        }
    }

    protected override void MoveChunks()
    {
        base.MoveChunks();
        var step = GetTranslationStep();
        StartChunk.Transform.Position += step;
        if (_isEndActive)
            EndChunk.Transform.Position += step;
    }
}
