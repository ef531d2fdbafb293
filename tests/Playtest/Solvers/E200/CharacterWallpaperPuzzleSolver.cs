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
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Once the pieces have glided aside: the first piece not in place and its goal, beside the goals of
    /// the other such pieces.</summary>
    protected override Choice? Choose(Child child)
    {
        if (child.Find<CharacterWallpaperPuzzlePiecesManager>(board => board.SceneObject.ActiveInHierarchy) is not { } board
            || board.PuzzlePieceGoals.Count != board.PuzzlePieces.Count
                || !board.SceneObject.Require<Korvani.LowCode.Runtime.GameFlowSystem.GameFlow>()
                    .CurrentGameStep?.Name.Equals("Puzzle") == true)
            return null;

        var loose = board.PuzzlePieces.Index().Where(static entry => entry.Item.SceneObject.Get<BoxCollider>() is { Enabled: true })
            .ToList();
        if (loose.Count == 0)
            return null;

        var (index, piece) = loose[0];
        Place GoalOf(int at) => board.PuzzlePieceGoals[at].Transform.Position.XY();
        return Choice.Bring(piece, GoalOf(index), loose.Skip(1).Select(other => GoalOf(other.Index)));
    }
}
