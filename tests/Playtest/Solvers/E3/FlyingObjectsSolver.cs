/*
 * Offers the named object as the right target and the other active flying objects as wrong ones,
 * all shot at with the same pull of the slingshot.
 */
using Korvani.Episodes.E3.FlyingObjects;

namespace Korvani.Playtest.Solvers.E3;

public sealed class FlyingObjectsSolver : Solver<FlyingObjectsScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Pouch")];

    public override string? WhyGuessingMayWin =>
        "A shot at another object, or at nothing, plays the failure and the child shoots again at the same named object; the "
        + "round ends only when it is hit.";

    /// <summary>The slingshot is aimed at the object named, or at another of those that fly.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<FlyingObjectsController>();
        // There is no choice until the slingshot can be pulled and the named object is active.
        if (!game.CanPull || game.TargetObject is not { ActiveInHierarchy: true } target)
            return null;

        var others = game.FlyingObjects.Where(other => other != target && other.ActiveInHierarchy).Select(static other => (Place)other);
        // The position is read when the shot is played and not when the choice is built, because
        // the objects move in between.
        return new Choice((Place)target, [.. others], (child, aim) =>
            child.Drag(game.Slingshot, game.Slingshot.PullToHit(aim.Thing!.Transform.Position.XY(), distance: 2.4f)));
    }
}
