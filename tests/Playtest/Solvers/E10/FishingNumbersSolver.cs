using Korvani.Episodes.E10.FishingNumbers;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Takes up the hook and pulls the line along the channels to the number that the first gap wants, and lets go.</summary>
public sealed class FishingNumbersSolver : Solver<FishingNumbersScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FishingNumbersGameController>();
        if (game.IsPlayable && !game.Hook.HasHookedItem && game.NextRightItem() is { } item)
            await Fish(child, game, item);
    }

    /// <summary>From the hook along the one way through the channels to the item's junction, onto the item, and let go.</summary>
    public static async Task Fish(Child child, FishingNumbersGameController game, FishingNumbersMazeItem item)
    {
        if (item.ConnectedJunctionPoint is not { } goal || game.CurrentMaze.PathJunctionPoints is not [var start, ..])
            return;

        await child.Press(game.Hook);
        foreach (var junction in start.WayTo(goal).Skip(1))
            await child.SlideTo(junction.Position.XY());
        await child.SlideTo(item);
        await child.Lift();
    }
}
