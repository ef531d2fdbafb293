using Korvani.Episodes.E3.FlyingObjects;

namespace Korvani.Playtest.Solvers.E3;

public sealed class FlyingObjectsSolver : Solver<FlyingObjectsScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Pouch")];

    public override string? WhyGuessingMayWin =>
        "A shot at another object, or at nothing, plays the failure and the child shoots again at the same named object; the "
        + "round ends only when it is hit.";

    public override async Task Move(Child child)
    {
        var game = child.The<FlyingObjectsController>();
        if (game.CanPull && game.TargetObject is { ActiveInHierarchy: true } target)
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(target.Transform.Position.XY(), distance: 2.4f));
    }
}
