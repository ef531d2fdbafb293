using Korvani.Common.Gameplay.Paths;

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>
/// Shows the pull along a way that the path finder finds, so the pen goes around what its grid marks as blocked (the other balloons)
/// instead of straight across them. Where no way is found, the pen shows nothing.
/// </summary>
public sealed class BalloonsReduxHelp : BalloonsHelp
{
    public required AStarPathFinder PathFinder { get; set; }

    /// <summary>The points the pen passes after the balloon, ending at the creature; empty without a way.</summary>
    public IReadOnlyList<Vector3> PathFor(Vector3 balloonPosition, Vector3 creaturePosition)
    {
        PathFinder.UpdateReachabilityOfPoints();
        return [.. PathFinder.GetPathToGoal(balloonPosition, creaturePosition).Skip(1)];
    }

    protected override void PerformDragHelp(Vector3 balloonPosition, Vector3 creaturePosition)
    {
        if (PathFor(balloonPosition, creaturePosition) is not { Count: > 0 } path)
            return;

        StylusDragHelp.MoveStylusAlongPathWithConstantSpeed(balloonPosition, [.. path], DragSpeed, Easing.Linear);
    }
}
