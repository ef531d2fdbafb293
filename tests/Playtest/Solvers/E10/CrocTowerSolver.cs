using Korvani.Episodes.E10.CrocTower;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Drags the sign that is true for the two barrels into the slot between them.</summary>
public sealed class CrocTowerSolver : Solver<CrocTowerScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<CrocTowerGame>();
        if (game.DraggableTarget.AttachedDraggable is not null)
            return;
        if (game.Draggables.FirstOrDefault(sign => sign.IsDraggable && game.IsTrue(sign)) is { } right)
            await child.Drag(right, game.DraggableTarget.Outline);
    }
}
