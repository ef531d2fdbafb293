using Korvani.Episodes.E10.OrderlyContructor;
using static Korvani.Episodes.E10.OrderlyContructor.OrderlyConstructorGameController;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Carries a container onto the place of its number; once all are placed, pops a balloon still to pop.</summary>
public sealed class OrderlyConstructorSolver : Solver<OrderlyConstructorScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<OrderlyConstructorGameController>();
        switch (game.CurrentGameState)
        {
            case GameState.OrderContainers:
                if (Choose(child) is { } choice)
                    await choice.TakeRight(child);
                break;
            case GameState.TapBalloons:
                if (game.CurrentGhostBoxes.FirstOrDefault(slot => !slot.BalloonTapped) is { SlottedContainer.Balloon: { } balloon })
                    await child.Tap(balloon);
                break;
        }
    }

    /// <summary>The balloons of the placed containers are all to be popped: there the child goes on as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (child.The<OrderlyConstructorGameController>().CurrentGameState == GameState.OrderContainers)
            return await base.MoveWrong(child);

        await Move(child);
        return false;
    }

    /// <summary>A container that can be moved, and the free places: the one of its number, and the others.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<OrderlyConstructorGameController>();
        if (game.CurrentGameState != GameState.OrderContainers)
            return null;

        var free = game.CurrentGhostBoxes.Where(slot => !slot.IsMatched).ToList();
        foreach (var container in game.CurrentMoveableValueContainers.Where(container => container.CanMove))
        {
            if (free.Find(slot => slot.IsMatchingContainer(container)) is { } slot)
                return Choice.Bring(container, slot, free.Where(other => !other.IsMatchingContainer(container)));
        }

        return null;
    }
}
