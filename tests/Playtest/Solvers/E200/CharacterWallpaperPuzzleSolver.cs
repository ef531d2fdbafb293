using Korvani.Episodes.E200.CharacterWallpaperPuzzle;

namespace Korvani.Playtest.Solvers.E200;

/// <summary>Drags a piece that is not in place yet to its own goal, once the pieces have glided aside.</summary>
public sealed class CharacterWallpaperPuzzleSolver : Solver<CharacterWallpaperPuzzleScene>
{
    public override string? WhyGuessingMayWin =>
        "A jigsaw that judges no move: a piece let go away from its place only stays where it is, and the picture is whole once "
        + "each piece is dragged to its place, which random drags of its few pieces come upon.";

    public override async Task Move(Child child)
    {
        if (child.Find<CharacterWallpaperPuzzlePiecesManager>(board => board.SceneObject.ActiveInHierarchy) is not { } board
            || board.PuzzlePieceGoals.Count != board.PuzzlePieces.Count || !board.SceneObject.Require<Korvani.LowCode.Runtime.GameFlowSystem.GameFlow>().CurrentGameStep?.Name.Equals("Puzzle") == true)
            return;

        foreach (var (index, piece) in board.PuzzlePieces.Index())
        {
            if (piece.SceneObject.Get<BoxCollider>() is { Enabled: true })
            {
                await child.Drag(piece, board.PuzzlePieceGoals[index].Transform.Position.XY());
                return;
            }
        }
    }
}
