namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A place on a chunk where one obstacle can stand, on one of several sides.</summary>
public sealed class ChunkScrollerPositionMarker : Behaviour
{
    public List<LeavesRacePosition> PossiblePositions { get; set; } = [];
    public bool IsOccupied { get; set; }
}
