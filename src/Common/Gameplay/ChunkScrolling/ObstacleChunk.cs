namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A chunk of a <see cref="VisibilityBasedObstacleChunkScroller"/>, with room for one obstacle.</summary>
public sealed class ObstacleChunk : Behaviour
{
    public Obstacle? CurrentObstacle { get; set; }
}
