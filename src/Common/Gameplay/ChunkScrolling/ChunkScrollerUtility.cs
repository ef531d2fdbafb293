/*
 * Picks a random marker, marks it occupied and returns one of its spots. The caller keeps the last
 * side between calls through the ref parameter.
 */
namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>Places obstacles so that they do not keep appearing on one side.</summary>
public static class ChunkScrollerUtility
{
    public static Transform EnsureOppositeSideWithProbability(
        IReadOnlyList<ChunkScrollerPositionMarker> markers, float probability, ref RelativePosition lastPosition)
    {
        var marker = markers.GetRandom();
        marker.IsOccupied = true;
        var lastSide = lastPosition;
        var pick = marker.PossiblePositions.GetRandom();
        // With a probability of 0.8, a repeated side is swapped about four times in five, unless
        // the marker has no other side.
        if (pick.RelativePosition == lastSide && Rng.Value < probability)
            pick = marker.PossiblePositions.Find(other => other.RelativePosition != lastSide) ?? pick;
        lastPosition = pick.RelativePosition;
        return pick.Transform;
    }
}
