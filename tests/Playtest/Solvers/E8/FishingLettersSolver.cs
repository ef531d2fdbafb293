using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.E8.FishingLetters;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Takes up the hook, pulls the line along the channels to a picture that keeps the reef's rule, and lets go.</summary>
public sealed class FishingLettersSolver : Solver<FishingLettersScene>
{
    public override async Task Move(Child child)
    {
        if (child.Find<LetterPreviewController>(preview => preview.IsExplorable && !preview.IsDone) is { } preview)
        {
            await child.Tap(preview.DoneButton);
            return;
        }

        var game = child.The<FishingLettersGameController>();
        if (game.IsPlayable && !game.Hook.HasHookedItem && game.GetCorrectItemForHelp() is { } item)
            await Fish(child, game, item);
    }

    /// <summary>From the hook along the one way through the reef to the item's junction, onto the item, and let go.</summary>
    public static async Task Fish(Child child, FishingLettersGameController game, FishingLettersMazeItem item)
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
