using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// Shows the next move of the answer: a domino that does not belong on the board back into the bank, a missing one of the way into its
/// gap, or, once the way is whole, a press on the green button.
/// </summary>
public sealed class DominoShapesHelp : Behaviour
{
    public required DominoShapesRounds Rounds { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required StylusClickHelp Press { get; set; }

    public bool IsWayReady => Rounds.IsPlaying && Rounds.Board.HasPathToFinish;

    public bool NeedsDominoes => Rounds.IsPlaying && !Rounds.Walker.IsWalking && !IsWayReady;

    public void Show()
    {
        if (!Rounds.IsPlaying || Rounds.Walker.IsWalking)
            return;
        if (IsWayReady)
        {
            Press.PerformClickAnimation();
            return;
        }

        if (DominoShapesMoves.Next(Rounds) is { } move)
        {
            Pen.PerformDragAnimation(move.Piece.Transform, move.Slot.Transform);
            return;
        }

        Rounds.Board.ConfigureStylusDragHelpTransformTargets(Pen);
        Pen.PerformDragAnimation();
    }
}

/// <summary>The next move towards the answer of the round's puzzle, for the help and for whoever plays it through.</summary>
public static class DominoShapesMoves
{
    public readonly record struct Move(DominoShapesLevelConnection Piece, DominoShapesLevelSlot Slot);

    public static Move? Next(DominoShapesRounds rounds)
    {
        if (rounds.Current is not { } level)
            return null;
        var board = rounds.Board;
        var solution = level.Solution;
        bool Belongs(DominoShapesLevelConnection piece) => !piece.IsInBank && solution.Any(each =>
            each.IsHorizontal == piece.IsHorizontalShape && each.Slot == piece.GridIndex
                && each.Shapes == new Vector2Int(piece.FirstShapeState, piece.SecondsShapeState));

        // A domino in the way of the answer goes to the bank first.
        foreach (var stray in board.AvailableDominoShapes.Where(piece => !piece.IsInBank && !Belongs(piece)))
        {
            if (board.AllSlots.FirstOrDefault(slot => slot.IsExtraSlot && slot.SceneObject.ActiveInHierarchy
                && board.IsConnectionSlotAccepted(slot, stray)
                    && slot.GridIndex != stray.GridIndex) is { } free)
                return new Move(stray, free);
        }

        foreach (var wanted in solution)
        {
            if (board.AvailableDominoShapes.Any(piece => Belongs(piece) && piece.GridIndex == wanted.Slot
                && piece.IsHorizontalShape == wanted.IsHorizontal))
                continue;
            var slot = board.AllSlots.FirstOrDefault(each => !each.IsExtraSlot && each.IsHorizontalShape == wanted.IsHorizontal
                && each.GridIndex == wanted.Slot);
            var piece = board.AvailableDominoShapes.FirstOrDefault(each => !Belongs(each) && each.IsHorizontalShape == wanted.IsHorizontal
                && new Vector2Int(each.FirstShapeState, each.SecondsShapeState) == wanted.Shapes);
            if (slot is not null && piece is not null && board.IsConnectionSlotAccepted(slot, piece))
                return new Move(piece, slot);
        }

        return null;
    }
}
