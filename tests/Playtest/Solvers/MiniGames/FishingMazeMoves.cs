using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>How a child fishes in a reef of channels.</summary>
public static class FishingMazeMoves
{
    /// <summary>From the hook along the one way through the channels to the item's junction, onto the item, and let go.</summary>
    public static async Task Fish(Child child, FishingLettersHook hook, IReadOnlyList<FishingLettersPathJunctionPoint> junctions,
        FishingMazeItemBase item)
    {
        if (item.ConnectedJunctionPoint is not { } goal || junctions is not [var start, ..])
            return;

        await child.Press(hook);
        foreach (var junction in start.WayTo(goal).Skip(1))
            await child.SlideTo(junction.Position.XY());
        await child.SlideTo(item);
        await child.Lift();
    }
}
