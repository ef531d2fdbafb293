namespace Korvani.Common.Gameplay.ChunkScrolling;

public enum RelativePosition
{
    None,
    Right,
    Left,
}

/// <summary>A spot for an obstacle, and the side of the track that it lies on.</summary>
public sealed record LeavesRacePosition(RelativePosition RelativePosition, Transform Transform);
