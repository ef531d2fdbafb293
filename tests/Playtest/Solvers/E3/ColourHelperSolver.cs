/*
 * Offers the requested fruit as the right choice, to be brought to the drag target, with the
 * remaining fruits as wrong ones.
 */
using Korvani.Episodes.E3.ColourHelper;

namespace Korvani.Playtest.Solvers.E3;

public sealed class ColourHelperSolver : Solver<ColourHelperScene>
{
    public override float? IdleSeconds => Scene.InactivityTimeout;

    /// <summary>The fruit of the colour named, among the other fruits that are still laid out.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<ColorHelperGameController>();
        // No choice is given while an earlier one is still playing out, or once the requested
        // fruit is no longer active.
        if (game.NextExpectedFruit is not { } requested || game.IsPlayingOutChoice || !requested.FruitSceneObject.ActiveInHierarchy)
            return null;

        // Steps whose fruit is inactive are left out, so a wrong choice cannot fall on a fruit
        // that has gone.
        var others = game.ColoringSteps.Where(step => step != requested && step.FruitSceneObject.ActiveInHierarchy)
            .Select(static step => (Place)step.FruitSceneObject);
        return Choice.BringTo(child.The<Korvani.Common.Gameplay.SimpleDraggable.SimpleDraggableTargetView>(), requested.FruitSceneObject,
            others);
    }
}
