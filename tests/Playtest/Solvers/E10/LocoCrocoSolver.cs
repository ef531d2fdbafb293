using Korvani.Episodes.E10.LocoCroco;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Carries to the left a basket that some other basket completes, then that other basket to the right.</summary>
public sealed class LocoCrocoSolver : Solver<LocoCrocoScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<LocoCrocoGame>();
        if (game.CurrentStatement is not { } statement || !game.Draggables.All(basket => basket.IsDraggable))
            return;
        var (left, right) = (game.CurrentLeftObject, game.CurrentRightObject);
        var loose = game.Draggables.Where(basket => basket != left && basket != right).ToList();
        if (left is null && right is null)
        {
            if (loose.FirstOrDefault(one => loose.Any(other => other != one && statement.IsTrue(one, other))) is { } first)
                await child.Drag(first, game.LeftDraggableTarget.Outline);
            return;
        }

        if (left is not null && right is null && loose.FirstOrDefault(basket => statement.IsTrue(left, basket)) is { } fitsRight)
            await child.Drag(fitsRight, game.RightDraggableTarget.Outline);
        else if (right is not null && left is null && loose.FirstOrDefault(basket => statement.IsTrue(basket, right)) is { } fitsLeft)
            await child.Drag(fitsLeft, game.LeftDraggableTarget.Outline);
    }

    /// <summary>
    /// Makes the sentence false: to the left a basket that no other completes, or else one that some other does, which is no choice made
    /// yet; then to the right a basket that makes the sentence false.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<LocoCrocoGame>();
        if (game.CurrentStatement is not { } statement || !game.Draggables.All(basket => basket.IsDraggable))
            return false;
        var (left, right) = (game.CurrentLeftObject, game.CurrentRightObject);
        var loose = game.Draggables.Where(basket => basket != left && basket != right).ToList();
        if (left is null && right is null)
        {
            var lonely = loose.Where(one => !loose.Any(other => other != one && statement.IsTrue(one, other))).ToList();
            await child.Drag(lonely.Count > 0 ? Chance.Pick(lonely) : loose[0], game.LeftDraggableTarget.Outline);
            return lonely.Count > 0;
        }

        var (target, wrong) = left is not null
            ? (game.RightDraggableTarget, loose.FindAll(basket => !statement.IsTrue(left, basket)))
            : (game.LeftDraggableTarget, loose.FindAll(basket => !statement.IsTrue(basket, right!)));
        if (wrong.Count == 0)
            return false;

        await child.Drag(Chance.Pick(wrong), target.Outline);
        return true;
    }
}
