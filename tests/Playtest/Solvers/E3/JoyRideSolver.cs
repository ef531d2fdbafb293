/*
 * Seats the waiting group, one passenger per move, by dragging each onto the drag target.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.JoyRide;

namespace Korvani.Playtest.Solvers.E3;

public sealed class JoyRideSolver : Solver<JoyRideScene>
{
    public override string? NoWrongChoice =>
        "The child seats the waiting passengers in any order, and each is named in English as it is seated; no passenger is a "
        + "wrong one.";

    public override async Task Move(Child child)
    {
        // Passengers already in the target are skipped; with no group waiting or everyone seated,
        // the move does nothing.
        if (child.The<JoyRideDriver>().WaitingGroup is { } group
            && Array.Find(group.Passengers, passenger => !passenger.IsInTarget) is { } waiting)
            await child.Drag(waiting, child.The<SimpleDraggableTargetView>());
    }
}
