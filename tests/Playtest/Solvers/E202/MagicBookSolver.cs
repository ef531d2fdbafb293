using Korvani.Episodes.E202.MagicBook;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags a flavour onto an empty scoop while the ice cream page is open, and taps the candle button until the cake has enough candles.</summary>
public sealed class MagicBookSolver : Solver<MagicBookScene>
{
    public override async Task Move(Child child)
    {
        var moves = child.The<MagicBookHelpMoves>();
        if (moves.CandleButton.SceneObject.ActiveInHierarchy)
        {
            await child.Tap(moves.CandleButton);
            return;
        }

        if (moves.EmptyScoop is { } scoop && moves.IceCream.FlavorDraggables[0].SceneObject.ActiveInHierarchy)
            await child.Drag(moves.IceCream.FlavorDraggables[Chance.Range(0, moves.IceCream.FlavorDraggables.Count)], scoop.Collider);
    }
}
