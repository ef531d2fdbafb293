/*
 * Prepares one fruit at a time: it traces the open cut to its end, and once the fruit is fully
 * sliced drags its pieces to the target, one per move.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.FruitSalad;

namespace Korvani.Playtest.Solvers.E3;

public sealed class FruitSaladSolver : Solver<FruitSaladScene>
{
    public override string? NoWrongChoice =>
        "The child cuts each fruit along its lines, which only follow the finger, and puts its pieces in the bowl, all of which belong " +
            "there.";

    public override async Task Move(Child child)
    {
        if (child.The<FruitSaladGameController>().CurrentFruit is not { } fruit)
            return;
        // A cut is traced only when tracing is allowed, its tutorial has stopped and its stroke is
        // unfinished; until then the move may pass without action.
        if (fruit.CurrentCut is { IsTracingAllowed: true, IsTutorialPlaying: false, Stroke.IsComplete: false } cut
            && cut.SceneObject.ActiveInHierarchy)
            await child.TraceRest(cut.Stroke);
        else if (fruit.FruitIsFullySliced && fruit.GetAvailablePiece() is { } piece && child.CanReach(piece))
            await child.Drag(piece, child.The<SimpleDraggableTargetView>());
    }
}
