using Korvani.Episodes.E10.BasketCase;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>
/// Fills the sentence so that it is true: the right basket on Easy, the right sign on Medium, and on Pro a pair of baskets; a basket
/// left in a place that no loose basket can complete is taken out again.
/// </summary>
public sealed class BasketCaseSolver : Solver<BasketCaseScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<BasketCaseGame>();
        var loose = game.CurrentDraggables.Where(piece => piece != null && piece.IsDraggable && piece.Transform.Parent is { } home
            && game.ChoiceParents.Contains(home)).ToList();
        if (loose.Count == 0)
            return;

        if (game.CurrentStatementObject?.Statement is not { } statement)
        {
            var sign = loose.OfType<BasketCaseStatementDraggable>()
                .FirstOrDefault(piece => piece.Statement!.IsTrue(game.CurrentLeftObject, game.CurrentRightObject));
            if (sign is not null)
                await child.Drag(sign, game.MiddleDraggableTarget.Outline);
            return;
        }

        var baskets = loose.OfType<BasketValueDraggable>().ToList();
        var (left, right) = (game.CurrentLeftObject, game.CurrentRightObject);
        if (left is not null && right is null)
        {
            if (baskets.FirstOrDefault(basket => statement.IsTrue(left, basket)) is { } fits)
                await child.Drag(fits, game.RightDraggableTarget.Outline);
            else if (left.IsDraggable)
                await child.Drag(left, game.ChoiceParents[0].Position.XY() + new Vector2(0, 1.6f));
            return;
        }

        if (right is not null && left is null)
        {
            if (baskets.FirstOrDefault(basket => statement.IsTrue(basket, right)) is { } fits)
                await child.Drag(fits, game.LeftDraggableTarget.Outline);
            else if (right.IsDraggable)
                await child.Drag(right, game.ChoiceParents[2].Position.XY() + new Vector2(0, 1.6f));
            return;
        }

        if (left is null && right is null
            && baskets.FirstOrDefault(basket => baskets.Any(other => other != basket && statement.IsTrue(basket, other))) is { } first)
            await child.Drag(first, game.LeftDraggableTarget.Outline);
    }

    /// <summary>
    /// Makes the sentence false: a sign that does not hold for the two baskets, or a basket that does not fit beside the one in place.
    /// On Pro, where both baskets are to be chosen, the first goes in as no choice made yet.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<BasketCaseGame>();
        var loose = game.CurrentDraggables.Where(piece => piece != null && piece.IsDraggable && piece.Transform.Parent is { } home
            && game.ChoiceParents.Contains(home)).ToList();
        if (loose.Count == 0)
            return false;

        if (game.CurrentStatementObject?.Statement is not { } statement)
        {
            var signs = loose.OfType<BasketCaseStatementDraggable>()
                .Where(piece => !piece.Statement!.IsTrue(game.CurrentLeftObject, game.CurrentRightObject)).ToList();
            if (signs.Count == 0)
                return false;
            await child.Drag(Chance.Pick(signs), game.MiddleDraggableTarget.Outline);
            return true;
        }

        var baskets = loose.OfType<BasketValueDraggable>().ToList();
        var (left, right) = (game.CurrentLeftObject, game.CurrentRightObject);
        if (left is null && right is null)
        {
            if (baskets.Count > 0)
                await child.Drag(baskets[0], game.LeftDraggableTarget.Outline);
            return false;
        }

        var (target, wrong) = left is not null
            ? (game.RightDraggableTarget, baskets.FindAll(basket => !statement.IsTrue(left, basket)))
            : (game.LeftDraggableTarget, baskets.FindAll(basket => !statement.IsTrue(basket, right!)));
        if (wrong.Count == 0)
            return false;

        await child.Drag(Chance.Pick(wrong), target.Outline);
        return true;
    }
}
