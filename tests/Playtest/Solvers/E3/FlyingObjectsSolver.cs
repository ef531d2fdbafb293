using Korvani.Episodes.E3.FlyingObjects;

namespace Korvani.Playtest.Solvers.E3;

public sealed class FlyingObjectsSolver : Solver<FlyingObjectsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FlyingObjectsController>();
        if (game.CanPull && game.TargetObject is { ActiveInHierarchy: true } target)
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(target.Transform.Position.XY(), distance: 2.4f));
    }
}
