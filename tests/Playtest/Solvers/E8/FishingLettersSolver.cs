/*
 * Clears an open letter preview first, then fishes one item per call. Move takes the item that the
 * game offers as help, while MoveWrong picks at random among those that the game's own word check
 * rejects. Both wait until the game is playable and the hook is empty, and both go through Fish,
 * which passes the hook and the maze's junction points to the shared maze moves.
 */
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.E8.FishingLetters;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Takes up the hook, pulls the line along the channels to a picture that keeps the reef's rule, and lets go.</summary>
public sealed class FishingLettersSolver : Solver<FishingLettersScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong word caught is answered with the negative feedback and taken out of the maze, with no other cost; the round "
        + "goes on, and the words left in the maze are more and more the right ones.";

    public override async Task Move(Child child)
    {
        // An explorable preview that is not done comes before any fishing; tapping its button uses
        // up this call, and a later one fishes.
        if (child.Find<LetterPreviewController>(preview => preview.IsExplorable && !preview.IsDone) is { } preview)
        {
            await child.Tap(preview.DoneButton);
            return;
        }

        var game = child.The<FishingLettersGameController>();
        if (game.IsPlayable && !game.Hook.HasHookedItem && game.GetCorrectItemForHelp() is { } item)
            await Fish(child, game, item);
    }

    /// <summary>Fishes a word that does not keep the reef's rule, once the letter's preview is done.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<FishingLettersGameController>();
        // Closing the preview is no wrong choice, so Move does it and the result is false.
        if (child.Find<LetterPreviewController>(preview => preview.IsExplorable && !preview.IsDone) is not null)
        {
            await Move(child);
            return false;
        }

        if (!game.IsPlayable || game.Hook.HasHookedItem)
            return false;

        // Destroyed and inactive items are dropped before the word check, which is asked against
        // the current maze because the rule belongs to it.
        var wrong = game.CurrentMaze.MazeItems.Where(item => item is { IsDestroyed: false } && item.SceneObject.ActiveSelf
            && !game.MazeWordsController.EvaluateWord(item.WordDTO, game.CurrentMaze)).ToList();
        if (wrong.Count == 0)
            return false;

        await Fish(child, game, Chance.Pick(wrong));
        return true;
    }

    public static Task Fish(Child child, FishingLettersGameController game, FishingLettersMazeItem item) =>
        FishingMazeMoves.Fish(child, game.Hook, game.CurrentMaze.PathJunctionPoints, item);
}
