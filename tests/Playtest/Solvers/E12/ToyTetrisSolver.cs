using Korvani.Episodes.E12.ToyTetris;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Packs the crate in the solution that it follows: a toy out of place is carried back to the rug, then each waiting toy to the first
/// free place of its outline.
/// </summary>
public sealed class ToyTetrisSolver : Solver<ToyTetrisScene>
{
    public override string? NoWrongChoice =>
        "A packing puzzle that judges no move: a toy may go wherever it fits in the crate and back to the rug, and the crate is "
        + "done once the toys fill it without a gap.";

    /// <summary>Six crates, each with its closing line and change.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<ToyTetrisGameController>();
        if (!child.IsInputOn || game.Board.IsSolved || game.IsSomethingBeingDragged)
            return;

        var toys = game.ThisRoundConfig.DraggableParents;
        var solution = Math.Max(game.Board.CurrentSolutionIndex, 0);
        var outside = child.The<ToyTetrisTutorialAndHelp>().OutsideTarget.Position;
        if (toys.FirstOrDefault(toy => !toy.CanBeDragged && !LiesRight(toy, toys, solution)) is { } misplaced)
        {
            await child.Drag(misplaced.PivotStartDragPosition, outside);
            return;
        }

        foreach (var toy in toys.Where(toy => toy.CanBeDragged))
        {
            var place = toys.Where(other => other.PuzzlePiece.Shape == toy.PuzzlePiece.Shape)
                .Select(other => other.SolutionConfigs[solution])
                .FirstOrDefault(config => game.Board.AreThesePiecesFree(config.TargetBoardPieceIndices));
            if (place is null)
                continue;
            // The toy hangs by its middle from the finger, which lets go where the middle of its place in the crate shows.
            var cells = place.TargetBoardPieceIndices.Select(index => game.Board.GetBoardPiecePosition(index).XY()).ToList();
            var middle = (cells.Aggregate(Vector2.Min) + cells.Aggregate(Vector2.Max)) / 2;
            await child.Drag(toy.Draggable.Over(toy), ((Place)middle)
                .Aimed(child.The<Collider>(area => area.SceneObject.Tag == game.Board.BoardTag)));
            return;
        }

        // No waiting toy has room: the crate follows another solution than the toys in it, so the last one goes back.
        if (game.Board.PuzzlePiecesInside.LastOrDefault() is { } last)
            await child.Drag(last.PivotPoint.Position, outside);
    }

    private static bool LiesRight(ToyTetrisDraggableParent toy, IReadOnlyList<ToyTetrisDraggableParent> toys, int solution) =>
        toy.PuzzlePiece.IsPlacedOnBoard
        && toys.Any(other => other.PuzzlePiece.Shape == toy.PuzzlePiece.Shape && toy.PuzzlePiece.Covers(other, solution));
}
