using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.MiniGames.LeavesRace;

/// <summary>
/// A river of chunks that float towards the boat. Obstacles are placed on the free position markers of the chunks ahead, on alternating
/// sides more often than not; a pass speeds the river up for a moment, and at the end an end chunk comes and the river comes to a halt.
/// A river of another game may choose its markers in its own way through <see cref="TryGetPositionMarker"/>.
/// </summary>
public class LeavesRaceObstacleChunkScroller : ObstacleChunkScroller
{
    /// <summary>The river's speed during a speed-up.</summary>
    public float FasterMovingSpeed { get; set; } = 5;

    /// <summary>Inactive until it takes the place of a chunk ahead.</summary>
    public SceneObject? EndChunk { get; set; }

    /// <summary>How likely an obstacle goes to the side opposite the last one.</summary>
    public float NextObstacleOppositeSideProbability { get; set; } = 0.7f;

    /// <summary>The side of the obstacle placed last.</summary>
    public RelativePosition LastObstaclePosition { get; set; }

    public void DespawnAllObstacles()
    {
        for (var index = 0; index < ChunkCount; index++)
            DespawnObstacles(index);
    }

    /// <summary>The end chunk, two chunks ahead of the current one.</summary>
    public void SpawnEnd() => ShowEndChunk(IndexAhead(2));

    /// <summary>
    /// Slows the river to a standstill. At the end it is paused rather than set to a speed of 0, by which no distance could be turned into
    /// a time.
    /// </summary>
    public void SlowDownToAHalt(float duration) =>
        Tweens.Between(this, MovingSpeed, 0, duration, speed =>
        {
            if (speed > 0)
                MovingSpeed = speed;
            else
                SetPaused(true);
        });

    public async Task SpeedUpAndReturnToNormal(float duration, CancellationToken token)
    {
        MovingSpeed = FasterMovingSpeed;
        await Wait.Seconds(duration, token);
        MovingSpeed = OriginalMovingSpeed;
    }

    /// <summary>The end chunk, in place of the chunk at that index.</summary>
    public void ShowEndChunk(int chunkIndex)
    {
        if (EndChunk is not { } end)
        {
            Log.Error("The river has no end chunk.", this);
            return;
        }

        end.Transform.Position = Chunks[chunkIndex].Transform.Position;
        var replaced = Chunks[chunkIndex];
        Chunks[chunkIndex] = end;
        replaced.SetActive(false);
        end.SetActive(true);
        DespawnAllObstacles();
    }

    protected override void SpawnObstacle(float delay, int chunkOffset)
    {
        if (PickFreeObstacle(Log.Error) is not { } obstacle)
            return;

        var index = IndexAhead(chunkOffset);
        if (!TryGetPositionMarker(Chunks[index].Transform, out var placeholder))
        {
            Log.Warning($"All markers in Chunk {index} are already occupied!", this);
            obstacle.Despawn();
            return;
        }

        obstacle.Spawn(index, placeholder.Position, placeholder, keepYPosition: true, inheritScale: true);
    }

    /// <summary>Chooses where a new obstacle stands on the chunk, and marks its marker as taken.</summary>
    protected virtual bool TryGetPositionMarker(Transform chunkTransform, [NotNullWhen(true)] out Transform? placeholder)
    {
        var free = chunkTransform.SceneObject.GetAllInChildren<ChunkScrollerPositionMarker>(includeInactive: true)
            .FindAll(marker => !marker.IsOccupied);
        if (free.Count == 0)
        {
            placeholder = null;
            return false;
        }

        var last = LastObstaclePosition;
        placeholder = ChunkScrollerUtility.EnsureOppositeSideWithProbability(free, NextObstacleOppositeSideProbability, ref last);
        LastObstaclePosition = last;
        return true;
    }

    protected override void DespawnObstacles(int chunkIndex)
    {
        base.DespawnObstacles(chunkIndex);
        foreach (var marker in Chunks[chunkIndex].GetAllInChildren<ChunkScrollerPositionMarker>(includeInactive: true))
            marker.IsOccupied = false;
    }
}
