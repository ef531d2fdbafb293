using Korvani.Episodes.E206.DominoShapes;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>Lays the next domino of the answer, putting aside first what does not belong on the board, and presses the green button once the way is whole.</summary>
public sealed class DominoShapesSolver : Solver<DominoShapesScene>
{
    public override async Task Move(Child child)
    {
        var rounds = child.The<DominoShapesRounds>();
        if (!rounds.IsPlaying || rounds.Walker.IsWalking)
            return;
        if (rounds.Board.HasPathToFinish)
        {
            await child.Tap(child.Named("GoButton"));
            return;
        }

        if (DominoShapesMoves.Next(rounds) is { } move)
            await child.Drag(move.Piece, move.Slot.SnappingPoint.Position);
    }

    /// <summary>Into the gap that the next domino of the answer fills, a domino from the bank whose shapes do not match those beside it.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var rounds = child.The<DominoShapesRounds>();
        if (!rounds.IsPlaying || rounds.Walker.IsWalking || DominoShapesMoves.Next(rounds) is not { } move || !move.Piece.IsInBank)
            return false;

        var others = rounds.Board.AvailableDominoShapes.Where(piece => piece.IsInBank && piece.IsHorizontalShape == move.Slot.IsHorizontalShape
            && (piece.FirstShapeState, piece.SecondsShapeState) != (move.Piece.FirstShapeState, move.Piece.SecondsShapeState));
        return await Choice.BringTo(move.Slot.SnappingPoint.Position, move.Piece, others).TakeWrong(child, Chance);
    }
}
