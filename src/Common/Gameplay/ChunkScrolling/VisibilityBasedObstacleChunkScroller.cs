using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>
/// Scrolls to the left and places obstacles only out of sight. It sits at the centre of the view, and knows chunks and obstacles by
/// their tagged colliders.
/// </summary>
public class VisibilityBasedObstacleChunkScroller : ObstacleChunkScroller, ITriggerEnter, ITriggerExit
{
    private readonly List<Obstacle> _visibleObstacles = [];
    private readonly List<ObstacleChunk> _visibleChunks = [];

    public required Obstacle EndChunkObstacle { get; set; }
    public float EndChunkPositionOffset { get; set; } = 4;
    public required string ObstacleTag { get; set; }
    public required string ChunkTag { get; set; }

    /// <summary>Puts the finish on the next chunk to come into view, or on the last in line if all are seen.</summary>
    public void SpawnEndChunkObstacle()
    {
        var index = Enumerable.Range(1, ChunkCount).Select(IndexAhead)
            .FirstOrDefault(candidate => !_visibleChunks.Contains(ChunkAt(candidate)), IndexAhead(MaxOffset));
        DespawnObstacles(index);
        Place(EndChunkObstacle, index, TryVacate(ChunkAt(index)) ? 0 : EndChunkPositionOffset);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == ObstacleTag && other.Get<Obstacle>() is { } obstacle)
            _visibleObstacles.Add(obstacle);
        else if (other.SceneObject.Tag == ChunkTag && other.Get<ObstacleChunk>() is { } chunk)
            _visibleChunks.Add(chunk);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == ObstacleTag && other.Get<Obstacle>() is { } obstacle)
            _visibleObstacles.Remove(obstacle);
        else if (other.SceneObject.Tag == ChunkTag && other.Get<ObstacleChunk>() is { } chunk && _visibleChunks.Remove(chunk))
            chunk.CurrentObstacle = null;
    }

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Error($"{SceneObject}: No main Camera found in scene!", this);
            return;
        }

        // No body: it would take in the colliders of chunks below this object, and parts of one body never meet.
        SceneObject.Add(new BoxCollider { Size = camera.VisibleArea.Size, IsTrigger = true });
    }

    protected override void SpawnObstacle(float delay, int chunkOffset)
    {
        var index = IndexAhead(chunkOffset);
        if (PickFreeObstacle(Log.Warning) is { } obstacle && !_visibleChunks.Contains(ChunkAt(index)) && TryVacate(ChunkAt(index)))
            Place(obstacle, index, 0);
    }

    protected override void DespawnObstacles(int chunkIndex)
    {
        base.DespawnObstacles(chunkIndex);
        foreach (var obstacle in Obstacles.Where(HasPassed))
            obstacle.Despawn();
    }

    private bool HasPassed(Obstacle obstacle) =>
        obstacle.Id != Obstacle.Free && !_visibleObstacles.Contains(obstacle) && obstacle.Transform.Position.X < Transform.Position.X;

    private ObstacleChunk ChunkAt(int index) => Chunks[index].Require<ObstacleChunk>();

    private bool TryVacate(ObstacleChunk chunk)
    {
        if (chunk.CurrentObstacle is not { } held)
            return true;
        if (_visibleObstacles.Contains(held))
            return false;
        held.Despawn();
        chunk.CurrentObstacle = null;
        return true;
    }

    private void Place(Obstacle obstacle, int index, float shift)
    {
        var chunk = ChunkAt(index);
        obstacle.Spawn(index, chunk.Transform.Position + new Vector3(shift, 0, 0), chunk.Transform, inheritScale: true);
        chunk.CurrentObstacle = obstacle;
    }
}
