/*
 * Follows the solution that the game itself has worked out, one drag per call, and asks for the
 * next movement afresh each time. It holds back until the board lies at its place, is unsolved,
 * and has a found solution with moves left.
 */
using Korvani.Episodes.E4.SlidingPuzzle;

namespace Korvani.Playtest.Solvers.E4;

public sealed class SlidingPuzzleSolver : Solver<SlidingPuzzleScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Boards")];

    public override string? NoWrongChoice =>
        "A sliding puzzle that judges no move: any block may slide where there is room, and the board is won once the target "
        + "block reaches the top row, which random slides come upon in time.";

    public override float? IdleSeconds => Scenes.Active.FindAll<SlidingPuzzleTutorialAndHelpController>()
        .FirstOrDefault()?.InactivityHelpSeconds;

    public override async Task Move(Child child)
    {
        var game = child.The<SlidingPuzzleController>();
        var board = game.CurrentBoard;
        // Only X and Y are compared, so the board's depth cannot keep it from counting as in
        // place.
        var isInPlace = Vector2.Distance(new Vector2(board.Transform.Position.X, board.Transform.Position.Y),
            SlidingPuzzleScene.BoardPlace) < 0.01f;
        if (!isInPlace || board.IsSolvedAsyncReactiveProperty.Value || !game.IsNewSolutionFound || board.GetSolutionMovesCount() == 0)
            return;

        var (from, to) = game.GetNextMovementPositions(out _, out _);
        await child.Drag(from, to);
    }
}
