using Korvani.Episodes.E10.FishingNumbers;
using Korvani.Playtest.Solvers.MiniGames;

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

    /// <summary>Fishes a number that is not the one the first gap wants.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<FishingNumbersGameController>();
        if (!game.IsPlayable || game.Hook.HasHookedItem || game.NextRightItem() is not { } right)
            return false;

        var wrong = game.CurrentMaze.MazeItems
            .Where(item => item is { IsDestroyed: false } && item.SceneObject.ActiveSelf && item.NumberItem != right.NumberItem).ToList();
        if (wrong.Count == 0)
            return false;

        await Fish(child, game, Chance.Pick(wrong));
        return true;
    }

    public static Task Fish(Child child, FishingNumbersGameController game, FishingNumbersMazeItem item) =>
        FishingMazeMoves.Fish(child, game.Hook, game.CurrentMaze.PathJunctionPoints, item);
}
