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
                foreach (var container in game.CurrentMoveableValueContainers.Where(container => container.CanMove))
                {
                    if (game.CurrentGhostBoxes.FirstOrDefault(slot => !slot.IsMatched && slot.IsMatchingContainer(container)) is { } slot)
                    {
                        await child.Drag(container, slot);
                        return;
                    }
                }

                break;
            case GameState.TapBalloons:
                if (game.CurrentGhostBoxes.FirstOrDefault(slot => !slot.BalloonTapped) is { SlottedContainer.Balloon: { } balloon })
                    await child.Tap(balloon);
                break;
        }
    }
}
