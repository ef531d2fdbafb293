using Korvani.Common.Difficulty;
using Korvani.Episodes.E10.OrderlyConductor;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Taps a row of the wagon that is in order; on Pro carries a crate onto the place of its number.</summary>
public sealed class OrderlyConductorSolver : Solver<OrderlyConductorScene>
{
    public override string? WhyGuessingMayWin =>
        "A muddled row tapped costs nothing but the negative line, and the wagon waits until the ordered row is tapped; at the "
        + "easiest level one row of its three is ordered.";

    /// <summary>Nine wagons, or eight rows of crates, come before the one point.</summary>
    public override float Patience => 240;

    public override async Task Move(Child child)
    {
        var game = child.The<OrderingConductorGameController>();
        if (game.DifficultyComponent.Difficulty != DifficultyLevel.Pro)
        {
            if (Choose(child) is { } choice)
                await choice.TakeRight(child);
            return;
        }

        var pro = child.The<OrderingConductorGameControllerPro>();
        if (pro.InTransition)
            return;
        foreach (var box in pro.OrderingBoxViews.Where(box => box.CanMove && box.SceneObject.ActiveInHierarchy))
        {
            if (pro.CurrentRow.OrderlyConductorGhostBoxes.FirstOrDefault(ghost => !ghost.IsMatched
                && ghost.Value == box.Value) is { } place)
            {
                await child.Drag(box, place);
                return;
            }
        }
    }

    /// <summary>Taps a muddled row; on Pro carries a crate onto the place of another number.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<OrderingConductorGameController>();
        if (game.DifficultyComponent.Difficulty != DifficultyLevel.Pro)
            return await base.MoveWrong(child);

        var pro = child.The<OrderingConductorGameControllerPro>();
        if (pro.InTransition)
            return false;

        var free = pro.CurrentRow.OrderlyConductorGhostBoxes.Where(ghost => !ghost.IsMatched).ToList();
        foreach (var box in pro.OrderingBoxViews.Where(box => box.CanMove && box.SceneObject.ActiveInHierarchy))
        {
            if (free.Where(ghost => ghost.Value != box.Value && child.CanReach(ghost)).ToList() is { Count: > 0 } others)
            {
                await child.Drag(box, Chance.Pick(others));
                return true;
            }
        }

        return false;
    }

    /// <summary>On Easy and Medium, the wagon's rows: the one in order, and the muddled ones.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<OrderingConductorGameController>();
        if (game.DifficultyComponent.Difficulty == DifficultyLevel.Pro || game.InTransition
            || game.CurrentGroups.FirstOrDefault(group => group.IsOrdered && !group.IsTapped) is not { } row)
            return null;

        return Choice.Tap(row, game.CurrentGroups.Where(group => !group.IsOrdered && !group.IsTapped));
    }
}
